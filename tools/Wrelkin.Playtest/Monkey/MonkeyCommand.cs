using System.CommandLine;

namespace Wrelkin.Playtest;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Options.Number("--seed", "The same seed gives the same input.", 1);
        var minutes = Options.Number("--minutes", "Minutes of the game's time.", 10, least: 1);
        var command = new Command("monkey", "Throws random input and frame times at every scene.") { seed, minutes };
        command.SetAction(given => Report.Of(
            () => new Monkey((ulong)given.GetValue(seed)).Play(given.GetValue(minutes)),
            passes: result => result is { Errors: 0, Stuck: 0 }));
        return command;
    }
}
