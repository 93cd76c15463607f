/*
 * Deals its damage once, on activation, through the collider of its Damage child, and then passes
 * through three states in order. APPEAR lasts as long as its clip, SOLID as long as timeToLive,
 * and DISAPPEAR until the chunk has melted.
 */
namespace Wrelkin.Game;

/// <summary>Hits the units over it as it comes up, stands in the others' way, and melts.</summary>
public sealed class IceChunk : SpellEffect
{
    private State state;
    private float timeToLive;
    private float shadowTimer = 0.1f;

    public enum State { APPEAR, SOLID, DISAPPEAR }

    /// <summary>The chunk stands upright at <paramref name="position"/> of its parent's frame.</summary>
    public static void Create(Template template, SceneObject parent, Vector2 position, float timeToLive) =>
        template.Create(parent.TransformPoint(position), 0, parent).Get<IceChunk>().timeToLive = timeToLive;

    protected override void OnActivate() =>
        Health.DoDamage(Owner.Child("Damage").Get<Collider>(), player.Upgrades.IceWall.GetDamage(), player.Skills.IceWall);

    protected override void OnFixedStep(float dt)
    {
        // One case runs per step, so a new state first acts in the step after it is set.
        switch (state)
        {
            case State.APPEAR when ca.HasEnded:
                state = State.SOLID;
                ca.SetCurrentAnimation("Solid");
                break;
            case State.SOLID:
                Stand(dt);
                break;
            case State.DISAPPEAR:
                // This timer runs only while melting, so the shadow goes 0.1 seconds into it.
                if (Countdown.RunsOut(ref shadowTimer, dt))
                    Owner.Child("Shadow").Destroy();
                DestroyWhenEnded();
                break;
        }
    }

    private void Stand(float dt)
    {
        // Counts only while solid, so the time spent rising comes on top.
        timeToLive -= dt;
        if (timeToLive >= 0)
            return;

        state = State.DISAPPEAR;
        ca.SetCurrentAnimation("Disappear");
    }
}
