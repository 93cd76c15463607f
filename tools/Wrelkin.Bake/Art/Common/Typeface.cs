using System.Text.Json.Nodes;

namespace Wrelkin.Bake;

/// <summary>One of the game's fonts, and the sizes in pixels at which it is baked.</summary>
public sealed record Typeface(string Name, SKTypeface Face, int[] Strikes)
{
    // Measured this large and unhinted, so that a text is equally wide in every strike.
    private const float MeasuringSize = 1000f;

    public static string Characters { get; } = $"{Range(' ', '~')}{Range('\u00A0', 'ÿ')}–—‘’“”„…•−€";

    public static Typeface Body { get; } = new("body", Load("OpenSans-SemiBold.ttf"), [14, 20, 30, 46]);

    public static Typeface Title { get; } = new("title", Load("OpenSans-ExtraBold.ttf"), [20, 30, 46, 72, 112]);

    public static IReadOnlyList<Typeface> All { get; } = [Body, Title];

    public SKFont At(float size) => new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>The font's entry in the manifest, in ems.</summary>
    public JsonObject Describe()
    {
        using var font = At(MeasuringSize);
        return new JsonObject
        {
            ["characters"] = Characters,
            ["advances"] = new JsonArray([.. font.GetGlyphWidths(Characters).Select(width => Ems(width))]),
            ["ascent"] = Ems(-font.Metrics.Ascent),
            ["descent"] = Ems(font.Metrics.Descent),
            ["capHeight"] = Ems(font.Metrics.CapHeight),
            ["strikes"] = new JsonArray([.. Strikes]),
        };
    }

    private static float Ems(float length) => MathF.Round(length / MeasuringSize, 4);

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    private static SKTypeface Load(string file) =>
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream(file));
}
