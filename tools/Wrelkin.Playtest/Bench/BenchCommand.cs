using System.CommandLine;
using System.Threading;

namespace Wrelkin.Playtest;

/// <summary>Times the steps of a <see cref="Siege"/> against the solver alone, or its whole frames in the window.</summary>
internal static class BenchCommand
{
    // Long enough for the crowd to close up, and for the runtime to optimise the hot code.
    private const int WarmUpFrames = 600;
    private const int TimedFrames = 1000;
    private const int Bolts = 480;
    private const float FrameSeconds = 1f / 60;

    // A new track every two seconds, each started by the music player as when one ends.
    private const int TrackFrames = 120;
    private const int FramesBeforeStart = 2;
    private const int FramesAfterStart = 5;

    public static Command Create()
    {
        var units = Options.Number("--units", "The size of the crowd.", 300, least: 1, most: 5000);
        var window = new Option<bool>("--window") { Description = "Time drawn frames, with spells in place of bolts." };
        var command = new Command("bench", "Times a level that holds a crowd, 2,000 souls and 480 bolts.") { units, window };
        command.SetAction(given => Report.Of(() =>
            given.GetValue(window) ? Frames(given.GetValue(units)) : Steps(given.GetValue(units))));
        return command;
    }

    private static object Steps(int units)
    {
        var session = new Session();
        var siege = new Siege(session, units, Bolts);
        var bare = new BareCrowd(siege.Units, Player.GetPlayer().Position);
        var (steps, solver) = (new Samples(), new Samples());
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            if (frame == 0)
                (steps, solver) = (new(), new());

            // In turns, so that whatever else the machine is doing slows both alike.
            siege.Sustain();
            steps.Measure(() => session.Step());
            bare.Steer();
            solver.Measure(bare.Step);
        }

        return new
        {
            units,
            StepMsMedian = steps.Median,
            StepMsP99 = steps.P99,
            BytesPerStep = steps.BytesEach,
            SolverMs = solver.Median,
        };
    }

    private static object Frames(int units)
    {
        using var window = new GameWindow(fitsScreen: false);
        var mixer = SoundMixer.OfBakedSounds();
        using var listener = new Listener(mixer);
        var session = new Session(window, mixer);
        var siege = new Siege(session, units, bolts: 0);
        var mage = Player.GetPlayer();
        foreach (var spell in new[] { mage.Skills.Firewall, mage.Skills.Blizzard, mage.Skills.EnergySpider })
            mage.Skills.Pick(mage, spell);

        // So that all three are on screen for most of the time.
        mage.Upgrades.Cooldown = 0.4f;
        var music = ServiceTemplates.MusicPlayer.Create().Get<AudioSource>();
        var (frames, starts) = (new Samples(), new List<int>());
        for (int frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            if (frame == 0)
                frames = new();
            if (frame >= 0 && frame % TrackFrames == FramesBeforeStart)
            {
                music.Stop();
                starts.Add(frame);
            }

            siege.Sustain();
            Cast(frame + WarmUpFrames);
            frames.Measure(() =>
            {
                session.Step(FrameSeconds);
                window.Show();
            });
        }

        return new
        {
            units,
            FrameMsMedian = frames.Median,
            FrameMsP99 = frames.P99,
            ResidentMb = Environment.WorkingSet >> 20,
            TrackStartMs = starts.Select(start => frames.Between(start - FramesBeforeStart, start + FramesAfterStart)),
            TrackStartMsMost = starts.Max(start => frames.Between(start, start + FramesAfterStart).Max()),
            MusicHeldMb = Math.Round(HeldByMusic(session, music) / 1e6, 2),
        };
    }

    /// <summary>The managed memory that the playing track holds, found by ending it.</summary>
    private static long HeldByMusic(Session session, AudioSource music)
    {
        long playing = GC.GetTotalMemory(forceFullCollection: true);
        music.Owner.Destroy();
        session.Step(FrameSeconds);

        // Time for the sound card's thread to let the voice go, once it has faded out.
        Thread.Sleep(100);
        return playing - GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Taps the spell keys in turn, while the mouse circles the mage.</summary>
    private static void Cast(int frame)
    {
        if (frame % 4 != 0)
            return;

        var key = (Keys)((int)Keys.One << frame % 3);
        Input.PointerMove(Canvas.Area.Center + new Vector2(200, 0).Rotated(frame));
        Input.KeyDown(key);
        Input.KeyUp(key);
    }
}
