using System.Numerics;

namespace Wrelkin.Bake;

/// <summary>White lights and motes that the spells tint to their element.</summary>
public sealed class SpellLightPainter : IPainter
{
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

    private static void Ripple(SKCanvas canvas, Frame frame)
    {
        CelBrush.Disc(canvas, 88, 0x00ffffff, 0x00ffffff, 0x00ffffff, 0x00ffffff, 0x14ffffff, 0x70ffffff);
        using var pen = CelBrush.Pen(SKColors.White, 2.5f);
        canvas.DrawCircle(0, 0, 88.5f, pen);
    }

    private static void Twinkle(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, White, 1.2f, new[] { Vector2.UnitX, Vector2.UnitY }.Select(axis =>
            new CelStroke(t => axis * (22 * t - 11), t => 4.5f * MathF.Pow(1 - Math.Abs(2 * t - 1), 2))));

    private static void Mote(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, White, 1.2f, CelStroke.Sliver(new Vector2(0, 4.5f), new Vector2(0, -4.5f), 2.8f));
}
