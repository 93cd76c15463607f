/*
 * Prints on the first fixed step of a walk, then whenever the timer passes a spacing that is wider
 * while firing; standing still resets both.
 */
namespace Wrelkin.Game;

/// <summary>Leaves footprints while the player walks.</summary>
public sealed class FootStepsGenerator : Component
{
    /// <summary>Seconds.</summary>
    private const float SPACING = 0.2f;
    private const float SPACING_WHILE_SHOOTING = 0.3f;

    private Player player = null!;
    private float timer;
    private Vector2? lastPosition;

    public required float deltaY { get; init; }

    protected override void OnCreate() => player = Get<Player>();

    protected override void OnFixedStep(float dt)
    {
        if (!player.isWalking)
        {
            (timer, lastPosition) = (0, null);
            return;
        }

        // Null marks a new walk, so it prints at once and the short circuit leaves the timer
        // untouched.
        if (lastPosition == null || IsDue(dt))
            FootSteps.Create(Prefabs.i.FootSteps, Position + new Vector2(0, deltaY), player.direction);
        lastPosition = Position;
    }

    private bool IsDue(float dt)
    {
        float spacing = player.IsFiring ? SPACING_WHILE_SHOOTING : SPACING;
        timer += dt;
        if (timer <= spacing)
            return false;

        // Keeps the overshoot: 0.21 against 0.2 carries 0.01 over.
        timer -= spacing;
        return true;
    }
}
