namespace Wrelkin.Engine;

/// <summary>A typeface baked at several sizes. Its measures are in ems.</summary>
public sealed class Font
{
    private readonly Dictionary<char, int> indices;
    private readonly float[] advances;
    private readonly Strike[] strikes;

    internal Font(string name, Manifest.Typeface face)
    {
        indices = face.Characters.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        advances = face.Advances;
        CapHeight = face.CapHeight;
        strikes = Array.ConvertAll(face.Strikes, size =>
            new Strike(size, Assets.Frames($"font/{name}/{size}"), Assets.Frames($"font/{name}/{size}-outline")));
    }

    internal float CapHeight { get; }

    public bool HasGlyph(char character) => indices.ContainsKey(character);

    internal int GlyphOf(char character) => indices.TryGetValue(character, out int index) ? index : indices['?'];

    internal float Advance(int glyph) => advances[glyph];

    internal float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char character in text)
            width += advances[GlyphOf(character)];
        return width;
    }

    /// <summary>The smallest strike that need not be enlarged.</summary>
    internal Strike StrikeFor(float pixels)
    {
        foreach (var strike in strikes)
        {
            if (strike.Size >= pixels)
                return strike;
        }

        return strikes[^1];
    }

    internal sealed record Strike(int Size, Sprite[] Fills, Sprite[] Outlines);
}
