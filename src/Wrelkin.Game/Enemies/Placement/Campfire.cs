namespace Wrelkin.Game;

/// <summary>Makes the light of its child "Overlay" flicker.</summary>
public sealed class Campfire : Component
{
    /// <summary>The light's opacity over one cycle.</summary>
    public required Curve curve { get; init; }

    private SpriteRenderer overlay = null!;
    private float lastKeyTime;
    private float time;

    protected override void OnActivate()
    {
        overlay = Owner.Child("Overlay").Get<SpriteRenderer>();
        lastKeyTime = curve.LastKeyTime();
    }

    protected override void OnFrame(float dt)
    {
        overlay.Color = Color.White with { A = curve.Evaluate(time) };

        // A fixed step per frame: the light keeps flickering while the game stands still.
        time += Time.FixedStep;
        if (time > lastKeyTime)
            time -= lastKeyTime;
    }
}
