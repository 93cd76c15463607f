namespace Wrelkin.Game;

/// <summary>A bolt that stays stretched from a fixed point to one unit's body, and hits it once.</summary>
public sealed class Lightning : SpellEffect
{
    public const float DAMAGE_DELAY = 0.1f;

    private const float RANGE = 10;

    private Vector2 start;
    private SceneObject target = null!;
    private Vector2 lastTargetPosition;
    private float damageDelayTimer = DAMAGE_DELAY;
    private float damage;
    private float length;

    public static void CastCircle(Template[] lightnings, Vector2 position, int shots)
    {
        AudioManager.i.Play("Lightning");
        List<Collider> hits = [];
        Physics.OverlapCircle(position, RANGE, Layers.BulletBodies, hits);
        for (; shots > 0 && hits.Count > 0; shots--)
        {
            var body = PopCloseset(hits, position).Owner;
            Create(lightnings, body, position + (body.Position - position).Normalized());
        }
    }

    /// <summary>Takes the nearest collider out of the list; of equally near ones, the first.</summary>
    public static Collider PopCloseset(List<Collider> hits, Vector2 position)
    {
        var closest = hits.MinBy(hit => hit.Owner.Distance2D(position))!;
        hits.Remove(closest);
        return closest;
    }

    /// <summary>Picks the bolt that needs the least stretching.</summary>
    public static SceneObject Create(Template[] lightnins, SceneObject target, Vector2 position) =>
        Create(lightnins[target.Distance2D(position) switch { > 6 => 0, > 4 => 1, > 2 => 2, _ => 3 }], position, target);

    public static SceneObject Create(Template template, Vector2 start, SceneObject target)
    {
        var bolt = template.Create(start).Get<Lightning>();

        // The target may be gone before the bolt is first placed.
        (bolt.start, bolt.target, bolt.lastTargetPosition) = (start, target, target.Position);
        return bolt.Owner;
    }

    protected override void OnActivate()
    {
        damage = player.Upgrades.Lightning.GetDamage();
        length = Get<SpriteRenderer>().Bounds.Size.X;
        Place();
    }

    protected override void OnFixedStep(float dt)
    {
        Place();
        if (Countdown.RunsOut(ref damageDelayTimer, dt) && target.Exists())
            Health.DoDamage(target, damage, player.Skills.Lightning);
        DestroyWhenEnded();
    }

    private void Place()
    {
        if (target.Exists())
            lastTargetPosition = target.Position;

        var span = lastTargetPosition - start;
        Position = start + span / 2;
        Owner.Rotation = span.ToRotation();
        Owner.LocalScale = new(span.Length() / length, 1);
    }
}
