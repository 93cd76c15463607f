namespace Wrelkin.Engine;

/// <summary>The clocks. They advance only through <see cref="App.Frame"/>, so a test can supply them.</summary>
public static class Time
{
    /// <summary>Seconds per fixed step.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Seconds. What a stall lasts beyond this is dropped, not caught up.</summary>
    private const float LongestFrame = 0.25f;

    private static double unstepped;

    /// <summary>0 stops the fixed steps and the scaled clock.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of this frame on the scaled clock.</summary>
    public static float Delta => UnscaledDelta * Scale;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds since the engine started, stalls included.</summary>
    public static double RealTime { get; private set; }

    public static long StepCount { get; private set; }

    /// <summary>The number of the frame being run, from 1.</summary>
    internal static long FrameCount { get; private set; }

    internal static bool IsInStep { get; private set; }

    /// <summary>The share of the latest step that drawing has yet to show, from 1 down to 0.</summary>
    internal static float Lag => 1 - (float)(unstepped / FixedStep);

    internal static void Reset()
    {
        (Scale, UnscaledDelta, RealTime, StepCount, FrameCount, IsInStep) = (1, 0, 0, 0, 0, false);
        unstepped = 0;
    }

    internal static void BeginFrame(float seconds)
    {
        RealTime += seconds;
        FrameCount++;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
    }

    internal static void Accumulate() => unstepped += Delta;

    internal static bool TryBeginStep()
    {
        if (Scale == 0)
            unstepped %= FixedStep;
        if (unstepped < FixedStep)
            return false;

        unstepped -= FixedStep;
        StepCount++;
        return IsInStep = true;
    }

    internal static void EndStep() => IsInStep = false;
}
