/*
 * Paints radial halos and one leaf. Halo draws a circle with a fading gradient and squashes it
 * into an ellipse; the leaf comes from Marks with a fixed seed, so each bake repeats it.
 */
using SkiaSharp;

namespace Wrelkin.Bake;

/// <summary>Light, shade and weather. The white pictures are tinted by each map.</summary>
public sealed class AmbiencePainter : IPainter
{
    public IEnumerable<Picture> Pictures() =>
    [
        Halo("glow", 320, 260, SKColors.White, core: 0) with { Density = 0.4f },
        Halo("firelight", 380, 310, new SKColor(0xff, 0x8c, 0x34, 0x70), core: 0) with { Density = 0.4f },
        Halo("footprint", 120, 120, new SKColor(0x07, 0x05, 0x0f, 0xb0), core: 0.45f) with { Density = 0.5f },
        Halo("mote", 20, 20, SKColors.White, core: 0.2f),
        Halo("streak", 44, 4, SKColors.White, core: 0.2f),
        new("maps/leaf", Picture.Centred(18, 18), (canvas, _) => new Marks(canvas, seed: 1).Leaf(0x9a5a30, 14)),
    ];

    /// <summary>An ellipse that is solid out to the share <paramref name="core"/> of its radius and then fades.</summary>
    private static Picture Halo(string name, float width, float height, SKColor colour, float core) =>
        new($"maps/{name}", Picture.Centred(width, height), (canvas, _) =>
        {
            // Shares scale the colour's own alpha, so a translucent halo fades in proportion:
            // firelight starts at 112 and 0.43 of that is 48.
            SKColor Faded(float share) => colour.WithAlpha((byte)(colour.Alpha * share));

            // The inner stops are measured from the core to the rim: a core of 0.45 puts them at
            // about 0.65 and 0.82.
            using var falloff = SKShader.CreateRadialGradient(
                SKPoint.Empty,
                width / 2,
                [colour, Faded(0.43f), Faded(0.12f), Faded(0)],
                [core, float.Lerp(core, 1, 0.36f), float.Lerp(core, 1, 0.68f), 1],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = falloff };
            // Squashing the canvas flattens gradient and circle together: for 320 by 260 the
            // vertical radius becomes 130.
            canvas.Scale(1, height / width);
            canvas.DrawCircle(0, 0, width / 2, paint);
        });
}
