namespace Wrelkin.Game;

/// <summary>The configuration of the coming run. The menus write it; a level only reads it.</summary>
public static class LevelParameters
{
    /// <summary>Drop chances are those of a unit with this much health, and scale with it.</summary>
    public const float BASE_HEALTH = 40;
    public const float HEART_BASE_CHANCE = 0.008f;
    public const float MAGNET_BASE_CHANCE = 0.003f;

    public static int Map = 1;
    public static int HorrorLevel;
    public static MageType Mage;
    public static PassiveType Passive;
    public static float HeartChance = HEART_BASE_CHANCE;
    public static float MagnetChance = MAGNET_BASE_CHANCE;
    public static int BasicUnits_SpawnLevel;
    public static int BigUnits_SpawnLevel;
    public static int RangeUnits_SpawnLevel;
    public static int BasicUnits_HealthLevel;
    public static int BigUnits_HealthLevel;
    public static int RangedUnits_HealthLevel;
    public static int BasicUnits_SpeedBonusLevel;
    public static int Boss_Level;
    public static int Crows_ExtraUnitsLevel;
    public static int Crows_SpeedLevel;
    public static int Darkmages_ExtraUnits;
    public static int Darkmages_FireLevel;

    public static void SetMap(int map)
    {
        Map = map;
        MagnetChance = map > 6 ? 0.0021f : MAGNET_BASE_CHANCE;
        HeartChance = map == 9 ? 0.012f : HEART_BASE_CHANCE;
    }

    /// <summary>Clears the horror level and every difficulty level.</summary>
    public static void Reset()
    {
        HorrorLevel = 0;
        BasicUnits_SpawnLevel = BigUnits_SpawnLevel = RangeUnits_SpawnLevel = 0;
        BasicUnits_HealthLevel = BigUnits_HealthLevel = RangedUnits_HealthLevel = 0;
        BasicUnits_SpeedBonusLevel = Boss_Level = 0;
        Crows_ExtraUnitsLevel = Crows_SpeedLevel = 0;
        Darkmages_ExtraUnits = Darkmages_FireLevel = 0;
    }
}
