namespace Wrelkin.Engine;

/// <summary>What the bake tool wrote. Its measures are canvas pixels from the pivot, with y pointing down.</summary>
internal sealed record Manifest(
    AtlasPage[] Pages,
    Dictionary<string, Manifest.Clip> Sprites,
    Dictionary<string, Manifest.Typeface> Fonts,
    Dictionary<string, Manifest.Sound> Sounds)
{
    /// <summary>Each frame is page, x, y, width and height in the atlas, then left, top, right and bottom.</summary>
    public sealed record Clip(float[] Box, float[][] Frames, float[]? Slice);

    public sealed record Typeface(
        string Characters, float[] Advances, float Ascent, float Descent, float CapHeight, int[] Strikes);

    public sealed record Sound(string File, float Seconds);
}
