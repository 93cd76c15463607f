/*
 * Looks up a boss's template in Prefabs; an undefined value gives null, which callers must handle.
 */
namespace Wrelkin.Game;

public static class BossTypeExtension
{
    public static Template? GetPrefab(this BossType bossType) => bossType switch
    {
        BossType.OrangeBalls => Prefabs.i.OrangeBoss,
        BossType.Electric => Prefabs.i.ElectricBoss,
        BossType.Final => Prefabs.i.FinalBoss,
        _ => null,
    };
}
