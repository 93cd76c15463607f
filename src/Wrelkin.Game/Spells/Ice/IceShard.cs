namespace Wrelkin.Game;

/// <summary>Flies straight, over walls too, and breaks on the first thing it touches.</summary>
public sealed class IceShard : SpellEffect
{
    private const float SPEED = 20;

    private float damage;

    public required Template hitPrefab { get; init; }

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction, float damage)
    {
        var shard = template.Create(position, direction.ToRotation());
        shard.Get<RigidBody>().Velocity = direction * SPEED;
        shard.Get<IceShard>().damage = damage;
        return shard;
    }

    protected override void OnFixedStep(float dt)
    {
        if (!map.IsInWorld(Position))
            Owner.Destroy();
    }

    // A destroyed object hears of no further contacts, so one shard never hits twice.
    protected override void OnTriggerEnter(Collider other)
    {
        hitPrefab.Create(Position, Owner.Rotation);
        Owner.Destroy();
        Health.DoDamage(other.Owner, damage, player.Skills.IceShard);
    }
}
