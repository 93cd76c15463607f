namespace Wrelkin.Game;

/// <summary>The game's process-wide state.</summary>
public static class GameState
{
    /// <summary>Makes it what it is at launch. Every static field that outlives a scene is put back here.</summary>
    public static void Reset(GameSettings settings, IEnumerable<Template> resources)
    {
        GameSettings.Current = settings;
        Resources.Fill(resources);
        PlayerData.Forget();
        SkillUnlocks.Forget();
        SaveTrouble.Forget();
        LevelParameters.SetMap(1);
        LevelParameters.Reset();
        (LevelParameters.Mage, LevelParameters.Passive) = (MageType.EnergyMage, PassiveType.GARLIC);
        LevelStats.Forget();
        DamageStats.Forget();
        StatsBanner.IS_VICTORY = true;
        StatsSkillOrder.SKILLS = [];
        LevelPickerPlay.level = LevelPickerPlay.NO_LEVEL;
        StatUpgrade.ForgetCode();
    }
}
