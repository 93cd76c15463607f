/*
 * Bakes each strike as two pictures and draws frame n from Typeface.Characters[n], so the frames
 * keep the order in which Describe lists the characters and their advances.
 */
namespace Wrelkin.Bake;

/// <summary>Each strike of each font as two white sprites, the letters and their outlines, with a frame per character.</summary>
public sealed class FontPainter : IPainter
{
    /// <summary>
    /// The stroke is twice this wide, as half of it falls inside the letter: at 20 pixels a stroke
    /// of 4 adds 2 all round.
    /// </summary>
    private const float OutlineEms = 0.1f;

    public IEnumerable<Picture> Pictures() =>
        from typeface in Typeface.All
        from size in typeface.Strikes
        from picture in new[] { Strike(typeface, size, "", 0f), Strike(typeface, size, "-outline", OutlineEms) }
        select picture;

    private static Picture Strike(Typeface typeface, int size, string suffix, float outline)
    {
        // At 20 pixels this spans -10 to 30 across and -26 to 10 down, with the baseline at 0.
        var bounds = SKRectI.Ceiling(new SKRect(-0.5f * size, -1.3f * size, 1.5f * size, 0.5f * size));
        return new Picture($"font/{typeface.Name}/{size}{suffix}", bounds, (canvas, frame) =>
        {
            using var font = typeface.At(size);
            using var glyph = font.GetGlyphPath(font.GetGlyph(Typeface.Characters[frame.Index]));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(glyph, paint);
            if (outline == 0f)
                return;

            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * outline * size, SKStrokeJoin.Round);
            canvas.DrawPath(glyph, paint);
        })
        { Frames = Typeface.Characters.Length, Density = 1f };
    }
}
