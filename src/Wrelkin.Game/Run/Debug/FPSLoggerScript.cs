namespace Wrelkin.Game;

/// <summary>Shows the frame rate, once a second.</summary>
public sealed class FPSLoggerScript : DebugOverlay
{
    private int frames;
    private float time;

    protected override void OnFrame(float dt)
    {
        frames++;
        time += Time.UnscaledDelta;
        if (time <= 1)
            return;

        Get<Label>().Text = $"{frames / time:0.0}";
        (frames, time) = (0, 0);
    }
}
