namespace Wrelkin.Engine;

/// <summary>Plays designed motions on the unscaled clock: fades, pulses, sways. The first one plays by itself.</summary>
public sealed class Animator(params Motion[] motions) : Component
{
    private Motion? current = motions[0];
    private float elapsed;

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

        elapsed += Time.UnscaledDelta;
        if (motion.Loop)
            elapsed %= motion.Seconds;
        else if (elapsed >= motion.Seconds)
            current = null;

        motion.Pose(MathF.Min(elapsed / motion.Seconds, 1));
    }
}
