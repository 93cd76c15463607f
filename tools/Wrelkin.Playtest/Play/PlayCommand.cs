using System.CommandLine;
using System.Diagnostics;

namespace Wrelkin.Playtest;

/// <summary>Plays one run without a window, as fast as it goes, or one run for each of many seeds.</summary>
internal static class PlayCommand
{
    // Seconds of the game's time: three times the longest level.
    private const float LongestRun = 3600;

    public static Command Create()
    {
        var map = Options.Number("--map", "The map to play.", 1, least: 1, most: 9);
        var seed = Options.Number("--seed", "The same seed gives the same run.", 1);
        var seeds = new Option<Seeds?>("--seeds")
        {
            Description = "Plays every seed from FIRST to LAST, as FIRST-LAST, and sums the runs up.",
            CustomParser = given => Seeds.Parse(given.Tokens[0].Value) is { } range ? range : Refuse(given),
        };
        var jobs = Options.Number(
            "--jobs", "How many of the seeds to play at once, each in a process of its own.", Math.Min(6, Environment.ProcessorCount),
            least: 1);
        var horror = Options.Number("--horror", "Points to spread over the gauges.", 0, most: PlayerData.MAX_HORROR_LEVEL);
        var mage = Options.Choice<MageType>("--mage", "The mage.");
        var passive = Options.Choice<PassiveType>("--passive", "The passive power.");
        var profile = Options.Choice<Profile>("--profile", "How far the player has come.");
        var bot = new Option<string>("--bot") { Description = "How to play.", DefaultValueFactory = _ => "kite" };
        bot.AcceptOnlyFromAmong("kite", "still");
        var immortal = new Option<bool>("--immortal") { Description = "Give lost lives back." };

        var command = new Command("play", "Plays one run without a window.")
        {
            map, seed, seeds, jobs, mage, passive, horror, profile, bot, immortal,
        };
        command.SetAction(given =>
        {
            var plan = new RunPlan(given.GetValue(map), (ulong)given.GetValue(seed))
            {
                Mage = given.GetValue(mage),
                Passive = given.GetValue(passive),
                Horror = given.GetValue(horror),
                Profile = given.GetValue(profile),
                IsImmortal = given.GetValue(immortal),
            };
            string how = given.GetValue(bot)!;
            return given.GetValue(seeds) is { } range
                ? Report.Of(() => Series.Play(plan, how, range, given.GetValue(jobs)), passes: series => series.Errors.Count == 0)
                : Report.Of(() => Play(plan, kites: how == "kite"));
        });
        return command;
    }

    private static Seeds? Refuse(System.CommandLine.Parsing.ArgumentResult given)
    {
        given.AddError("--seeds takes two whole numbers, the first no greater than the second, as 1-20.");
        return null;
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
