namespace Wrelkin.Game;

/// <summary>Runs its object's scale through a curve once, each time it is asked to.</summary>
public sealed class PopUp : Component
{
    private float t;
    private bool play;

    public required Curve curve { get; init; }

    public void Play() => (t, play) = (0, true);

    protected override void OnFrame(float dt)
    {
        if (!play)
            return;

        t += dt;
        Owner.SetScale(curve.Evaluate(t));
        play = t < curve.LastKeyTime();
    }
}
