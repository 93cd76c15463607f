using System.Runtime.InteropServices;

namespace Wrelkin.Engine;

/// <summary>Thousands of pictures that never move. Only the chunks near the view are looked at.</summary>
public sealed class Scenery : Renderer
{
    private const float ChunkSize = 8;

    private readonly Dictionary<(int X, int Y), List<Placed>> chunks = [];

    /// <summary>How far the largest picture reaches from its pivot, in world units.</summary>
    private float reach;

    public void Add(Prop prop)
    {
        var shape = Matrix3x2.CreateScale(prop.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(prop.Rotation));
        var pixels = prop.Sprite.Outline.Transformed(shape);
        var (min, max) = (pixels.Min / Sprite.PixelsPerUnit, pixels.Max / Sprite.PixelsPerUnit);
        var farthest = Vector2.Max(-min, max);
        reach = MathF.Max(reach, MathF.Max(farthest.X, farthest.Y));

        ref var chunk = ref CollectionsMarshal.GetValueRefOrAddDefault(chunks, ChunkOf(prop.Position), out _);
        (chunk ??= []).Add(new(prop, shape, new(prop.Position + min, prop.Position + max), Ink.Of(prop.Color, prop.Glow)));
    }

    internal override void Paint(in WorldPainter painter)
    {
        var (min, max) = painter.View.Grown(reach);
        var (first, last) = (ChunkOf(min), ChunkOf(max));
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                foreach (ref readonly var placed in CollectionsMarshal.AsSpan(chunks.GetValueOrDefault((x, y))))
                {
                    if (!placed.Bounds.Overlaps(painter.View))
                        continue;

                    var prop = placed.Prop;
                    painter.SortAt(prop.Layer, prop.Order, prop.Position.Y);
                    painter.List.Add(prop.Sprite, painter.ToCanvas(placed.Shape, prop.Position), placed.Ink);
                }
            }
        }
    }

    private static (int X, int Y) ChunkOf(Vector2 position) =>
        ((int)MathF.Floor(position.X / ChunkSize), (int)MathF.Floor(position.Y / ChunkSize));

    private readonly record struct Placed(Prop Prop, Matrix3x2 Shape, Bounds Bounds, Ink Ink);
}
