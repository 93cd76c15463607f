using System.CommandLine;

namespace Wrelkin.Playtest;

/// <summary>Plays run after run in one launch, through the real menus, and weighs the managed heap in the main menu.</summary>
internal static class MemoryCommand
{
    public static Command Create()
    {
        var runs = Options.Number("--runs", "How many runs to play.", 20, least: 2);
        var map = Options.Number("--map", "The map to play.", 1, least: 1, most: 9);
        var command = new Command("memory", "Measures the managed heap after each of many runs.") { runs, map };
        command.SetAction(given => Report.Of(() => Measure(given.GetValue(runs), given.GetValue(map))));
        return command;
    }

    private static object Measure(int runs, int map)
    {
        var (session, dice, kilobytes) = (new Session(), new Dice(1), new long[runs]);
        session.Launch("Boot", Arrange, new());
        for (int run = 0; run < runs; run++)
        {
            PlayRun(session, dice);
            MenuRoute.Follow(session, dice, () => Scene.Name == "Main Menu");
            session.Wait(3);
            kilobytes[run] = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        }

        return new { KilobytesAfterSecond = kilobytes[1], KilobytesAfterLast = kilobytes[^1], kilobytes };

        void Arrange()
        {
            Profile.Max.Apply();
            PlayerData.i.pickedLevel = map;
        }
    }

    // A method of its own, so that no bot keeps the level alive while the heap is weighed.
    private static void PlayRun(Session session, Dice dice)
    {
        MenuRoute.EnterMap(session, dice);
        for (var bot = new KiteBot(); !Events.i.IsRunOver; session.Step())
            bot.Act();
    }
}
