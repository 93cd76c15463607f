namespace Wrelkin.Content;

/// <summary>What costs a life without being a unit. Each hurts a little less widely than it is drawn.</summary>
public static class HazardTemplates
{
    /// <summary>Warnings lie above the auras and glows on the ground.</summary>
    internal const int WarningOrder = 100;

    private static readonly Color Crimson = Color.Hex(0xff2450);

    public static Template Darkbolt { get; } = new("Darkbolt", o =>
    {
        o.AddShot("enemies/darkbolt", radius: 0.2f);
        o.Add(new Darkbolt { Speed = 4.5f });
    });

    public static Template Ember { get; } = new("Ember", o =>
    {
        o.AddShot("bosses/ember", radius: 0.26f);
        o.Add(new DirectionBolt());
    });

    public static Template Curse { get; } = new("Curse", o =>
    {
        o.AddShot("bosses/curse", radius: 0.2f);
        o.Add(new DirectionBolt());
    });

    public static Template Spider { get; } = new("Boss Spider", o =>
    {
        o.AddShot("bosses/spider/crawl", radius: 0.28f);
        o.Add(new BossSpider());
    });

    public static Template Boomerang { get; } = new("Boss Boomerang", o =>
    {
        o.AddShot("bosses/boomerang/spin", radius: 0.48f, frameTime: 0.025f);
        o.AddChild("Tail").Add(new ParticleSystem(Trail) { RemovesItself = true });
        o.Add(new BossBoomerang());
    });

    public static Template MediumStrike { get; } = Strike("medium", length: 8);

    public static Template LongStrike { get; } = Strike("long", length: 18);

    public static Template Blast { get; } = new("Exploder Explosion", o =>
    {
        o.Layer = Layers.Areas;
        o.Add(new SpriteRenderer { Layer = DrawLayer.EnemyShots, Order = -1 });
        o.Add(new CodeAnimation(Clips.Once("Blast", "enemies/blast", 0.05f)));
        o.Add(new CircleCollider(2.2f));
        o.Add(new ExploderExplosion { Delay = 0.11f, Damage = 60 });
        o.Add(new ParticleSystem(Shrapnel));
        o.Add(new RemoveOnAnimationEnd());
    });

    public static Template Feathers { get; } = new("Crow Death", o =>
    {
        o.Add(new ParticleSystem(Plumage) { RemovesItself = true });
        o.Add(new ParticleSystem(Particles.Remains));
        o.Add(ServiceTemplates.Source("Crow Death", playsOnCreate: true));
    });

    public static Template Crow { get; } = new("Crow", o =>
    {
        o.AddShot("enemies/crow/fly", radius: 0.28f, frameTime: 0.06f * Chance.Decoration.Range(0.85f, 1.15f));
        o.Layer = Layers.Crows;
        o.Add(new Crow { DeathPrefab = Feathers });
    });

    private static ParticleStyle Trail => field ??= Particles.Motes.In(Crimson) with
    {
        Rate = 22,
        Lifetime = (0.25f, 0.45f),
        Spread = new(0.4f),
        Size = (0.25f, 0.4f),
        Gravity = default,
    };

    private static ParticleStyle Shrapnel => field ??= Particles.Sparks.In(Particles.Fire) with
    {
        Burst = 14,
        Lifetime = (0.3f, 0.44f),
        Speed = (12, 20),
        Size = (0.4f, 0.7f),
    };

    private static ParticleStyle Plumage => field ??= new()
    {
        Sprite = Assets.Sprite("enemies/feather"),
        Burst = 11,
        Lifetime = (0.7f, 1.1f),
        Speed = (3, 9),
        Drag = 5,
        Size = (0.5f, 0.75f),
        Spin = (-260, 260),
        Gravity = new(0, -4),
        EndColor = Color.White with { A = 0.1f },
    };

    private static void AddShot(this SceneObject o, string frames, float radius, float frameTime = 0.05f) =>
        o.AddHurt(frames, new CircleCollider(radius), frameTime);

    private static void AddHurt(this SceneObject o, string frames, Collider shape, float frameTime)
    {
        o.Layer = Layers.EnemyShots;
        o.Add(new SpriteRenderer { Layer = DrawLayer.EnemyShots });
        o.Add(new CodeAnimation(Clips.Loop("Main", frames, frameTime)));
        o.Add(shape);
    }

    // The crack in the sound "Boss Lightning" is timed to the warning.
    private static Template Strike(string size, float length) => new("Boss Strike", o =>
    {
        o.Add(new SpriteRenderer
        {
            Sprite = Assets.Sprite($"bosses/strike-{size}/mark"),
            Layer = DrawLayer.GroundEffects,
            Order = WarningOrder,
        });
        var lightning = o.AddChild("Lightning", child => child.Active = false);
        lightning.AddHurt($"bosses/strike-{size}/bolt", new BoxCollider(length - 0.6f, 0.5f), frameTime: 0.05f);
        o.Add(new BossStrike { WarningTime = 0.7f, StrikeTime = 0.25f, Lightning = lightning });
    });
}
