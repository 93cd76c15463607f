/*
 * Draws the frost spell pictures, mostly as sets of tapering strokes in the Frost ramp. Gust and
 * Fan spread from ConeApex, while the others are laid round the origin. Fan and Whirl split one
 * index by division into a row and a place in it, so their counts of 63 and 9 belong with the
 * divisors 21 and 3.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The cone's gust and rime, the blizzard's whirl and frost ring, and splintering ice.</summary>
public sealed class FrostSpellPainter : IPainter
{
    private static readonly SKRect ConeBounds = new(-60, -200, 310, 200);
    private static readonly Vector2 ConeApex = new(-42, 0);

    public IEnumerable<Picture> Pictures() =>
    [
        new("spells/frost-gust", ConeBounds, Gust) { Frames = 7, Density = 1f },
        new("spells/frost-fan", ConeBounds, Fan) { Density = 1.25f },
        new("spells/frost-ring", Picture.Centred(340, 340), Ring) { Density = 1.5f },
        new("spells/frost-whirl", Picture.Centred(340, 340), Whirl) { Density = 1.25f },
        new("spells/frost-splinters", Picture.Centred(100, 100), Splinters) { Frames = 6, Density = 1.25f },
        new("spells/snowflake", Picture.Centred(24, 24), (canvas, _) => Snowflake(canvas, 9, 1.6f, 2, SKColors.White)),
    ];

    private static void Gust(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        CelBrush.Strokes(canvas, CelRamp.Frost, 5, Enumerable.Range(-5, 11).Select(i =>
        {
            // Odd lines are 22% shorter; Abs is needed because -3 % 2 is -1. They reach 0.78 at
            // most, where Wind begins to curl, so they stay straight.
            float head = (0.72f + 0.28f * EaseOut(t)) * (1 - 0.22f * Math.Abs(i % 2)), tail = head * (0.04f + 0.85f * t);
            return new CelStroke(s => Wind(i, float.Lerp(tail, head, s)), s => (13 - 11 * t) * Swell(MathF.Pow(s, 1.6f)));
        }));
    }

    // A line of wind that runs out from the apex and curls outwards at its end.
    private static Vector2 Wind(int index, float along)
    {
        // The curl grows from 0 to 2.2 radians over the last 22% of the way. At 0 both added parts
        // vanish, so the bend joins the straight line.
        float angle = index * 0.095f, side = index < 0 ? -1 : 1, curl = Span(along, 0.78f, 1) * 2.2f;
        var straight = ConeApex + Polar(angle, 365 * Math.Min(along, 0.78f));
        return straight + Polar(angle, 36 * MathF.Sin(curl)) + Polar(angle + side * MathF.PI / 2, 17 * (1 - MathF.Cos(curl)));
    }

    private static void Fan(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, CelRamp.Frost, 6, Enumerable.Range(0, 63).Select(i =>
        {
            // For i = 31 the row is 1 and the place in it 0, so the sliver points straight ahead
            // but for the jitter, and ends between 190 and 250.
            float angle = (i % 21 - 10 + 0.4f * Jitter(i)) * 0.055f, tip = 335 - i / 21 * 85 - 60 * Hash(i, 1);
            return CelStroke.Sliver(ConeApex + Polar(angle, tip * 0.55f - 60), ConeApex + Polar(angle, tip), 8 - i / 21 * 2);
        }));

    private static void Ring(SKCanvas canvas, Frame frame)
    {
        CelBrush.Disc(canvas, 156, 0x3055b0f0, 0x3055b0f0, 0x4055b0f0, 0x909fe0ff);
        Snowflake(canvas, 112, 4, 4, 0xb0dcf6ff);
        var rime = Enumerable.Range(0, 54).Select(i =>
        {
            // Every third icicle reaches in to 122, the others only to between 134 and 140.
            float angle = i * MathF.Tau / 54, tip = 140 - (i % 3 == 0 ? 18 : 6 * Hash(i));
            return CelStroke.Sliver(Polar(angle, 163), Polar(angle + 0.05f * Jitter(i), tip), 6);
        });
        // 6.4 radians is a little more than a full turn, so the ends of the rim overlap and leave
        // no gap.
        CelBrush.Strokes(canvas, CelRamp.Frost, 2.5f, rime.Append(new CelStroke(t => Polar(t * 6.4f, 155), _ => 3.5f, 90)));
    }

    private static void Snowflake(SKCanvas canvas, float radius, float width, int twigs, SKColor colour)
    {
        using var pen = CelBrush.Pen(colour, width);
        CelBrush.Glowing(canvas, CelRamp.Frost, width * 0.6f, () => CelBrush.Around(canvas, 6, _ =>
        {
            canvas.DrawLine(0, 0, radius, 0, pen);
            // Starts at 1, so there is one pair fewer than twigs says: radius 9 with 2 twigs gives
            // a single pair, rooted at 5.4.
            for (int i = 1; i < twigs; i++)
            {
                float root = radius * (i + 0.2f) / twigs, length = radius * 0.26f * Swell((i + 0.2f) / twigs);
                canvas.DrawLine(root, 0, root + length * 0.7f, length, pen);
                canvas.DrawLine(root, 0, root + length * 0.7f, -length, pen);
            }
        }));
    }

    private static void Whirl(SKCanvas canvas, Frame frame) =>
        CelBrush.Strokes(canvas, CelRamp.Frost, 4, Enumerable.Range(0, 9).Select(i =>
        {
            // Three rings of three arms, at radii 152, 118 and 84, each ring turned a further 0.8
            // radians.
            float start = i * MathF.Tau / 3 + i / 3 * 0.8f, radius = 152 - i / 3 * 34;
            return new CelStroke(t => Polar(start - 1.75f * t, radius * (0.8f + 0.2f * t)), t => (9 - i / 3 * 2) * Swell(t * t));
        }));

    private static void Splinters(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress, flown = EaseOut(t);
        // The half width 7 - 8 * t would turn negative past 0.875, so the rays stop sooner.
        if (t < 0.7f)
            CelBrush.Strokes(canvas, CelRamp.Frost, 3, CelStroke.Rays(8, 42 * t - 4, 32 + 16 * t, 7 - 8 * t, 2));
        CelBrush.Around(canvas, 5, i =>
        {
            // Moving before turning makes each piece spin about its own origin. The canvas is left
            // changed here, so this relies on Around to restore it between pieces.
            canvas.Translate(10 + (22 + 10 * Hash(i)) * flown, 6);
            canvas.RotateDegrees(200 * t + 70 * i);
            canvas.Scale(1 - 0.75f * t * t);
            frame.DrawSvg(canvas, "spells/ice-piece");
        });
    }
}
