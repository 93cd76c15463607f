/*
 * Tells the bosses apart; BossTypeExtension.GetPrefab finds the template for each.
 */
namespace Wrelkin.Game;

public enum BossType
{
    OrangeBalls,
    Electric,
    Final,
}
