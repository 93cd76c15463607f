/*
 * Waits for the delay, then collects the colliders that overlap its circle in two layers and deals
 * damage to the owner of each. The collider decides who is hit, while R only shapes how damage
 * falls with distance.
 */
namespace Wrelkin.Game;

/// <summary>An exploder's blast: hurts units less the farther they are, and costs even a protected mage a life.</summary>
public sealed class ExploderExplosion : Component
{
    public const float R = 2.59f;

    private readonly List<Collider> hits = [];
    private CircleCollider circleCollider = null!;
    private float timer;

    /// <summary>Seconds until the damage. A blast without any does none.</summary>
    public required float Delay { get; init; }

    public required float Damage { get; init; }

    /// <summary>
    /// Full damage within a third of R, then a linear fall to 0 at R. With Damage 30, a unit at 0.8
    /// takes 30 and one at 1.295, half of R, takes 15.
    /// </summary>
    public float GetDamage(SceneObject unit)
    {
        float distance = Owner.Distance2D(unit);
        return distance < R / 3 ? Damage : (1 - MathF.Min(distance / R, 1)) * Damage;
    }

    protected override void OnActivate()
    {
        (circleCollider, timer) = (Get<CircleCollider>(), Delay);
        AudioManager.i.Play("Grenade");
    }

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.RunsOut(ref timer, dt))
            DoDamage();
    }

    private void DoDamage()
    {
        DoDamage(Layers.BulletBodies);
        DoDamage(Layers.PlayerBodies);
    }

    private void DoDamage(Layer layer)
    {
        Physics.Overlap(circleCollider, layer, hits);
        foreach (var hit in hits)
            DoDamage(hit.Owner);
    }

    private void DoDamage(SceneObject unit)
    {
        // Only a unit without Health in itself or its parents gets the fixed DamageTracker amount,
        // whatever its distance. For the others, damage below 1 is dropped.
        if (unit.TryGetInParents<Health>() is not { } health)
            unit.TryGet<DamageTracker>()?.TakeDamage(DamageTracker.PROTECTION_TIME);
        else if (GetDamage(unit) is >= 1 and float damage)
            health.TakeDamage(damage);
    }
}
