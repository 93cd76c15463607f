/*
 * Names the kinds of unit by which UnitTypeExtension picks prefabs, numbers and counters.
 */
namespace Wrelkin.Game;

public enum UnitType
{
    Weak,
    Basic,
    Medium,
    Big,
    Darkmage,
    Giant,
    Necromancer,
    Fast,
    Ghost,
    Crow,
    OrangeBoss,
    ElectricBoss,
    Skeleton,
    Skeleton2,
    Exploder,
    FinalBoss,
}
