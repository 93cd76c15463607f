namespace Wrelkin.Game;

/// <summary>The pulsing mark that the player is to walk to.</summary>
public sealed class Spot : Component
{
    private const float DISAPPEAR_TIME = 0.5f;

    private float timer;
    private float baseScale;
    private float disappearTimer;
    private SpriteRenderer re = null!;

    public required Curve sizeCurve { get; init; }

    public bool triggered { get; private set; }

    public bool disappear { get; set; }

    protected override void OnActivate() => (baseScale, re) = (Owner.LocalScale.X, Get<SpriteRenderer>());

    protected override void OnTriggerEnter(Collider other) => triggered = true;

    protected override void OnFrame(float dt)
    {
        timer += dt;
        Owner.SetScale(sizeCurve.Evaluate(timer) * baseScale);
        if (!disappear)
            return;

        disappearTimer += dt;
        re.Color = Color.White.NewAlpha(1 - disappearTimer / DISAPPEAR_TIME);
        if (disappearTimer > DISAPPEAR_TIME)
            Owner.Destroy();
    }
}
