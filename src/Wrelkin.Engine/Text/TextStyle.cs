namespace Wrelkin.Engine;

/// <summary>How a label looks. Sizes are canvas pixels.</summary>
/// <param name="Font">"body" or "title".</param>
/// <param name="Size">The size at which the text is shown if it fits.</param>
/// <param name="Color">The label's first colour.</param>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public Color? Outline { get; init; }

    /// <summary>Where the text sits in its box: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    /// <summary>Whether lines may break at spaces.</summary>
    public bool Wraps { get; init; }

    /// <summary>From baseline to baseline, in ems.</summary>
    public float LineHeight { get; init; } = 1.22f;
}
