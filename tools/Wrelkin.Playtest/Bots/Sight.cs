namespace Wrelkin.Playtest;

/// <summary>
/// What a player can tell from the screen. Speeds are judged from one look to the next, and a danger is noticed only at the
/// second look, which stands for a human's reaction time.
/// </summary>
internal sealed class Sight
{
    // A walker that is held up by the crowd or by a hit comes on again.
    private const float SlowestChase = 1.6f;
    private const float Charging = 5;
    private const float Teleporting = 40;
    private const float ChargeLength = 11;
    private const float MarkRadius = 0.65f;
    private const float PlaceError = 0.25f;
    private const float SpeedError = 0.2f;

    // A generator of its own, so that looking does not change the game's chances.
    private readonly Random eye = new(1);
    private readonly List<Collider> found = [];
    private readonly HashSet<Collectable> known = [];
    private readonly Collider body = DamageTracker.Find().Owner.Get<Collider>();
    private Dictionary<SceneObject, Vector2> now = [];
    private Dictionary<SceneObject, Vector2> before = [];
    private long lastStep;
    private float elapsed;

    /// <summary>The middle of the mage's body.</summary>
    public Vector2 Mage => body.Center;

    public List<Hazard> Hazards { get; } = [];

    public List<Vector2> Units { get; } = [];

    /// <summary>Those on screen, and those that were seen and left lying.</summary>
    public List<Collectable> Pickups { get; } = [];

    /// <summary>The boss, or else a point the way its arrow shows.</summary>
    public Vector2? Boss { get; private set; }

    public void Look()
    {
        elapsed = Math.Max(Time.StepCount - lastStep, 1) * Time.FixedStep;
        (lastStep, before, now) = (Time.StepCount, now, before);
        now.Clear();
        Hazards.Clear();
        Units.Clear();
        Boss = ArrowTip();

        OnScreen(Layers.BulletBodies).ForEach(SeeUnit);
        OnScreen(Layers.EnemyShots).ForEach(SeeShot);
        OnScreen(Layers.Crows).ForEach(SeeShot);
        OnScreen(Layers.Collectable).ForEach(SeePickup);
        Pickups.RemoveAll(pickup => (pickup.Owner.IsDoomed || pickup.state != Collectable.State.Idle) && known.Remove(pickup));
        if (Boss != null)
            SeeStrikes();
    }

    private Vector2? ArrowTip()
    {
        foreach (var part in Scene.FindTagged(Names.MAIN_CANVAS).Children)
        {
            if (part.TryGet<Arrow>() != null && part.Get<Picture>().Enabled)
                return Mage + part.LocalPosition * (1.5f / Sprite.PixelsPerUnit);
        }

        return null;
    }

    private List<Collider> OnScreen(Layer layer)
    {
        var view = Camera.View;
        Physics.OverlapCircle(view.Center, view.Size.Length() / 2, layer, found);
        found.RemoveAll(collider => collider.Owner.IsDoomed || !collider.Bounds.Overlaps(view));
        return found;
    }

    /// <summary>Null for what has only just appeared.</summary>
    private Vector2? Track(SceneObject thing)
    {
        now[thing] = thing.Position;
        return before.TryGetValue(thing, out var earlier) ? (thing.Position - earlier) / elapsed : null;
    }

    private Hazard? Notice(Collider collider)
    {
        if (Track(collider.Owner) is not { } velocity)
            return null;

        var size = collider.Bounds.Size;
        float radius = (MathF.Max(size.X, size.Y) + body.Bounds.Size.X) / 2;
        velocity = velocity.Length() < Teleporting ? velocity : Vector2.Zero;
        return new(collider.Center + Error() * PlaceError, velocity + Error() * velocity.Length() * SpeedError, radius, 0);
    }

    private Vector2 Error() => new Vector2(eye.NextSingle(), eye.NextSingle()) * 2 - Vector2.One;

    private void SeeShot(Collider shot)
    {
        // A strike's lightning lies on its mark, which is seen as a line.
        if (shot.Owner.Parent?.TryGet<BossStrike>() == null && Notice(shot) is { } seen)
            Hazards.Add(seen);
    }

    private void SeeUnit(Collider hitBody)
    {
        if (Notice(hitBody) is not { } seen)
            return;

        var unit = hitBody.Owner.Parent!;
        var kind = unit.TryGet<Health>()?.unitType;
        if (kind is UnitType.OrangeBoss or UnitType.ElectricBoss or UnitType.FinalBoss)
            Boss = seen.Position;
        if (unit.TryGet<Ghost>()?.arrow is { Active: true } arrow && Track(arrow) != null)
            SeeLine(seen.Position, Vector2.UnitX.Rotated(arrow.Rotation) * ChargeLength, seen.Radius);

        float approach = Vector2.Dot(seen.Velocity, (Mage - seen.Position).Normalized());
        var chaser = seen with { ChaseSpeed = MathF.Max(approach, SlowestChase) };
        Units.Add(seen.Position);
        Hazards.Add(kind switch
        {
            // Only a swelling exploder has no health.
            null => seen with { Radius = ExploderExplosion.R },
            UnitType.Exploder => chaser with { Radius = ExploderExplosion.R / 2 },
            _ => seen.Velocity.Length() > Charging ? seen : chaser,
        });
    }

    private void SeeStrikes()
    {
        foreach (var thing in Scene.Objects)
        {
            if (thing.TryGet<BossStrike>() == null || Track(thing) == null)
                continue;

            var along = Vector2.UnitX.Rotated(thing.Rotation) * thing.Get<SpriteRenderer>().Sprite!.WorldSize.X;
            SeeLine(thing.Position - along / 2, along, MarkRadius);
        }
    }

    private void SeeLine(Vector2 start, Vector2 along, float radius)
    {
        for (float share = 0; share <= 1; share += 1.2f * radius / along.Length())
        {
            if (Camera.View.Contains(start + along * share))
                Hazards.Add(new(start + along * share, Vector2.Zero, radius, 0));
        }
    }

    private void SeePickup(Collider collider)
    {
        if (collider.Owner.TryGet<Collectable>() is { state: Collectable.State.Idle } pickup && known.Add(pickup))
            Pickups.Add(pickup);
    }
}
