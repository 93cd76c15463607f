using Wrelkin.Playtest;

namespace Wrelkin.Tests;

/// <summary>The playtest tool must end, and say why, where the game would leave it waiting for ever.</summary>
public sealed class WatchdogTests : GameTest
{
    [Fact]
    public void A_frame_that_never_ends_and_a_run_that_never_starts_are_told_apart_from_a_run_that_goes_on()
    {
        var told = new List<string>();
        using var watchdog = new Watchdog(told.Add, System.Threading.Timeout.InfiniteTimeSpan);
        Launch("Level 1");
        WaitForView();
        watchdog.Look();

        // What the next look finds since the last one.
        string After(Action meanwhile)
        {
            told.Clear();
            meanwhile();
            watchdog.Look();
            return string.Join(" ", told);
        }

        Assert.StartsWith("A frame has not ended", After(() => { }));
        Assert.Contains("stood still", After(() => Wait(5)));
        Assert.Contains("\"Level 1\"", told[0]);

        Input.KeyDown(Keys.D);
        Assert.Empty(After(() => Wait(5)));
    }

    [Fact]
    public void A_bot_starts_its_run_though_the_last_run_left_a_walk_key_down()
    {
        Launch("Level 1");
        Input.KeyDown(Keys.A);
        var bot = new KiteBot();
        WaitUntil(() =>
        {
            bot.Act();
            return Events.i.isGameStarted;
        });
    }
}
