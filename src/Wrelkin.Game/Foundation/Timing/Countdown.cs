namespace Wrelkin.Game;

/// <summary>Timers that go off once.</summary>
public static class Countdown
{
    /// <summary>Counts down, and is true only in the step that uses the time up.</summary>
    public static bool RunsOut(ref float secondsLeft, float dt) => secondsLeft > 0 && (secondsLeft -= dt) <= 0;

    /// <summary>Counts up, and is true only in the step that reaches the limit.</summary>
    public static bool Reaches(ref float seconds, float limit, float dt) => seconds < limit && (seconds += dt) >= limit;

    /// <summary>Counts down and starts over with the whole period. A timer at 0 goes off in its first step.</summary>
    public static bool Repeats(ref float secondsLeft, float period, float dt)
    {
        secondsLeft -= dt;
        if (secondsLeft > 0)
            return false;

        secondsLeft = period;
        return true;
    }
}
