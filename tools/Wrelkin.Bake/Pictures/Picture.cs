namespace Wrelkin.Bake;

/// <summary>How to draw a sprite: in canvas pixels, y down, with the pivot at the origin, within the bounds.</summary>
public sealed record Picture(string Name, SKRect Bounds, Action<SKCanvas, Frame> Draw)
{
    public const float DefaultDensity = 2f;

    public int Frames { get; init; } = 1;

    /// <summary>Atlas pixels per canvas pixel.</summary>
    public float Density { get; init; } = DefaultDensity;

    /// <summary>Kept edge to edge, where any other picture loses its empty margin.</summary>
    public bool Tile { get; init; }

    /// <summary>The left, top, right and bottom border of a nine-slice, in canvas pixels.</summary>
    public float[]? Slice { get; init; }

    public bool Trimmed => !Tile && Slice == null;

    /// <summary>The size of an untrimmed frame in atlas pixels.</summary>
    public SKSizeI Pixels => new(PixelsAcross(Bounds.Width), PixelsAcross(Bounds.Height));

    /// <summary>Bounds with the pivot in their middle.</summary>
    public static SKRect Centred(float width, float height) => SKRect.Create(-width / 2, -height / 2, width, height);

    /// <summary>Where a part of an untrimmed frame lies round the pivot.</summary>
    public SKRect ToCanvas(SKRectI area) => SKMatrix
        .CreateScaleTranslation(Bounds.Width / Pixels.Width, Bounds.Height / Pixels.Height, Bounds.Left, Bounds.Top)
        .MapRect(area);

    private int PixelsAcross(float length) => Math.Max(1, (int)MathF.Round(length * Density));
}
