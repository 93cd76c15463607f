using System.IO.Hashing;
using System.Text.Json;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// The game's body font at one of its baked sizes, read straight from the manifest and the atlas pages that hold the
/// letters of one text, each page checked first, so that it also serves an install that the game itself refuses.
/// </summary>
public sealed class BakedLettering : ILettering
{
    private const string Face = "body";
    private const int Size = 20;

    private readonly string folder;
    private readonly Dictionary<char, Glyph> glyphs;
    private readonly Dictionary<char, Texture2D> textures = [];
    private readonly string[] pages;
    private readonly Dictionary<string, (long Size, ulong Crc64)> files;
    private readonly float capHeight;

    private BakedLettering(string folder, JsonElement manifest)
    {
        this.folder = folder;
        var font = manifest.GetProperty("fonts").GetProperty(Face);
        string characters = font.GetProperty("characters").GetString()!;
        var advances = font.GetProperty("advances").EnumerateArray().Select(advance => advance.GetSingle()).ToArray();
        var frames = manifest.GetProperty("sprites").GetProperty($"font/{Face}/{Size}").GetProperty("frames").EnumerateArray()
            .Select(frame => frame.EnumerateArray().Select(number => number.GetSingle()).ToArray()).ToArray();
        if (advances.Length != characters.Length || frames.Length != characters.Length || !characters.Contains('?'))
            throw new InvalidDataException();

        // Each frame is page, x, y, width and height in the atlas, then left, top, right and bottom from the pen.
        glyphs = characters.Index().ToDictionary(entry => entry.Item, entry => frames[entry.Index] is var frame
            ? new Glyph((int)frame[0], new(frame[1], frame[2], frame[3], frame[4]), new(frame[5], frame[6]), advances[entry.Index] * Size)
            : throw new InvalidDataException());
        pages = [.. manifest.GetProperty("pages").EnumerateArray().Select(page => page.GetProperty("file").GetString()!)];
        files = manifest.GetProperty("files").EnumerateObject().ToDictionary(
            file => file.Name, file => (file.Value.GetProperty("size").GetInt64(), file.Value.GetProperty("crc64").GetUInt64()));
        capHeight = font.GetProperty("capHeight").GetSingle() * Size;
        LineHeight = MathF.Round(1.35f * Size);
    }

    public float LineHeight { get; }

    /// <summary>The font's measures, or null where the manifest cannot be read or does not hold them.</summary>
    public static BakedLettering? Read(string folder)
    {
        try
        {
            using var manifest = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, Assets.ManifestFile)));
            return new BakedLettering(folder, manifest.RootElement);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or KeyNotFoundException or FormatException or InvalidDataException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Takes the letters of the text from their pages, once the window has opened. It fails where a page is missing or
    /// not the one that the bake wrote, or cannot be read as a picture.
    /// </summary>
    public bool Load(string text)
    {
        foreach (var onPage in text.Distinct().Select(GlyphOf).Distinct().GroupBy(character => glyphs[character].Page))
        {
            if (onPage.Key < 0 || onPage.Key >= pages.Length || !files.TryGetValue(pages[onPage.Key], out var baked))
                return false;

            string path = Assets.PathOf(folder, pages[onPage.Key]);
            byte[] content;
            try
            {
                content = File.ReadAllBytes(path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }

            if (content.Length != baked.Size || Crc64.HashToUInt64(content) != baked.Crc64)
                return false;

            var page = Raylib.LoadImageFromMemory(Path.GetExtension(path), content);
            if (!Raylib.IsImageValid(page))
                return false;

            // A space has no picture.
            foreach (char character in onPage.Where(character => glyphs[character].Source.Width > 0))
            {
                var glyph = Raylib.ImageFromImage(page, glyphs[character].Source);
                var texture = Raylib.LoadTextureFromImage(glyph);
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                textures[character] = texture;
                Raylib.UnloadImage(glyph);
            }

            Raylib.UnloadImage(page);
        }

        return true;
    }

    public float Measure(string line) => line.Sum(character => glyphs[GlyphOf(character)].Advance);

    public void Draw(string line, Vector2 topLeft, Raylib_cs.Color color)
    {
        // The letters are drawn with their colours multiplied by their cover, as the game draws them.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var tint = new Raylib_cs.Color((byte)(color.R * color.A / 255), (byte)(color.G * color.A / 255), (byte)(color.B * color.A / 255), color.A);
        // Capitals are centred in their line, as the game centres them.
        float pen = topLeft.X, baseline = topLeft.Y + (LineHeight + capHeight) / 2;
        foreach (char character in line)
        {
            char shown = GlyphOf(character);
            var glyph = glyphs[shown];
            if (textures.TryGetValue(shown, out var texture))
                Raylib.DrawTextureV(texture, new(MathF.Round(pen + glyph.Offset.X), MathF.Round(baseline + glyph.Offset.Y)), tint);
            pen += glyph.Advance;
        }

        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
    }

    private char GlyphOf(char character) => glyphs.ContainsKey(character) ? character : '?';

    private sealed record Glyph(int Page, Rectangle Source, Vector2 Offset, float Advance);
}
