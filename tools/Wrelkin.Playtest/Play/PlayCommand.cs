using System.CommandLine;
using System.Diagnostics;

namespace Wrelkin.Playtest;

/// <summary>Plays one run without a window, as fast as it goes.</summary>
internal static class PlayCommand
{
    // Seconds of the game's time: three times the longest level.
    private const float LongestRun = 3600;

    public static Command Create()
    {
        var map = Options.Number("--map", "The map to play.", 1, least: 1, most: 9);
        var seed = Options.Number("--seed", "The same seed gives the same run.", 1);
        var horror = Options.Number("--horror", "Points to spread over the gauges.", 0, most: PlayerData.MAX_HORROR_LEVEL);
        var mage = Options.Choice<MageType>("--mage", "The mage.");
        var passive = Options.Choice<PassiveType>("--passive", "The passive power.");
        var profile = Options.Choice<Profile>("--profile", "How far the player has come.");
        var bot = new Option<string>("--bot") { Description = "How to play.", DefaultValueFactory = _ => "kite" };
        bot.AcceptOnlyFromAmong("kite", "still");
        var immortal = new Option<bool>("--immortal") { Description = "Give lost lives back." };

        var command = new Command("play", "Plays one run without a window.")
        {
            map, seed, mage, passive, horror, profile, bot, immortal,
        };
        command.SetAction(given => Report.Of(() => Play(
            new RunPlan(given.GetValue(map), (ulong)given.GetValue(seed))
            {
                Mage = given.GetValue(mage),
                Passive = given.GetValue(passive),
                Horror = given.GetValue(horror),
                Profile = given.GetValue(profile),
                IsImmortal = given.GetValue(immortal),
            },
            kites: given.GetValue(bot) == "kite")));
        return command;
    }

    private static object Play(RunPlan plan, bool kites)
    {
        var watch = Stopwatch.StartNew();
        var session = new Session();
        var run = new Run(session, plan, kites);
        long earlierKills = SkillUnlocks.i.allKills;
        run.PlayUntil(LongestRun);
        if (!Events.i.IsRunOver)
            throw new PlaytestException($"The run has not ended after {LongestRun} s.");

        var player = Player.GetPlayer();
        return new
        {
            Outcome = run.IsLost ? "defeat" : "victory",
            Timer.Find().seconds,
            player.Get<ExperienceCounter>().Level,
            Kills = SkillUnlocks.i.allKills - earlierKills,
            Gold = (int)(player.Upgrades.Gold * player.gold),
            run.LivesLost,
            run.PeakUnits,
            Warnings = session.Warnings.Distinct(),
            RealSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
        };
    }
}
