namespace Wrelkin.Engine;

/// <summary>Plays designed motions: fades, pulses, sways. The first one plays by itself.</summary>
public sealed class Animator(params Motion[] motions) : Component
{
    private Motion? current = motions[0];
    private float elapsed;

    /// <summary>Whether it stands still while the game does. Otherwise it runs on the unscaled clock.</summary>
    public bool UsesGameClock { get; init; }

    public void SetTrigger(string trigger)
    {
        current = motions.First(motion => motion.Trigger == trigger);
        elapsed = 0;
    }

    protected internal override void OnActivate() => current?.Pose(0);

    protected internal override void OnFrame(float dt)
    {
        if (current is not { } motion)
            return;

        elapsed += UsesGameClock ? dt : Time.UnscaledDelta;
        if (motion.Loop)
            elapsed %= motion.Seconds;
        else if (elapsed >= motion.Seconds)
            current = null;

        motion.Pose(MathF.Min(elapsed / motion.Seconds, 1));
    }
}
