namespace Wrelkin.Game;

/// <summary>What both overlays hand to the statistics screen.</summary>
internal static class RunResults
{
    public static void HandOver(bool isVictory)
    {
        var player = Player.GetPlayer();
        LevelStats.TIME = Timer.Find().seconds;
        LevelStats.GOLD = (int)(player.Upgrades.Gold * player.gold);
        StatsBanner.IS_VICTORY = isVictory;
        StatsSkillOrder.SKILLS = player.Skills.SkillsInOrder;
        SkillUnlocks.i.Save();
        Scene.Load("Stats Screen");
    }
}
