namespace Wrelkin.Game;

/// <summary>Fades out the held last frame of its object's animation, and then reports that.</summary>
public sealed class FadeAfterAnimation : Component
{
    private CodeAnimation ca = null!;
    private SpriteRenderer re = null!;
    private float timer;

    public required float Seconds { get; init; }

    public required Action Faded { get; init; }

    protected override void OnCreate() => (ca, re) = (Get<CodeAnimation>(), Get<SpriteRenderer>());

    protected override void OnFrame(float dt)
    {
        if (!ca.HasEnded)
            return;

        timer += dt;
        re.Color = re.Color.NewAlpha(1 - timer / Seconds);
        if (timer < Seconds)
            return;

        Enabled = false;
        Faded();
    }
}
