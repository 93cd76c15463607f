using System.Runtime.InteropServices;

namespace Wrelkin.Engine;

/// <summary>One frame's picture as quads in drawing order: the world's, then the interface's.</summary>
public sealed class DrawList
{
    private const int IndexBits = 24;

    private readonly List<ulong> keys = [];
    private List<Quad> quads = [];
    private List<Quad> sorted = [];

    /// <summary>Window pixels per canvas pixel. The window sets it, so that text is drawn from glyphs sharp enough.</summary>
    public float PixelScale { get; set; } = 1;

    public ReadOnlySpan<Quad> World => CollectionsMarshal.AsSpan(quads)[..keys.Count];

    public ReadOnlySpan<Quad> Interface => CollectionsMarshal.AsSpan(quads)[keys.Count..];

    /// <summary>Multiplies the colours of the world: 1 at rest, more in a flash of lightning.</summary>
    public float Light { get; private set; } = 1;

    /// <summary>The sort key of the world quads being added, at most 40 bits; null once the world is done.</summary>
    internal ulong? Depth { get; set; }

    internal void Begin(float light)
    {
        Light = light;
        quads.Clear();
        keys.Clear();
    }

    internal void Add(Sprite sprite, in Matrix3x2 toCanvas, Ink ink) =>
        Add(sprite.Page, sprite.Outline, sprite.Texture, toCanvas, ink);

    /// <summary>Adds a rectangle that <paramref name="toCanvas"/> takes to canvas pixels with y up.</summary>
    internal void Add(int page, Bounds area, Bounds texture, in Matrix3x2 toCanvas, Ink ink)
    {
        var size = area.Size;
        if (size.X <= 0 || size.Y <= 0 || ink.Tint == 0)
            return;

        if (Depth is { } depth)
            keys.Add(depth << IndexBits | (uint)quads.Count);

        var corner = Vector2.Transform(new(area.Min.X, area.Max.Y), toCanvas);
        var across = new Vector2(toCanvas.M11, -toCanvas.M12) * size.X;
        var down = new Vector2(-toCanvas.M21, toCanvas.M22) * size.Y;
        quads.Add(new(page, new(corner.X, Canvas.Height - corner.Y), across, down, texture, ink));
    }

    internal void SortWorld()
    {
        Depth = null;
        keys.Sort();
        sorted.Clear();
        foreach (ulong key in keys)
            sorted.Add(quads[(int)(key & ((1 << IndexBits) - 1))]);
        (quads, sorted) = (sorted, quads);
    }
}
