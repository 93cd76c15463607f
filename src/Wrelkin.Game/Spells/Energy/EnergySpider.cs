/*
 * Moves by the velocity its rigid body gets once on activation, and does its damage through
 * trigger contacts. Create sets the direction only after the template has made the object, so
 * OnActivate, which reads it, has to run later than that. The fixed step just runs the lifetime
 * down.
 */
namespace Wrelkin.Game;

/// <summary>Walks straight through the crowd until its time is up, and bites each unit on its way once.</summary>
public sealed class EnergySpider : SpellEffect
{
    private const float SPEED = 4;
    private const float FADE_TIME = 0.3f;

    private readonly HashSet<SceneObject> damaged = [];
    private Vector2 Direction;
    private float TimeToLive;

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction)
    {
        var spider = template.Create(position);
        spider.Get<EnergySpider>().Direction = direction;
        return spider;
    }

    protected override void OnCreate() => TimeToLive = player.Upgrades.EnergySpider.GetTimeToLive();

    protected override void OnActivate()
    {
        // Puts the spiders of a wave out of step.
        ca.UpdateStep(Chance.Decoration.Range(0f, 0.1f));
        Get<SpriteRenderer>().FlipX = Direction.X < 0;
        Get<RigidBody>().Velocity = Direction.Normalized() * SPEED;
    }

    protected override void OnFixedStep(float dt)
    {
        TimeToLive -= dt;
        // Alpha falls from 1 towards 0 in the last 0.3 seconds: with 0.15 left it is 0.5.
        if (TimeToLive < FADE_TIME)
            Get<SpriteRenderer>().Color = Color.White.NewAlpha(TimeToLive / FADE_TIME);
        if (TimeToLive <= 0)
            Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Add returns false for an owner already in the set, so touching the same one again does
        // no damage.
        if (other.Owner.TryGetInParents<Health>() is { } health && damaged.Add(other.Owner))
            health.TakeDamage(player.Upgrades.EnergySpider.GetDamage(), player.Skills.EnergySpider, null);
    }
}
