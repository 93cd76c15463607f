namespace Wrelkin.Game;

/// <summary>Nudges its object to and fro, towards the spot.</summary>
public sealed class TutorialArrow : Component
{
    private Vector2 startPosition;
    private float timer;

    public required Curve moveCurve { get; init; }

    public required float distance { get; init; }

    protected override void OnActivate() => startPosition = Position;

    protected override void OnFrame(float dt)
    {
        timer += dt;
        Position = startPosition + new Vector2(distance * moveCurve.Evaluate(timer), 0);
    }
}
