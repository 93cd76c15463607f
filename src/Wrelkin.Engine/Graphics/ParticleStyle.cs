namespace Wrelkin.Engine;

/// <summary>What a <see cref="ParticleSystem"/> emits. A pair is a range from which each particle draws.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which <see cref="Rate"/> applies.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees from the object's x axis.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Half the width and height of the ellipse in which particles appear, in the object's own frame.</summary>
    public Vector2 Spread { get; init; }

    /// <summary>The picture's width in world units.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees per second. Without spin a particle points where it flies.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    public Color StartColor { get; init; } = Color.White;

    public Color EndColor { get; init; } = Color.White with { A = 0 };

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <inheritdoc cref="SpriteRenderer.Glow"/>
    public float Glow { get; init; }
}
