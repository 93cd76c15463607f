namespace Wrelkin.Engine;

/// <summary>What the bake tool wrote. Its measures are canvas pixels from the pivot, with y pointing down.</summary>
/// <param name="Files">The size in bytes of every other baked file, by its name with '/' between folders.</param>
internal sealed record Manifest(
    AtlasPage[] Pages,
    Dictionary<string, Manifest.Clip> Sprites,
    Dictionary<string, Manifest.Typeface> Fonts,
    Dictionary<string, Manifest.Sound> Sounds,
    Manifest.Text[] Texts,
    Dictionary<string, long> Files)
{
    /// <summary>Each frame is page, x, y, width and height in the atlas, then left, top, right and bottom.</summary>
    public sealed record Clip(float[] Box, float[][] Frames, float[]? Slice);

    public sealed record Typeface(
        string Characters, float[] Advances, float Ascent, float Descent, float CapHeight, int[] Strikes);

    public sealed record Sound(string File, float Seconds);

    /// <summary>One table of texts in one language.</summary>
    public sealed record Text(string Table, string Language, string File);
}
