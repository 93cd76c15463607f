using System.CommandLine;

namespace Wrelkin.Playtest;

/// <summary>Plays run after run in one launch, through the real menus, and weighs the managed heap in the main menu.</summary>
public static class MemoryCommand
{
    public static Command Create()
    {
        var runs = Options.Number("--runs", "How many runs to play.", 20, least: 2);
        var map = Options.Number("--map", "The map to play.", 1, least: 1, most: 9);
        var growth = Options.Number(
            "--growth", "Fails where the heap grows by more kilobytes a run than this, from the second run on.", int.MaxValue);
        var command = new Command("memory", "Measures the managed heap after each of many runs.") { runs, map, growth };
        command.SetAction(given => Report.Of(
            () => Measure(given.GetValue(runs), given.GetValue(map)),
            passes: weighing => weighing.GrowthPerRun <= given.GetValue(growth)));
        return command;
    }

    public static Weighing Measure(int runs, int map)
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

        return new(kilobytes);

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
        var bot = new KiteBot();
        for (; !Events.i.IsRunOver; session.Step())
            bot.Act();

        // A walk key left down would pull the next run's stick against the next bot's first press.
        bot.LetGo();
    }

    /// <summary>The heap after each run, in kilobytes.</summary>
    /// <remarks>The first run is left out of the growth: it is the first to load much of what stays.</remarks>
    public sealed record Weighing(long[] Kilobytes)
    {
        public long KilobytesAfterSecond => Kilobytes[1];

        public long KilobytesAfterLast => Kilobytes[^1];

        public long GrowthPerRun => Kilobytes.Length > 2 ? (KilobytesAfterLast - KilobytesAfterSecond) / (Kilobytes.Length - 2) : 0;
    }
}
