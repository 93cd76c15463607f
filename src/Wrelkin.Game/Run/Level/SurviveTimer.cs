namespace Wrelkin.Game;

/// <summary>Shrinks its object and flies it to its place when the run begins.</summary>
public sealed class SurviveTimer : Component
{
    private const float TIME = 0.75f;

    private Vector2 start;
    private float timer;

    public required UiRect target { get; init; }

    protected override void OnCreate() => start = Owner.LocalPosition;

    protected override void OnFrame(float dt)
    {
        if (!Events.i.isGameStarted || timer >= TIME)
            return;

        // Clamped, or one long frame would leave the clock beyond the edge of the screen for the whole run.
        timer += dt;
        float progress = MathF.Min(timer / TIME, 1);
        Owner.LocalPosition = Vector2.Lerp(start, target.AnchoredPosition, progress);
        Owner.SetScale(1 - 0.6f * progress);
    }
}
