using System.Diagnostics;
using System.Text.Json;

namespace Wrelkin.Playtest;

/// <summary>The seeds from the first to the last.</summary>
public sealed record Seeds(int First, int Last)
{
    public int Count => Last - First + 1;

    /// <summary>From "1-20", or "7" for one seed alone.</summary>
    public static Seeds? Parse(string text)
    {
        string[] ends = text.Split('-');
        return ends.Length <= 2 && int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last)
            && first >= 0 && first <= last
            ? new(first, last)
            : null;
    }

    public override string ToString() => $"{First}-{Last}";
}

/// <summary>
/// The same run on each of many seeds, each in a process of its own, so that every run plays exactly as it would alone.
/// </summary>
internal static class Series
{
    public static Summary Play(RunPlan plan, string bot, Seeds seeds, int jobs)
    {
        var played = new Played[seeds.Count];
        Parallel.For(
            0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs },
            index => played[index] = PlayOne(plan with { Seed = (ulong)(seeds.First + index) }, bot));

        var ended = Array.FindAll(played, run => run.Error == null);
        int[] defeats = [.. ended.Where(run => !run.IsWon).Select(run => run.Seconds).Order()];
        return new(
            plan.Map,
            $"{plan.Profile}".ToLowerInvariant(),
            plan.Horror,
            $"{seeds}",
            ended.Length,
            ended.Count(run => run.IsWon),
            Median(defeats),
            defeats,
            ended.Length == 0 ? 0 : Math.Round(ended.Average(run => run.LivesLost), 1),
            [.. played.Where(run => run.Error != null).Select(run => $"seed {run.Seed}: {run.Error}")]);
    }

    private static double? Median(int[] sorted) =>
        sorted.Length == 0 ? null : (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2.0;

    private static Played PlayOne(RunPlan plan, string bot)
    {
        using var process = Process.Start(Itself.With(Arguments(plan, bot)))!;
        string? report = null;
        for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
            report = line;
        process.WaitForExit();

        try
        {
            var root = JsonDocument.Parse(report ?? "{}").RootElement;
            if (root.TryGetProperty("error", out var error))
                return new(plan.Seed, false, 0, 0, error.GetString());

            return new(
                plan.Seed,
                root.GetProperty("outcome").GetString() == "victory",
                root.GetProperty("seconds").GetInt32(),
                root.GetProperty("livesLost").GetInt32(),
                null);
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return new(plan.Seed, false, 0, 0, $"no report, exit code {process.ExitCode}");
        }
    }

    private static string[] Arguments(RunPlan plan, string bot) =>
    [
        "play", "--map", $"{plan.Map}", "--seed", $"{plan.Seed}", "--horror", $"{plan.Horror}", "--bot", bot,
        "--mage", $"{plan.Mage:D}", "--passive", $"{plan.Passive:D}", "--profile", $"{plan.Profile:D}",
        .. plan.IsImmortal ? ["--immortal"] : Array.Empty<string>(),
    ];

    private sealed record Played(ulong Seed, bool IsWon, int Seconds, int LivesLost, string? Error);

    /// <summary>What the runs came to. The seconds are those of the level's timer, which stands still in boss waves.</summary>
    public sealed record Summary(
        int Map,
        string Profile,
        int Horror,
        string Seeds,
        int Runs,
        int Wins,
        double? MedianDefeatSeconds,
        int[] DefeatSeconds,
        double LivesLostPerRun,
        List<string> Errors);
}
