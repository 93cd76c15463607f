namespace Wrelkin.Playtest;

/// <summary>What a player can tell from the screen. Speeds are judged from one look to the next.</summary>
internal sealed class Sight
{
    // A walker that is held up by the crowd or by a hit comes on again.
    private const float SlowestChase = 1.6f;
    private const float FastestChase = 3.6f;
    private const float Teleport = 40;

    private readonly List<Collider> found = [];
    private readonly Collider body = DamageTracker.Find().Owner.Get<Collider>();
    private Dictionary<Collider, Vector2> now = [];
    private Dictionary<Collider, Vector2> before = [];
    private long lastStep;

    /// <summary>The middle of the mage's body.</summary>
    public Vector2 Mage => body.Center;

    public List<Hazard> Hazards { get; } = [];

    public List<Vector2> Units { get; } = [];

    /// <summary>Those on screen, and those that were seen and left lying.</summary>
    public List<Collectable> Pickups { get; } = [];

    /// <summary>The boss, or else a point the way its arrow shows.</summary>
    public Vector2? Boss { get; private set; }

    private HashSet<Collectable> Known { get; } = [];

    public void Look()
    {
        float elapsed = Math.Max(Time.StepCount - lastStep, 1) * Time.FixedStep;
        (lastStep, before, now) = (Time.StepCount, now, before);
        now.Clear();
        Hazards.Clear();
        Units.Clear();
        Boss = ArrowTip();

        foreach (var unit in OnScreen(Layers.BulletBodies))
            SeeUnit(unit, Track(unit, elapsed));
        foreach (var shot in OnScreen(Layers.EnemyShots))
            Hazards.Add(Track(shot, elapsed));
        foreach (var crow in OnScreen(Layers.Crows))
            Hazards.Add(Track(crow, elapsed));
        SeePickups();
    }

    private Vector2? ArrowTip()
    {
        foreach (var part in Scene.FindTagged(Names.MAIN_CANVAS).Children)
        {
            if (part.TryGet<Arrow>() != null && part.Get<Picture>().Enabled && part.LocalPosition != Vector2.Zero)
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

    private Hazard Track(Collider collider, float elapsed)
    {
        var position = now[collider] = collider.Center;
        var velocity = (position - before.GetValueOrDefault(collider, position)) / elapsed;
        var size = collider.Bounds.Size;
        float radius = (MathF.Max(size.X, size.Y) + body.Bounds.Size.X) / 2;
        return new(position, velocity.Length() < Teleport ? velocity : Vector2.Zero, radius, 0);
    }

    private void SeeUnit(Collider unit, Hazard seen)
    {
        var kind = unit.Owner.Parent?.TryGet<Health>()?.unitType;
        if (kind is UnitType.OrangeBoss or UnitType.ElectricBoss or UnitType.FinalBoss)
            Boss = seen.Position;

        float speed = seen.Velocity.Length();
        bool isCharging = kind == UnitType.Ghost && speed > FastestChase;
        float approach = Vector2.Dot(seen.Velocity, (Mage - seen.Position).Normalized());
        Hazards.Add(isCharging ? seen : seen with { ChaseSpeed = MathF.Max(approach, SlowestChase) });
        Units.Add(seen.Position);
    }

    private void SeePickups()
    {
        foreach (var collider in OnScreen(Layers.Collectable))
        {
            if (collider.Owner.TryGet<Collectable>() is { state: Collectable.State.Idle } pickup && Known.Add(pickup))
                Pickups.Add(pickup);
        }

        Pickups.RemoveAll(pickup => (pickup.Owner.IsDoomed || pickup.state != Collectable.State.Idle) && Known.Remove(pickup));
    }
}
