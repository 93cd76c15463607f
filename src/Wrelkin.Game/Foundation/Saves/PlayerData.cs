namespace Wrelkin.Game;

/// <summary>The profile. Its public fields, in this order and spelling, are the file format. Whoever changes one saves.</summary>
public sealed class PlayerData
{
    public const int MAX_HORROR_LEVEL = 30;

    /// <summary>Entries of <see cref="mapLevels"/>: the nine maps, and an unused first one.</summary>
    private const int LEVELS = 10;

    /// <summary>No shop row goes this high; from here on a cooldown or a reload would take no time at all.</summary>
    private const int IMPOSSIBLE_SHOP_LEVEL = 20;

    /// <summary>Leaves room for every further reward to be added without overflowing.</summary>
    private const int MAX_COUNT = 1_000_000_000;

    private static readonly SaveFile<PlayerData> File = new("save.raw");
    private static PlayerData? instance;

    public bool isDebug;
    public int spellDamageLevel;
    public int spellCooldownLevel;
    public int spellDurationLevel;
    public int bonusHealth;
    public int experienceLevel;
    public int weaponDamageLevel;
    public int reloadTimeLevel;
    public int luckLevel;
    public int goldLevel;
    public int grabRangeLevel;
    public int musicVolume = 50;
    public int soundVolume = 50;
    public int brightnessPercent = 40;
    public int gold;
    public bool showTutorial = true;
    public bool isFirstGame = true;
    public bool isFireMageUnlocked;
    public bool isNatureMageUnclocked;
    public bool isCometUnloced;
    public bool isGuardianUnlocked;

    /// <summary>By map number: the horror levels unlocked there, 0 for a map never won.</summary>
    public int[] mapLevels = new int[LEVELS];
    public int pickedMage;
    public int pickedPassive;
    public int pickedLevel = 1;
    public bool rated;
    public int deaths;

    /// <summary>The desktop's choice between a window and the full screen.</summary>
    public bool isFullScreen;

    public static PlayerData i => instance ??= Load();

    public static string password => GameSettings.Current.SavePassword;

    public static PlayerData Load()
    {
        var data = File.Load();
        if (data.mapLevels.Length < LEVELS)
            data.MigrateLevels(LEVELS);
        data.DropImpossibleValues();
        return data;
    }

    /// <summary>Scrambles a text, and restores a scrambled one.</summary>
    public static string EncryptDecrypt(string data, string password) =>
        string.Concat(data.Select((unit, index) => (char)(unit ^ password[index % password.Length])));

    public static void UnlockAll()
    {
        i.gold = 90000;
        i.mapLevels = [30, 8, 6, 6, 6, 6, 3, 0, 0, 0, 0];
        i.isDebug = true;
        i.Save();
    }

    public void Save() => File.Save(this);

    public float GetSpellDamage() => 1 + 0.05f * spellDamageLevel;

    public float GetCooldown() => 1 - 0.05f * spellCooldownLevel;

    public float GetDuration() => 1 + 0.05f * spellDurationLevel;

    public int GetHealth() => 3 + bonusHealth;

    public float GetExperience() => 1 + 0.05f * experienceLevel;

    public float GetWeaponDamage() => 1 + 0.1f * weaponDamageLevel;

    public float GetReloadTime() => 1 - 0.04f * reloadTimeLevel;

    public float GetLuck() => 1 + 0.02f * luckLevel;

    public float GetGold() => 1.1f + 0.09f * goldLevel;

    public float GetGrabRange() => 3 * (1 + 0.1f * grabRangeLevel);

    internal static void Forget() => instance = null;

    private void MigrateLevels(int levels) => Array.Resize(ref mapLevels, levels);

    private void DropImpossibleValues()
    {
        var defaults = new PlayerData();
        KeepShopLevel(ref spellDamageLevel);
        KeepShopLevel(ref spellCooldownLevel);
        KeepShopLevel(ref spellDurationLevel);
        KeepShopLevel(ref bonusHealth);
        KeepShopLevel(ref experienceLevel);
        KeepShopLevel(ref weaponDamageLevel);
        KeepShopLevel(ref reloadTimeLevel);
        KeepShopLevel(ref luckLevel);
        KeepShopLevel(ref goldLevel);
        KeepShopLevel(ref grabRangeLevel);
        Keep(ref musicVolume, 0, 100, defaults.musicVolume);
        Keep(ref soundVolume, 0, 100, defaults.soundVolume);
        Keep(ref brightnessPercent, 0, 100, defaults.brightnessPercent);
        Keep(ref pickedMage, 0, (int)MageType.FireMage, defaults.pickedMage);
        Keep(ref pickedPassive, 0, (int)PassiveType.COMETS, defaults.pickedPassive);
        Keep(ref pickedLevel, 1, LEVELS - 1, defaults.pickedLevel);
        gold = Math.Clamp(gold, 0, MAX_COUNT);
        deaths = Math.Clamp(deaths, 0, MAX_COUNT);
        foreach (ref int progress in mapLevels.AsSpan())
            progress = Math.Clamp(progress, 0, MAX_HORROR_LEVEL);

        static void KeepShopLevel(ref int level) => Keep(ref level, 0, IMPOSSIBLE_SHOP_LEVEL - 1, 0);

        static void Keep(ref int value, int min, int max, int fallback) =>
            value = value >= min && value <= max ? value : fallback;
    }
}
