/*
 * Draws lights and small marks in plain white at varying opacity. Light is a disc alone, Twinkle
 * and Mote are strokes, and Ripple layers a disc, a thin line, two sets of crescents and loose
 * drops. Nothing here depends on the frame, so each picture is a still.
 */
using System.Numerics;

namespace Wrelkin.Bake;

/// <summary>White lights and motes that the spells tint to their element.</summary>
public sealed class SpellLightPainter : IPainter
{
    /// <summary>
    /// With a single band, a stroke is flat white whatever its heat, inside a half transparent
    /// glow.
    /// </summary>
    private static readonly CelRamp White = new(0x80ffffff, SKColors.White);

    public IEnumerable<Picture> Pictures() =>
    [
        new("spells/light", Picture.Centred(90, 90), Light) { Density = 1f },
        new("spells/ripple", Picture.Centred(184, 184), Ripple) { Density = 1.5f },
        new("spells/twinkle", Picture.Centred(28, 28), Twinkle),
        new("spells/mote", Picture.Centred(16, 16), Mote),
    ];

    private static void Light(SKCanvas canvas, Frame frame) =>
        CelBrush.Disc(canvas, 44, 0xffffffff, 0xc8ffffff, 0x78ffffff, 0x30ffffff, 0x00ffffff);

    // A wave with a broken crest: long swells along the rim, a fainter echo behind them and spray thrown ahead.
    private static void Ripple(SKCanvas canvas, Frame frame)
    {
        CelBrush.Disc(canvas, 88, 0x00ffffff, 0x00ffffff, 0x00ffffff, 0x06ffffff, 0x1cffffff, 0x60ffffff);
        using (var pen = CelBrush.Pen(0xc8ffffff, 1.6f))
            canvas.DrawCircle(0, 0, 87.5f, pen);

        const int Swells = 7, Echoes = 11;
        var crest = Enumerable.Range(0, Swells).Select(i =>
        {
            float middle = (i + 0.35f * CelNoise.Jitter(i, 41)) * MathF.Tau / Swells;
            // A swell covers 60 to 88% of its seventh of the turn, so the crest is broken
            // unevenly. The third hash argument makes its length independent of its shift.
            float half = MathF.Tau / Swells * (0.3f + 0.14f * CelNoise.Hash(i, 41, 1));
            return CelStroke.Crescent(85.5f, middle - half, middle + half, 2.6f);
        });
        var echo = Enumerable.Range(0, Echoes).Select(i =>
        {
            // Eleven echoes against seven swells, set off by half a step, do not line up with the
            // crest.
            float middle = (i + 0.5f + 0.4f * CelNoise.Jitter(i, 43)) * MathF.Tau / Echoes;
            float half = MathF.Tau / Echoes * (0.16f + 0.12f * CelNoise.Hash(i, 43, 1));
            return CelStroke.Crescent(76f, middle - half, middle + half, 1.5f);
        });
        CelBrush.Strokes(canvas, White, 1.5f, [.. crest, .. echo]);

        using var spray = new SKPaint { IsAntialias = true, Color = 0xe0ffffff };
        for (int i = 0; i < 16; i++)
        {
            // The drops lie 80 to 86 out with radii below 1.9, which keeps them within the
            // picture's half width of 92.
            var at = CelNoise.Polar((i + 0.45f * CelNoise.Jitter(i, 47)) * MathF.Tau / 16, 80 + 6 * CelNoise.Hash(i, 47, 1));
            canvas.DrawCircle(at.X, at.Y, 1f + 0.9f * CelNoise.Hash(i, 47, 2), spray);
        }
    }

    /// <summary>
    /// Two crossed strokes make a four-pointed star. Squaring the taper hollows its arms: the half
    /// width is 4.5 in the middle but only about 1.1 halfway out.
    /// </summary>
    private static void Twinkle(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, White, 1.2f, new[] { Vector2.UnitX, Vector2.UnitY }.Select(axis =>
            new CelStroke(t => axis * (22 * t - 11), t => 4.5f * MathF.Pow(1 - Math.Abs(2 * t - 1), 2))));

    /// <summary>
    /// A sliver is widest a third of the way from its start, here at y = 1.5, so the long point is
    /// at the top.
    /// </summary>
    private static void Mote(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, White, 1.2f, CelStroke.Sliver(new Vector2(0, 4.5f), new Vector2(0, -4.5f), 2.8f));
}
