namespace Wrelkin.Game;

/// <summary>A shot of the player's side. It is spent on the first thing that it touches.</summary>
public sealed class Bullet : Component
{
    private const float SPEED = 25;
    private const float PUSH_SPEED = 3;
    private const float PUSH_DECAY = 9;

    private bool push;
    private Skill? skill;
    private float damage;
    private TerrainMap map = null!;

    public required Template hitPrefab { get; init; }

    /// <summary>Leaves the damage to the hit effect.</summary>
    public bool dontDoDamage { get; init; }

    public static SceneObject Create(Template prefab, Vector2 position, Vector2 direction, float damage, Skill? skill, bool push)
    {
        // Aimed at a target right on its source, a shot would hang there for ever.
        if (direction == Vector2.Zero)
            direction = Vector2.UnitX;

        var created = prefab.Create(position, direction.ToRotation());
        var bullet = created.Get<Bullet>();
        (bullet.skill, bullet.damage, bullet.push) = (skill, damage, push);
        created.Get<RigidBody>().Velocity = direction * SPEED;
        return created;
    }

    protected override void OnActivate() => map = TerrainMap.Find();

    protected override void OnFixedStep(float dt)
    {
        if (!map.IsInWorld(Position))
            Owner.Destroy();
    }

    // Once doomed, it hears of no further contact.
    protected override void OnTriggerEnter(Collider other)
    {
        hitPrefab.Create(Position, Owner.Rotation);
        Owner.Destroy();
        if (dontDoDamage)
            return;

        Health.DoDamage(other.Owner, damage, skill);
        if (push)
            other.Owner.TryGetInParents<MoveController>()?.Push(Get<RigidBody>().Velocity, PUSH_SPEED, PUSH_DECAY);
    }
}
