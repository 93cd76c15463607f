namespace Wrelkin.Content;

/// <summary>The small change of a fight: sparks, embers and dust. Recolour one with <see cref="In"/>.</summary>
public static class Particles
{
    public static Color Energy { get; } = Color.Hex(0xb98cff);

    public static Color Nature { get; } = Color.Hex(0xa6f25a);

    public static Color Fire { get; } = Color.Hex(0xff9420);

    /// <summary>A few sparks that leap out and stop.</summary>
    public static ParticleStyle Sparks => field ??= new()
    {
        Sprite = Assets.Sprite("effects/spark"),
        Burst = 5,
        Lifetime = (0.16f, 0.3f),
        Speed = (3, 7),
        Drag = 6,
        Size = (0.25f, 0.45f),
        Growth = 0.3f,
        Glow = 0.7f,
    };

    /// <summary>Sparks that hang in the air behind something.</summary>
    public static ParticleStyle Motes => field ??= Sparks with
    {
        Burst = 0,
        Rate = 4,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.1f, 0.6f),
        Drag = 0,
        Spread = new(0.14f),
        Size = (0.16f, 0.3f),
        Gravity = new(0, 0.9f),
        FadeIn = 0.15f,
    };

    /// <summary>One blink of light.</summary>
    public static ParticleStyle Flash => field ??= new()
    {
        Sprite = Assets.Sprite("effects/glow"),
        Burst = 1,
        Lifetime = (0.16f, 0.16f),
        Size = (1.1f, 1.1f),
        Glow = 1,
    };

    /// <summary>The grave dust that a killing blow knocks out of a unit.</summary>
    public static ParticleStyle Remains => field ??= new()
    {
        Sprite = Assets.Sprite("effects/smoke"),
        Burst = 5,
        Lifetime = (0.3f, 0.55f),
        Speed = (1.5f, 3.2f),
        Drag = 5,
        Spread = new(0.25f, 0.35f),
        Size = (0.3f, 0.5f),
        Growth = 1.7f,
        Spin = (-90, 90),
        Gravity = new(0, 1.5f),
        StartColor = Color.Hex(0xb9c4b0, 0.6f),
        EndColor = Color.Hex(0x6c6480, 0),
    };

    /// <summary>The same particles, paling from near white into a colour as they fade.</summary>
    public static ParticleStyle In(this ParticleStyle style, Color color) =>
        style with { StartColor = Color.Lerp(color, Color.White, 0.35f), EndColor = color with { A = 0 } };

    /// <summary>A pool of light, <paramref name="size"/> world units across, that goes with the object.</summary>
    public static SpriteRenderer AddGlow(this SceneObject parent, Color color, Vector2 size)
    {
        var glow = Assets.Sprite("effects/glow");
        return parent.AddChild("Glow").Add(new SpriteRenderer
        {
            Sprite = glow,
            Layer = DrawLayer.GroundEffects,
            Color = color,
            Scale = size / glow.WorldSize,
            Glow = 1,
        });
    }

    /// <summary>A ring that runs out over the ground, with sparks rising inside it. The object goes with them.</summary>
    public static void AddShockwave(this SceneObject o, Color ringColor, Color sparkColor, float radius)
    {
        var ring = Assets.Sprite("effects/shockwave");
        var sprite = o.Add(new SpriteRenderer { Sprite = ring, Layer = DrawLayer.GroundEffects, Glow = 0.8f });
        o.Add(new Animator(new Motion("Spread", 0.5f, t =>
        {
            sprite.Scale = new Vector2(2 * radius * (1 - MathF.Pow(1 - t, 4))) / ring.WorldSize;
            sprite.Color = ringColor with { A = 1 - t * t };
        })));

        var sparks = Sparks.In(sparkColor) with
        {
            Burst = 28,
            Lifetime = (0.5f, 0.9f),
            Spread = new(0.85f * radius),
            Speed = (1, 3),
            Angle = (70, 110),
            Drag = 1,
            FadeIn = 0.15f,
            Size = (0.35f, 0.7f),
        };
        o.Add(new ParticleSystem(sparks) { RemovesItself = true });
    }
}
