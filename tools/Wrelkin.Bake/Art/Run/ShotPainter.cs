/*
 * Paints projectiles in flight and the marks they leave. The shots have their head near the origin
 * and trail off to the left. Fire shot and comet share Tail, which turns a distance behind and
 * across the path into heat for CelBrush.Field; the others are strokes from CelStroke, or from
 * Leaf. Flying pictures use Phase to move their pattern, while the hits use it to spread and fade.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>What the staffs, the guardian and the comets throw, flying to the right, and the marks they make.</summary>
public sealed class ShotPainter : IPainter
{
    private static readonly SKRect ShotBounds = new(-76, -24, 26, 24);
    private static readonly SKRect HitBounds = Picture.Centred(88, 88);

    public IEnumerable<Picture> Pictures() =>
    [
        new("effects/energy-shot", ShotBounds, EnergyShot) { Frames = 4, Density = 1.5f },
        new("effects/nature-shot", ShotBounds, NatureShot) { Frames = 4, Density = 1.5f },
        new("effects/fire-shot", ShotBounds, FireShot) { Frames = 4, Density = 1.5f },
        new("effects/energy-hit", HitBounds, EnergyHit) { Frames = 6, Density = 1.5f },
        new("effects/nature-hit", HitBounds, NatureHit) { Frames = 6, Density = 1.5f },
        new("effects/comet", new SKRect(-66, -40, 40, 130), Comet) { Frames = 8, Density = 1.4f },
    ];

    /// <summary>
    /// The frame index seeds the bolt and shifts its far end, so the lightning jumps from frame to
    /// frame rather than flowing. The broad sliver comes last and covers the bolt's root.
    /// </summary>
    private static void EnergyShot(SKCanvas canvas, Frame frame) => CelBrush.Strokes(
        canvas, CelRamp.Energy, 4,
        CelStroke.Sliver(new Vector2(-10, 0), new Vector2(-68, 0), 3.5f),
        CelStroke.Bolt(new Vector2(2, 0), new Vector2(-56, 7 * Jitter(frame.Index)), 1.7f, 8, frame.Index),
        CelStroke.Sliver(new Vector2(15, 0), new Vector2(-30, 0), 8));

    private static void NatureShot(SKCanvas canvas, Frame frame)
    {
        // The square root pins the tendril to its root and lets it swing wider further back.
        // Subtracting Phase sends the wave towards the tail, and a full turn of Phase brings it
        // back to its start. The two tendrils are half a turn apart, so they mirror each other.
        CelStroke Tendril(float turn) => new(
            t => new Vector2(-6 - 58 * t, 7 * MathF.Sqrt(t) * MathF.Sin(MathF.Tau * (t * 1.1f - frame.Phase + turn))),
            t => 2.6f * (1 - t));

        CelBrush.Strokes(canvas, CelRamp.Nature, 4, Tendril(0), Tendril(0.5f), Leaf(new Vector2(16, 0), new Vector2(-16, 0), 7));
        // Drawn after Strokes, so the vein lies over the leaf instead of melting into it.
        using var vein = CelBrush.Pen(CelRamp.Nature.Bands[1], 1.2f);
        canvas.DrawLine(-14, 0, 7, 0, vein);
    }

    /// <summary>
    /// The shot flies right, so the distance behind it is -X.
    /// </summary>
    private static void FireShot(SKCanvas canvas, Frame frame) =>
        CelBrush.Field(canvas, CelRamp.Fire, 4, p => Tail(-p.X, p.Y, 13, 68, frame.Phase));

    // The tail lies along the orbit, whose centre is 180 pixels to the left.
    private static void Comet(SKCanvas canvas, Frame frame)
    {
        const float orbit = 180;
        CelBrush.Field(canvas, CelRamp.Fire, 5, p =>
        {
            // Bends the straight tail round the orbit: arc length serves as the distance behind,
            // and distance from the circle as the distance across. The point (0, 100) lies 180 *
            // atan2(100, 180) = 91 behind and 206 - 180 = 26 across. The jump in Atan2 lies left
            // of the orbit's centre, outside the picture.
            var fromCentre = p + new Vector2(orbit, 0);
            return Tail(orbit * MathF.Atan2(fromCentre.Y, fromCentre.X), fromCentre.Length() - orbit, 24, 122, frame.Phase);
        });
        // The stone goes on last so that the flames stay behind it.
        frame.DrawSvg(canvas, "effects/_comet-stone");
    }

    /// <summary>The heat of a round head that streams out in tongues of flame.</summary>
    private static float Tail(float behind, float across, float radius, float length, float phase)
    {
        float far = Span(behind, 0, length);
        // Heat falls from 1 at the head's centre to 0 on the outline. Ahead of the centre the
        // outline is a circle of the given radius; behind, it stretches to length and narrows to
        // 55 percent.
        float body = 1 - new Vector2(behind / (behind < 0 ? radius : length), across / (radius * (1 - 0.45f * far))).Length();
        // Subtracting phase carries the tongues backwards, away from the head.
        float tongues = Cells(across / (radius * 0.62f) + 0.5f, behind / (length * 0.36f) - phase * 2, 7, 2) - 0.6f;
        return body * 1.3f + tongues * 1.1f * Swell(far * 0.9f);
    }

    private static void EnergyHit(SKCanvas canvas, Frame frame)
    {
        float t = EaseOut(frame.Phase), left = 1 - frame.Phase;
        // The inner value runs from -2 to 28 and the outer from 24 to 40, so the rays fly outwards
        // while they shorten and thin.
        CelBrush.Strokes(canvas, CelRamp.Energy, 3, CelStroke.Rays(8, 30 * t * t - 2, 24 + 16 * t, 6.5f * left, 3));
        // The cube makes the flash die early: halfway through, alpha is 255 / 8, about 31.
        CelBrush.Disc(canvas, 20, SKColors.White.WithAlpha((byte)(255 * left * left * left)), CelRamp.Energy.Glow.WithAlpha(0));
    }

    private static void NatureHit(SKCanvas canvas, Frame frame)
    {
        float t = EaseOut(frame.Phase), left = 1 - frame.Phase;
        CelBrush.Strokes(canvas, CelRamp.Nature, 3, Enumerable.Range(0, 6).Select(i =>
        {
            float angle = (i + 0.3f * Jitter(i)) * MathF.Tau / 6;
            var centre = Polar(angle, (9 + 20 * t) * (0.75f + 0.25f * Hash(i, 1)));
            // The half-length shrinks from 11 to 4 while the leaf turns, with Jitter choosing its
            // direction and speed.
            var half = Polar(angle + 2.2f * frame.Phase * Jitter(i, 2), 4 + 7 * left);
            return Leaf(centre + half, centre - half, 1 + 4 * left);
        }));
        CelBrush.Disc(canvas, 18, SKColors.White.WithAlpha((byte)(255 * left * left * left)), CelRamp.Nature.Glow.WithAlpha(0));
    }

    /// <summary>
    /// The power moves the belly towards the stalk: the width Swell gives at 0.5 is reached at t =
    /// 0.57.
    /// </summary>
    private static CelStroke Leaf(Vector2 tip, Vector2 stalk, float halfWidth) =>
        new(t => Vector2.Lerp(tip, stalk, t), t => halfWidth * Swell(MathF.Pow(t, 1.25f)));
}
