namespace Wrelkin.Engine;

/// <summary>A text broken into lines and shrunk to fit its box. It is laid out again only when something has changed.</summary>
internal sealed class TextBlock
{
    /// <summary>A text too large for its box shrinks, down to this share of its size.</summary>
    private const float MinScale = 0.6f;

    private const float ShrinkStep = 0.96f;

    /// <summary>In ems; narrower than any letter.</summary>
    private const float Hair = 0.01f;

    private readonly List<Line> lines = new(1);
    private (string? Text, TextStyle? Style, Vector2 Box) laidOut;
    private Font font = null!;
    private float size;
    private bool fits;

    public bool Fits(string text, TextStyle style, Vector2 box)
    {
        if (laidOut == (text, style, box))
            return fits;

        laidOut = (text, style, box);
        font = Assets.Font(style.Font);
        float smallest = style.Size * MinScale;
        size = style.Size;
        while (!(fits = Break(text, style, box / size)) && size > smallest)
            size = MathF.Max(size * ShrinkStep, smallest);
        return fits;
    }

    public void Paint(DrawList list, string text, TextStyle style, Bounds box, in Matrix3x2 toCanvas, Ink fill, Ink outline)
    {
        Fits(text, style, box.Size);
        var strike = font.StrikeFor(size * MathF.Sqrt(MathF.Abs(toCanvas.GetDeterminant())) * list.PixelScale);
        if (style.Outline != null)
            PaintGlyphs(list, strike.Outlines, size / strike.Size, box, toCanvas, outline);
        PaintGlyphs(list, strike.Fills, size / strike.Size, box, toCanvas, fill);
    }

    private void PaintGlyphs(DrawList list, Sprite[] glyphs, float scale, Bounds box, in Matrix3x2 toCanvas, Ink ink)
    {
        var style = laidOut.Style!;
        float lineHeight = style.LineHeight * size, height = lines.Count * lineHeight;
        float top = box.Min.Y + (box.Size.Y - height) * style.Align.Y + height;

        // Capitals are centred in their line, which is what the eye takes for the middle.
        float baseline = top - (lineHeight + font.CapHeight * size) / 2;
        foreach (var line in lines)
        {
            float pen = box.Min.X + (box.Size.X - line.Width * size) * style.Align.X;
            foreach (char character in laidOut.Text.AsSpan(line.Start, line.Length))
            {
                int glyph = font.GlyphOf(character);
                list.Add(glyphs[glyph], new Matrix3x2(scale, 0, 0, scale, pen, baseline) * toCanvas, ink);
                pen += font.Advance(glyph) * size;
            }

            baseline -= lineHeight;
        }
    }

    /// <summary>Breaks the text into lines and tells whether they fit a box measured in ems.</summary>
    private bool Break(string text, TextStyle style, Vector2 box)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0, end; start <= text.Length; start = end + 1)
        {
            end = NextOf(text, '\n', start);
            int first = lines.Count;
            float width = Wrap(text, start, end, style.Wraps ? box.X : float.MaxValue);
            if (style.Align.X == 0.5f && lines.Count > first + 1)
                Balance(text, start, end, first, width);
            widest = MathF.Max(widest, width);
        }

        return widest <= box.X && (lines.Count - 1) * style.LineHeight + 1 <= box.Y;
    }

    /// <summary>Adds the lines of one paragraph, and returns the width of the widest.</summary>
    private float Wrap(string text, int start, int end, float limit)
    {
        float widest = 0;
        do
        {
            var rest = text.AsSpan(start, end - start);
            int length = font.Measure(rest) <= limit ? rest.Length : LongestFit(rest, limit);
            lines.Add(new(start, length, font.Measure(rest[..length])));
            widest = MathF.Max(widest, lines[^1].Width);
            start += length + 1;
        }
        while (start <= end);
        return widest;
    }

    /// <summary>Makes the last paragraph as narrow as its number of lines allows, so that no word is left dangling.</summary>
    private void Balance(string text, int start, int end, int first, float width)
    {
        int count = lines.Count;
        while (Rewrap(width - Hair) is var narrower && narrower < width && lines.Count == count)
            width = narrower;
        Rewrap(width);

        float Rewrap(float limit)
        {
            lines.RemoveRange(first, lines.Count - first);
            return Wrap(text, start, end, limit);
        }
    }

    /// <summary>The length of as many whole words as fit the width, and at least one.</summary>
    private int LongestFit(ReadOnlySpan<char> paragraph, float width)
    {
        int length = NextOf(paragraph, ' ', 0);
        while (length < paragraph.Length)
        {
            int longer = NextOf(paragraph, ' ', length + 1);
            if (font.Measure(paragraph[..longer]) > width)
                break;
            length = longer;
        }

        return length;
    }

    private static int NextOf(ReadOnlySpan<char> text, char wanted, int from) =>
        text[from..].IndexOf(wanted) is >= 0 and int found ? from + found : text.Length;

    private readonly record struct Line(int Start, int Length, float Width);
}
