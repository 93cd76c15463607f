using System.CommandLine;

namespace Wrelkin.Playtest;

/// <summary>Writes the pictures of every <see cref="IShotScript"/> through the real window.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Take only the shots whose names begin this way; several may be joined by commas.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Opens the window and writes a PNG of every screen.") { folder, only };
        command.SetAction(given => Report.Of(() =>
            Take(given.GetRequiredValue(folder), given.GetRequiredValue(only).Split(','))));
        return command;
    }

    private static object Take(string folder, string[] prefixes)
    {
        var shots = typeof(IShotScript).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotScript)) && !type.IsAbstract)
            .SelectMany(type => ((IShotScript)Activator.CreateInstance(type)!).Shots)
            .Where(shot => prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
            .OrderBy(shot => shot.Name, StringComparer.Ordinal)
            .ToList();
        if (shots.Count == 0)
            throw new PlaytestException("No shot's name begins that way.");

        using var window = new GameWindow(fitsScreen: false);
        var failures = new List<string>();
        int pictures = 0;
        foreach (var shot in shots)
        {
            var stage = new Stage(window, Path.Combine(folder, shot.Name));
            try
            {
                shot.Arrange(stage);
                stage.Snap();
            }
            catch (Exception failure)
            {
                // One broken shot should not cost the others, and its last picture often shows what went wrong.
                failures.Add($"{shot.Name}: {failure}");
                stage.Snap("failed");
            }

            pictures += stage.Pictures;
        }

        return failures.Count == 0 ? new { pictures } : throw new PlaytestException(string.Join('\n', failures));
    }
}
