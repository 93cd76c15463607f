/*
 * Draws a claw strike, the furrows it leaves and a small burst of sap. Rake and Furrows both take
 * their lines from Cut and use the same bounds, which makes the marks match the strokes; change
 * one and the other must follow. Rake sends a head and then a tail along those lines, while
 * Furrows draws their whole length.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The claws' rake with the furrows it leaves, and the burst of a turret's thorn.</summary>
public sealed class NatureSpellPainter : IPainter
{
    private const int Talons = 4;

    // The rake runs through at this frame, which is when the strike hurts.
    private const int RakePeak = 5;

    public IEnumerable<Picture> Pictures() =>
    [
        new("spells/claw-rake", Picture.Centred(290, 280), Rake) { Frames = 11, Density = 1.25f },
        new("spells/claw-furrows", Picture.Centred(290, 280), Furrows) { Density = 1f },
        new("spells/sap-burst", Picture.Centred(80, 80), SapBurst) { Frames = 5, Density = 1.25f },
    ];

    private static void Rake(SKCanvas canvas, Frame frame)
    {
        // Speeds up towards the peak: 0.16 on frame 0, about 0.41 on frame 3 and 1 on frame 5.
        float head = 0.16f + 0.84f * MathF.Pow(Span(frame.Index, 0, RakePeak), 2.4f);
        // The span ends at 10.4 but the last index is 10, so fading stops near 0.93 and a thin
        // remnant is still drawn.
        float fading = Span(frame.Index, RakePeak, frame.Count - 0.6f), tail = 0.85f * fading * fading;
        float halfWidth = (7 + 12 * head) * (1 - 0.85f * fading);
        // Each talon gives a broad stroke and a hairline beside it, for which Cut is handed a
        // fractional talon.
        CelBrush.Strokes(canvas, CelRamp.Nature, 6, Enumerable.Range(0, Talons).SelectMany(talon => new[]
        {
            new CelStroke(t => Cut(talon, float.Lerp(tail, head, t)), t => halfWidth * Swell(t * t)),
            new CelStroke(t => Cut(talon + 0.45f, float.Lerp(tail, head, 0.2f + 0.5f * t)), t => halfWidth * 0.16f * Swell(t)),
        }));
        if (frame.Index > RakePeak + 1)
            return;

        for (int talon = 0; talon < Talons; talon++)
        {
            // The head is never below 0.16, so the point 0.05 behind it is still on the line and
            // gives the direction of travel.
            Vector2 tip = Cut(talon, head), way = tip - Cut(talon, head - 0.05f);
            canvas.Save();
            canvas.Translate(tip);
            canvas.RotateRadians(MathF.Atan2(way.Y, way.X));
            canvas.Scale(Math.Min(1, 0.6f + 0.2f * frame.Index));
            frame.DrawSvg(canvas, "spells/_talon");
            canvas.Restore();
        }
    }

    private static void Furrows(SKCanvas canvas, Frame frame)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Each pass paints a narrower band over the last, so the order from wide to thin matters.
        foreach (var (colour, width) in new (uint, float)[] { (0xff5c4632, 1f), (0xff120d1c, 0.7f), (0xff5fc23c, 0.16f) })
        {
            paint.Color = colour;
            for (int talon = 0; talon < Talons; talon++)
            {
                int line = talon;
                // The jitter does not depend on the pass, so the three bands share one rough edge
                // and nest.
                var furrow = new CelStroke(t => Cut(line, t), t => Swell(t) * (9 + 2.5f * Jitter((int)(t * 24), line)), 24);
                using var outline = furrow.Outline(width);
                canvas.DrawPath(outline, paint);
            }
        }
    }

    // The way of one talon from the top of the picture to its bottom; the outer ones are shorter, to fill a circle.
    private static Vector2 Cut(float talon, float along)
    {
        // Runs from -1.5 to 1.5 for the four talons, which gives the outer lines a half height of
        // 91.25 and the inner ones 113.25.
        float offset = talon - (Talons - 1) / 2f;
        float bow = Swell(along);
        return new Vector2(offset * (38 + 8 * bow) + 42 * bow - 28, (2 * along - 1) * (116 - 11 * offset * offset));
    }

    private static void SapBurst(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, CelRamp.Nature, 3,
            CelStroke.Rays(6, 26 * frame.Progress - 4, 24 + 10 * frame.Progress, 7 - 5.5f * frame.Progress, 4));
}
