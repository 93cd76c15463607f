namespace Wrelkin.Game;

/// <summary>Fires a stream of <see cref="IceShard"/>s from points scattered to either side of it.</summary>
public sealed class IceShardSource : Component
{
    private const float PROJECTILE_TIME = 0.01f;
    private const float SCATTER = 2;

    private Vector2 direction;
    private int projectiles;
    private float damage;
    private float timer;

    public required Template iceShard { get; init; }

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction, int projectiles, float damage)
    {
        var source = template.Create(position).Get<IceShardSource>();
        (source.direction, source.projectiles, source.damage) = (direction, projectiles, damage);
        return source.Owner;
    }

    protected override void OnActivate() => AudioManager.i.Play("Ice Shard");

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        if (timer <= PROJECTILE_TIME)
            return;

        timer = 0;
        var aside = direction.Orthogonal().Normalized() * Chance.Range(-SCATTER, SCATTER);
        IceShard.Create(iceShard, Position + aside, direction, damage);
        if (--projectiles <= 0)
            Owner.Destroy();
    }
}
