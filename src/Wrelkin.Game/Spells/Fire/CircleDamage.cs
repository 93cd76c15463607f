namespace Wrelkin.Game;

/// <summary>A flask's blast: hits every body in its circle once, after a delay.</summary>
public sealed class CircleDamage : SpellEffect
{
    private float timer;

    /// <summary>Seconds until the hit. At 0 there is none.</summary>
    public required float Delay { get; init; }

    /// <summary>The damage at the edge.</summary>
    public float MinDamage { get; set; }

    /// <summary>The damage at the centre.</summary>
    public float MaxDamage { get; set; }

    protected override void OnActivate() => timer = Delay;

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.RunsOut(ref timer, dt))
            Hit(Get<CircleCollider>());
    }

    private void Hit(CircleCollider circleCollider)
    {
        List<Collider> hits = [];
        Physics.Overlap(circleCollider, Layers.BulletBodies, hits);
        foreach (var body in hits)
        {
            float nearness = 1 - body.Owner.Distance2D(Owner) / circleCollider.Radius;
            Health.DoDamage(body.Owner, MinDamage + nearness * (MaxDamage - MinDamage), player.Skills.Grenade);
        }
    }
}
