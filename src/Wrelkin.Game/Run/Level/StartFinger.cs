/*
 * Slides its picture sideways from where it was placed, by the curve's value times distance, and
 * hides it while a skill is being picked.
 */
namespace Wrelkin.Game;

/// <summary>The hand that shows how to start the run.</summary>
public sealed class StartFinger : Component
{
    private Picture image = null!;
    private Vector2 startPosition;
    private float timer;

    public required Curve moveCurve { get; init; }

    public required float distance { get; init; }

    protected override void OnCreate() => (image, startPosition) = (Get<Picture>(), Owner.LocalPosition);

    protected override void OnFrame(float dt)
    {
        image.Enabled = Events.i.state != Events.State.PickingSkill;
        // Unscaled, since LevelSetup sets Time.Scale to 0.
        timer += Time.UnscaledDelta;
        Owner.LocalPosition = startPosition + new Vector2(moveCurve.Evaluate(timer) * distance, 0);
    }
}
