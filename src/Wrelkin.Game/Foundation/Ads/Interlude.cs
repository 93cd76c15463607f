namespace Wrelkin.Game;

/// <summary>A short drawn scene that covers the game. Watched to the end it rewards; closed early it does not.</summary>
public sealed class Interlude : Component
{
    public const float SECONDS = 5;

    /// <summary>How long the last picture stays before the interlude closes by itself.</summary>
    private const float LINGER = 0.7f;

    private float elapsed;

    /// <summary>Arranges the scene for a progress from 0 to 1.</summary>
    public required Action<float> Pose { get; init; }

    /// <summary>Shown once the reward is earned.</summary>
    public required SceneObject Finale { get; init; }

    public Action? Rewarded { get; set; }

    public Action? Closed { get; set; }

    // The reward waits for the close, because it may set the game going again.
    public void Close()
    {
        if (Finale.Active)
            Rewarded?.Invoke();
        Owner.Destroy();
    }

    protected override void OnActivate() => Pose(0);

    protected override void OnFrame(float dt)
    {
        elapsed += Time.UnscaledDelta;
        Pose(MathF.Min(elapsed / SECONDS, 1));
        if (elapsed >= SECONDS && !Finale.Active)
        {
            Finale.Active = true;
            AudioManager.i.Play("Coin");
        }

        if (elapsed >= SECONDS + LINGER)
            Close();
    }

    protected override void OnDestroy() => Closed?.Invoke();
}
