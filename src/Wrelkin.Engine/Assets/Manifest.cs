namespace Wrelkin.Engine;

/// <summary>What the bake tool wrote. Its measures are canvas pixels from the pivot, with y pointing down.</summary>
/// <param name="Files">Every other baked file, by its name with '/' between folders.</param>
internal sealed record Manifest(
    AtlasPage[] Pages,
    Dictionary<string, Manifest.Clip> Sprites,
    Dictionary<string, Manifest.Typeface> Fonts,
    Dictionary<string, Manifest.Sound> Sounds,
    Manifest.Text[] Texts,
    Dictionary<string, Manifest.Baked> Files)
{
    /// <summary>The most canvas pixels that a sprite reaches from its pivot: several screens.</summary>
    private const float Reach = 16384;

    /// <summary>The widest advance and the tallest measure of a font's letters, in ems: far beyond any typeface's.</summary>
    private const float LargestEm = 4;

    /// <summary>The largest size at which a font is baked, in pixels.</summary>
    private const int LargestStrike = 512;

    /// <summary>The longest sound, in seconds.</summary>
    private const float LongestSound = 3600;

    /// <summary>The largest baked file: far beyond any page of the atlas.</summary>
    private const long LargestFile = 128 << 20;

    /// <summary>
    /// Whether every part is there, fits the others and is within sense, so that nothing that the game looks up or draws
    /// later can fail: a frame lies on a page, a sprite within reach of its pivot, a font has an advance that a font can
    /// have and a glyph for each of its characters, and every file named is a listed one.
    /// </summary>
    /// <remarks>The parts may be null, whatever their types say, in a manifest edited by hand.</remarks>
    public bool IsWhole() =>
        this is { Pages: [_, ..], Sprites: not null, Fonts: not null, Sounds: not null, Texts: [_, ..], Files: not null }
        && Pages.All(page => page is { File: not null, Width: > 0 and <= AtlasPage.LargestSide, Height: > 0 and <= AtlasPage.LargestSide }
            && Files.ContainsKey(page.File))
        && Sprites.Values.All(IsWhole)
        && Fonts.All(font => IsWhole(font.Key, font.Value))
        && Sounds.Values.All(sound => sound is { File: not null, Seconds: >= 0 and <= LongestSound } && Files.ContainsKey(sound.File))
        && Texts.All(text => text is { Table: not null, Language: not null, File: not null } && Files.ContainsKey(text.File))
        && Files.Values.All(file => file is { Size: >= 0 and <= LargestFile });

    private bool IsWhole(Clip? clip) =>
        clip is { Box: [var left, var top, var width, var height], Frames: [_, ..], Slice: null or { Length: 4 } }
        && IsWithinReach(left) && IsWithinReach(top) && width is >= 0 and <= Reach && height is >= 0 and <= Reach
        && (clip.Slice ?? []).All(inset => inset is >= 0 and <= Reach)
        && clip.Frames.All(frame =>
            frame is { Length: 9 } && frame[0] >= 0 && frame[0] < Pages.Length && frame[0] == MathF.Floor(frame[0])
            && frame[1] >= 0 && frame[2] >= 0 && frame[3] >= 0 && frame[4] >= 0
            && frame[1] + frame[3] <= Pages[(int)frame[0]].Width && frame[2] + frame[4] <= Pages[(int)frame[0]].Height
            && frame[5..].All(IsWithinReach));

    private static bool IsWithinReach(float measure) => measure is >= -Reach and <= Reach;

    private bool IsWhole(string name, Typeface? face) =>
        face is { Characters: { } characters, Advances: { } advances, Strikes: [_, ..] }
        && characters.Contains('?') && characters.Distinct().Count() == characters.Length && advances.Length == characters.Length
        && advances.All(advance => advance is >= 0 and <= LargestEm)
        && new[] { face.Ascent, face.Descent, face.CapHeight }.All(measure => measure is >= 0 and <= LargestEm)
        && face.Strikes.All(size => size is > 0 and <= LargestStrike)
        && face.Strikes.Zip(face.Strikes.Skip(1)).All(pair => pair.First < pair.Second)
        && face.Strikes.All(size =>
            HasGlyphs($"font/{name}/{size}", characters.Length) && HasGlyphs($"font/{name}/{size}-outline", characters.Length));

    private bool HasGlyphs(string clip, int count) => Sprites.TryGetValue(clip, out var glyphs) && glyphs?.Frames?.Length == count;

    /// <summary>Each frame is page, x, y, width and height in the atlas, then left, top, right and bottom.</summary>
    public sealed record Clip(float[] Box, float[][] Frames, float[]? Slice);

    public sealed record Typeface(
        string Characters, float[] Advances, float Ascent, float Descent, float CapHeight, int[] Strikes);

    public sealed record Sound(string File, float Seconds);

    /// <summary>One table of texts in one language.</summary>
    public sealed record Text(string Table, string Language, string File);

    /// <summary>What a baked file is known by: its size, and the CRC-64 of its bytes.</summary>
    public sealed record Baked(long Size, ulong Crc64);
}
