/*
 * Paints the explosion as two clips: Gather pulls a ring of crescents in round a growing ember,
 * and Burst blows up a ball of fire that is eaten away from within. Both compute a heat for each
 * point and let CelBrush.Field turn it into bands of CelRamp.Fire, with strokes added for rays.
 * Each frame depends on its Frame alone.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The fire staff's explosion: an ember that draws in its breath for ten frames, and the burst.</summary>
public sealed class FireballPainter : IPainter
{
    private const float Radius = 68;

    /// <summary>
    /// Half of 184 is 92, which leaves room for the burst's rays at 88 and its glow.
    /// </summary>
    private static readonly SKRect Bounds = Picture.Centred(184, 184);

    public IEnumerable<Picture> Pictures() =>
    [
        new("effects/fireball/gather", Bounds, Gather) { Frames = 10, Density = 1f },
        new("effects/fireball/burst", Bounds, Burst) { Frames = 8, Density = 1.2f },
    ];

    private static void Gather(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        // Splash reaches 1 at frame 3, so the rays appear in the first three frames. The ring
        // shrinks from 61.2 to 19.0, slowly at first because t is squared.
        float splash = Span(frame.Index, 0, 3), ring = Radius * (0.9f - 0.62f * t * t);
        if (splash < 1)
            CelBrush.Strokes(canvas, CelRamp.Fire, 3, CelStroke.Rays(8, 34 * splash, 30 + 22 * splash, 6 * (1 - splash), 5));

        CelBrush.Strokes(canvas, CelRamp.Fire, 3, Enumerable.Range(0, 3).Select(i =>
            CelStroke.Crescent(ring, i * MathF.Tau / 3 + 4 * t, i * MathF.Tau / 3 + 4 * t + 1.3f, 0.4f + 3.4f * t)));

        float core = 11 + 11 * t * t + 1.5f * (frame.Index % 2);
        CelBrush.Field(canvas, CelRamp.Fire, 5, p =>
        {
            // The last Span keeps the tongues out of the middle, where cells laid round the centre
            // would pinch together.
            float r = p.Length(), tongues = RadialCells(p, r / 14 + t * 3, 7, 2) - 0.55f;
            return (1 - r / core) * (1.3f + t) + tongues * 0.6f * Span(r, 2, 9);
        });
    }

    private static void Burst(SKCanvas canvas, Frame frame)
    {
        float t = frame.Phase * 0.84f;
        float radius = Radius * (0.92f + 0.2f * EaseOut(t));
        CelBrush.Field(canvas, CelRamp.Fire, 5, point =>
        {
            // Sampling further down moves the image up, so the fire rises by 7t², about 4.9 at t =
            // 0.84.
            var p = point + new Vector2(0, 7 * t * t);
            float r = p.Length() / radius;
            float billows = 0.5f - Cells(p.X / (radius * 0.4f) + 0.3f, p.Y / (radius * 0.4f), 31);
            float ball = Math.Min((1 - r) * 2.3f, 1.1f - 0.6f * r);
            // Strongest in the middle: at r = 0 the ball is 1.1 and hollow can reach 2.53, so the
            // centre goes out while the rim still burns.
            float hollow = (1.1f - r) * 2.3f * Span(t, 0.04f, 0.7f);
            return ball + billows * 0.75f - hollow - 0.22f * t;
        });
        // The width 3.5 - 6t would reach zero at t = 0.58, so the rays are kept to the early
        // frames.
        if (frame.Index < 3)
            CelBrush.Strokes(canvas, CelRamp.Fire, 2, CelStroke.Rays(12, 56 + 70 * t, 88, 3.5f - 6 * t, 9));
    }
}
