/*
 * Counts frame time, creates its unit once on its own position after 0.4 s, and destroys itself
 * when its animation ends.
 */
namespace Wrelkin.Game;

/// <summary>A summoning circle: brings forth one unit and fades.</summary>
public sealed class Summon : Component
{
    private const float SUMMON_DELAY = 0.4f;

    private CodeAnimation ca = null!;
    private float timer;
    private bool summoned;

    public required Template Unit { get; init; }

    protected override void OnCreate() => ca = Get<CodeAnimation>();

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (timer > SUMMON_DELAY && !summoned)
        {
            summoned = true;
            Unit.Create(Position);
        }

        // This doesn't wait for the unit: an animation shorter than SUMMON_DELAY would remove the
        // circle before it brought anything forth.
        if (ca.HasEnded)
            Owner.Destroy();
    }
}
