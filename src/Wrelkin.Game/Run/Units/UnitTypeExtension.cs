/*
 * Maps each kind of unit to its prefab, its numbers and the death counter it adds to, through
 * switches that keep no state of their own. Health and spawn multiplier read the levels of
 * LevelParameters at each call, so a level changed later alters only later answers. Skeleton, Crow
 * and the three bosses have neither prefab nor node name, and callers must be ready for null from
 * both. A kind added to the enum compiles without an entry here and falls to the defaults.
 */
using static Wrelkin.Game.LevelParameters;

namespace Wrelkin.Game;

/// <summary>What each kind of unit is, under the run's difficulty levels.</summary>
public static class UnitTypeExtension
{
    /// <summary>Null for the kinds that no wave spawns.</summary>
    public static Template? GetPrefab(this UnitType unitType) => unitType switch
    {
        UnitType.Weak => Prefabs.i.WeakZombie,
        UnitType.Basic => Prefabs.i.BasicZombie,
        UnitType.Medium => Prefabs.i.MediumZombie,
        UnitType.Big => Prefabs.i.BigZombie,
        UnitType.Darkmage => Prefabs.i.Darkmage,
        UnitType.Giant => Prefabs.i.Giant,
        UnitType.Necromancer => Prefabs.i.Necromancer,
        UnitType.Fast => Prefabs.i.FastZombi,
        UnitType.Ghost => Prefabs.i.Ghost,
        UnitType.Skeleton2 => Prefabs.i.Skeleton2,
        UnitType.Exploder => Prefabs.i.Exploder,
        _ => null,
    };

    /// <summary>
    /// A base plus a step for each level of the unit's group: a Giant at BigUnits_HealthLevel 2 has
    /// 400 + 100 * 2 = 600. Skeleton has 20 at every level, and Crow falls to the default of 1.
    /// </summary>
    public static float GetHealth(this UnitType unitType) => unitType switch
    {
        UnitType.Weak or UnitType.Fast => 20 + 2 * BasicUnits_HealthLevel,
        UnitType.Basic => 40 + 4 * BasicUnits_HealthLevel,
        UnitType.Medium => 70 + 10 * BigUnits_HealthLevel,
        UnitType.Big => 120 + 20 * BigUnits_HealthLevel,
        UnitType.Giant => 400 + 100 * BigUnits_HealthLevel,
        UnitType.Necromancer => 250 + 50 * BigUnits_HealthLevel,
        UnitType.Darkmage or UnitType.Ghost or UnitType.Skeleton2 or UnitType.Exploder => 40 + 4 * RangedUnits_HealthLevel,
        UnitType.Skeleton => 20,
        UnitType.OrangeBoss => 1750 + 250 * Boss_Level,
        UnitType.ElectricBoss => 1500 + 500 * Boss_Level,
        UnitType.FinalBoss => 10000 + 2000 * Boss_Level,
        _ => 1,
    };

    /// <summary>The object under "Enemies" that holds the waves' units of this kind.</summary>
    public static string? GetNodeName(this UnitType unitType) => unitType switch
    {
        UnitType.Weak => "Weak Zombies",
        UnitType.Basic => "Basic Zombies",
        UnitType.Medium => "Medium Zombies",
        UnitType.Big => "Big Zombies",
        UnitType.Darkmage => "Darkmages",
        UnitType.Giant => "Giants",
        UnitType.Necromancer => "Necromances",
        UnitType.Fast => "Fast Zombies",
        UnitType.Ghost => "Ghostes",
        UnitType.Skeleton2 => "Skeletons2",
        UnitType.Exploder => "Exploders",
        _ => null,
    };

    /// <summary>
    /// The switch binds tighter than the product, so the level is picked first, then scaled, then
    /// added to 1: level 3 gives 1.6. Kinds outside the three groups pick 0 and so get exactly 1.
    /// </summary>
    public static float GetSpawnMultiplier(this UnitType unitType) => 1 + 0.2f * unitType switch
    {
        UnitType.Weak or UnitType.Basic or UnitType.Fast => BasicUnits_SpawnLevel,
        UnitType.Medium or UnitType.Big or UnitType.Giant or UnitType.Necromancer => BigUnits_SpawnLevel,
        UnitType.Darkmage or UnitType.Ghost or UnitType.Skeleton2 or UnitType.Exploder => RangeUnits_SpawnLevel,
        _ => 0,
    };

    public static void ReportDeath(this UnitType unitType)
    {
        // These groups are not those of the levels: Skeleton2 and Exploder count as zombies here,
        // though their health follows the ranged level. Darkmage, Ghost, Skeleton, Crow and the
        // bosses change neither count.
        if (unitType is UnitType.Weak or UnitType.Basic or UnitType.Fast or UnitType.Skeleton2 or UnitType.Exploder)
            LevelStats.ZOMBIES++;
        else if (unitType is UnitType.Medium or UnitType.Big or UnitType.Giant or UnitType.Necromancer)
            LevelStats.BIG_UNITS++;
    }
}
