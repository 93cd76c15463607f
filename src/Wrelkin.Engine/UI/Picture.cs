namespace Wrelkin.Engine;

/// <summary>Stretches a sprite over its rectangle. The borders of a nine-slice keep their size.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; init; }

    /// <inheritdoc cref="SpriteRenderer.Glow"/>
    public float Glow { get; set; }

    internal override void Paint(in UiPainter painter, Bounds area)
    {
        if (Sprite == null)
            return;

        var ink = painter.InkOf(Color, Glow);
        if (Sprite.Slice is { } borders)
        {
            PaintSliced(painter, Sprite, borders, area, ink);
            return;
        }

        var scale = area.Size / Sprite.Size;
        if (KeepsAspect)
            scale = new(MathF.Min(scale.X, scale.Y));

        var toArea = Matrix3x2.CreateScale(scale);
        toArea.Translation = area.Center - Sprite.Box.Center * scale;
        painter.List.Add(Sprite, toArea * painter.ToCanvas, ink);
    }

    private static void PaintSliced(in UiPainter painter, Sprite sprite, Vector4 borders, Bounds area, Ink ink)
    {
        Vector2 near = new(borders.X, borders.Y), far = new(borders.Z, borders.W);

        // In a rectangle too small for them, the borders shrink together.
        var room = area.Size / Vector2.Max(near + far, Vector2.One);
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));

        var (texture, texel) = (sprite.Texture, sprite.Texture.Size / sprite.Size);
        ReadOnlySpan<Vector2> cuts = [texture.Min, texture.Min + near * texel, texture.Max - far * texel, texture.Max];
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + near.X * scale, area.Max.X - far.X * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - near.Y * scale, area.Min.Y + far.Y * scale, area.Min.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var piece = new Bounds(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row]));
                var part = new Bounds(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                painter.List.Add(sprite.Page, piece, part, painter.ToCanvas, ink);
            }
        }
    }
}
