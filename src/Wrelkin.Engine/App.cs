using System.Collections.Concurrent;

namespace Wrelkin.Engine;

/// <summary>The engine's entry point: starts it on a platform and runs it one frame at a time.</summary>
public static class App
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static Platform Platform { get; private set; } = null!;

    /// <summary>Raised with true when the window gains focus, with false when it loses it.</summary>
    public static Signal<bool> FocusChanged { get; } = new();

    public static bool IsQuitting { get; private set; }

    /// <summary>Puts every part of the engine back to its first state, with an empty scene.</summary>
    public static void Start(Platform platform, IEnumerable<SceneDefinition> scenes, ulong seed)
    {
        Scene.Reset(scenes);
        Platform = platform;
        IsQuitting = false;
        Posted.Clear();
        FocusChanged.Clear();
        Log.Logged.Clear();
        Time.Reset();
        Chance.Reset(seed);
        Scheduler.Reset();
        Physics.Reset();
        Input.Reset();
        Mixer.Reset();
        Lighting.Reset();
        Saving.Reset();
        Localization.Reset();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public static void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        for (int due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            Log.Guard(action);

        Scheduler.Activate();
        Input.Dispatch();
        Scheduler.RunInput();

        Time.Accumulate();
        while (Time.TryBeginStep())
        {
            Scheduler.RunFixedStep();
            Physics.Step();
            Scheduler.Activate();
            Time.EndStep();
        }

        Scheduler.RunFrame();
        Curtain.Settle();
        Control.SettleAll();
        Scene.EndFrame();
        Mixer.Main.FollowClock();
    }

    /// <summary>Fills <paramref name="list"/> with the picture of the current frame.</summary>
    public static void Draw(DrawList list)
    {
        list.Begin(Lighting.Factor);
        WorldPainter.Paint(list);
        list.SortWorld();
        Canvas.PaintAll(list);
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Ends the app after the current frame. The way out is the last chance of whatever waits to be saved.</summary>
    public static void Quit()
    {
        IsQuitting = true;
        Saving.TryAgain();
    }
}
