/*
 * Draws the energy spell pictures, each from a name, bounds and a drawing method that Pictures
 * lists. Every method works its shapes out from the frame it is handed and passes them to CelBrush
 * with the Energy ramp. Soft bodies are heat functions of a point, in which 0 is the outline and
 * higher values reach later bands; bolts, rings and rays are CelStroke shapes. No state is carried
 * from frame to frame: the irregularity comes from CelNoise, so the same frame gives the same
 * shapes.
 */
using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>The beam, the bolts, the energy field's orb and nova, and the blink's shock wave.</summary>
public sealed class EnergySpellPainter : IPainter
{
    private const float BeamHalfLength = 315;

    // The frames before this one are the thin line that announces the beam.
    private const int BeamPeak = 3;

    public IEnumerable<Picture> Pictures() =>
    [
        new("spells/beam", Picture.Centred(190, 2 * BeamHalfLength), Beam) { Frames = 12, Density = 1f },
        Lightning("longest", 360), Lightning("long", 225), Lightning("short", 135), Lightning("shortest", 68),
        new("spells/energy-orb", Picture.Centred(130, 130), Orb) { Frames = 6, Density = 1.5f },
        new("spells/energy-nova", Picture.Centred(400, 400), Nova) { Frames = 8, Density = 0.85f },
        new("spells/energy-spark", Picture.Centred(110, 110), Spark) { Frames = 6, Density = 1.25f },
        new("spells/energy-seal", Picture.Centred(350, 350), Seal) { Density = 1.5f },
        new("spells/blink-wave", Picture.Centred(340, 340), BlinkWave) { Frames = 8, Density = 1f },
        new("spells/blink-pillar", new SKRect(-50, -250, 50, 40), Pillar) { Frames = 6, Density = 1f },
    ];

    private static void Beam(SKCanvas canvas, Frame frame)
    {
        if (frame.Index < BeamPeak)
        {
            var end = new Vector2(0, BeamHalfLength - 12);
            CelBrush.Strokes(canvas, CelRamp.Energy, 4, CelStroke.Sliver(end, -end, 3 + frame.Index * 2.5f));
            return;
        }

        // Age runs from 0 on frame 3 to 1 on frame 11, the last of twelve, while the width shrinks
        // from 54 to about 16.
        float age = Span(frame.Index, BeamPeak, frame.Count - 1);
        float width = 54 * (1 - 0.7f * Span(age, 0.1f, 1));
        CelBrush.Field(canvas, CelRamp.Energy, 8, p =>
        {
            float along = BeamHalfLength - p.Y;
            // The second Span has its bounds reversed, so it falls: 1 up to 480 and 0 from 614 on.
            // The square root rounds both ends.
            float shape = MathF.Sqrt(Span(along, 10, 90) * Span(along, 2 * BeamHalfLength - 16, 2 * BeamHalfLength - 150));
            // Cells 15 wide and 130 long make lengthwise streaks; taking away age * 4 slides them
            // 520 units up the beam over its life.
            float streaks = Cells(p.X / 15, along / 130 - age * 4, 7) - 0.55f;
            float ray = (width * shape - Math.Abs(p.X) - 1) / width * 1.2f;
            // The streaks gain weight with age while the last term cools the whole, by about 1.09
            // at the end, so the beam ends in shreds instead of fading evenly.
            return ray + streaks * shape * (0.55f + age) - 1.25f * Span(age, 0.3f, 1.1f);
        });
        // This limit must stay below 0.88, where the half width in Hoop would reach zero.
        if (age < 0.8f)
            CelBrush.Strokes(canvas, CelRamp.Energy, 2, Enumerable.Range(0, 4).Select(i => Hoop(i, age)));
    }

    // One of the rings that the beam drives before it, seen nearly edge on.
    private static CelStroke Hoop(int index, float age)
    {
        var centre = new Vector2(0, BeamHalfLength - 85 - index * 125 - age * 90);
        var size = new Vector2(70 - 4 * index + 12 * age, 20);
        // The angle runs from 0.9 back over the top to -π - 0.9, which leaves a gap of about 1.34
        // radians at the bottom of the ring.
        return new CelStroke(t => centre + size * Polar(0.9f - t * (MathF.PI + 1.8f), 1), t => 9 * (0.88f - age) * Swell(t));
    }

    private static Picture Lightning(string name, float length)
    {
        return new($"spells/lightning/{name}", Picture.Centred(length, 100), Draw) { Frames = 7, Density = 1.25f };

        void Draw(SKCanvas canvas, Frame frame)
        {
            // One half width per frame, so there must be as many entries as Frames. The flash is
            // widest on the third.
            float[] widths = [2.5f, 4, 11, 8, 9, 4.5f, 2];
            // Only the shortest bolt has its reach cut: 68 / 7 is about 9.7, which scales its half
            // width by about 0.73.
            float reach = Math.Min(18, length / 7), halfWidth = widths[frame.Index] * MathF.Sqrt(reach / 18);
            // Integer division holds one shape for two frames while the width changes: frames 2
            // and 3 both add 7.
            int seed = (int)length + frame.Index / 2 * 7;
            var trunk = CelStroke.Bolt(new Vector2(3 - length / 2, 0), new Vector2(length / 2 - 3, 0), halfWidth, reach, seed);
            // Forks spring from every third bend and keep clear of the far end. The bolt of length
            // 360 has 15 segments, so they start at bends 1, 4, 7 and 10.
            var forks = Enumerable.Range(1, trunk.Segments - 3).Where(i => i % 3 == 1).Select(i =>
            {
                var root = trunk.Line(i / (float)trunk.Segments);
                // The sign of the root's y sends the fork to the side its bend already leans to,
                // away from the trunk.
                var tip = new Vector2(root.X + reach * 2.6f, Math.Sign(root.Y) * reach * (1.5f + 0.7f * Hash(i, seed, 5)));
                return CelStroke.Bolt(root, tip, halfWidth * 0.4f, reach * 0.4f, seed + i);
            });
            CelBrush.Strokes(canvas, CelRamp.Energy, 4, forks.Append(trunk));
        }
    }

    private static void Orb(SKCanvas canvas, Frame frame)
    {
        CelBrush.Field(canvas, CelRamp.Energy, 6, p =>
        {
            float r = p.Length(), angle = MathF.Atan2(p.Y, p.X);
            // The angle is multiplied by a whole number, so the three arms show no seam where
            // Atan2 jumps from π to -π. Adding r / 5 bends them into spirals.
            return (1 - r / 36) * 1.5f + 0.2f * Span(r, 8, 30) * MathF.Sin(3 * angle + r / 5 + MathF.Tau * frame.Phase);
        });
        CelBrush.Strokes(canvas, CelRamp.Energy, 2, Enumerable.Range(0, 3).Select(i =>
        {
            // The frame index enters both the angle and the hash, so the bolts leap to new places
            // on each frame.
            float angle = (i + Hash(i, frame.Index) * 0.7f) * MathF.Tau / 3 + frame.Index;
            return CelStroke.Bolt(Polar(angle, 18), Polar(angle + 0.2f, 58), 3.5f, 5.5f, frame.Index * 3 + i);
        }));
    }

    private static void Nova(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress, radius = 150 + 22 * EaseOut(t);
        CelBrush.Field(canvas, CelRamp.Energy, 7, p =>
        {
            // The hollow begins at -42, which leaves the middle filled, and reaches about 133 by t
            // = 0.85, which turns the disc into a ring.
            float r = p.Length(), hollow = radius * 1.02f * EaseOut(Span(t, 0, 0.85f)) - 42;
            float shell = Math.Min((radius - r) / 42, Math.Min((r - hollow) / 48, 1.15f - r / 260));
            // RadialCells repeats after 22 cells, so the noise closes round the turn. The first
            // Span mutes it near the middle, where the cells crowd together.
            return shell + (RadialCells(p, r / 95 - t, 22, 3) - 0.52f) * 0.85f * Span(r, 10, 80) - 0.22f * Span(t, 0.55f, 1);
        });
        if (t < 0.75f)
            CelBrush.Strokes(canvas, CelRamp.Energy, 3, Enumerable.Range(0, 5).Select(i => Crackle(i, frame)));
    }

    // A bolt that jumps from one point of the nova's shell to another.
    private static CelStroke Crackle(int index, Frame frame)
    {
        int seed = index + 5 * frame.Index;
        float from = index * MathF.Tau / 5 + Hash(seed) + frame.Index, to = from + 1.1f + Hash(seed, 1);
        return CelStroke.Bolt(Polar(from, 175), Polar(to, 130 + 40 * Hash(seed, 2)), 9 - 8 * frame.Progress, 17, seed);
    }

    private static void Spark(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        // The inner end starts at -6, a little past the origin, so the rays cross in the middle
        // before they part from it.
        CelBrush.Strokes(canvas, CelRamp.Energy, 4, CelStroke.Rays(8, 40 * t - 6, 38 + 12 * EaseOut(t), 9 - 7.5f * t, 5));
    }

    private static void Seal(SKCanvas canvas, Frame frame)
    {
        CelBrush.Disc(canvas, 162, 0x1044209c, 0x2044209c, 0x3044209c, 0x708348f5);
        // Both pens are disposed when the method returns, so the callbacks below must have run by
        // then.
        using var bold = CelBrush.Pen(CelRamp.Energy.Bands[3], 3.2f);
        using var fine = CelBrush.Pen(CelRamp.Energy.Bands[2], 1.8f);
        CelBrush.Glowing(canvas, CelRamp.Energy, 3.5f, () =>
        {
            canvas.DrawCircle(0, 0, 162, bold);
            canvas.DrawCircle(0, 0, 134, fine);
            canvas.DrawCircle(0, 0, 58, fine);
            CelBrush.Around(canvas, 28, i => Rune(canvas, i, fine));
            CelBrush.Around(canvas, 7, _ =>
            {
                // The oval is centred at x = 57 and the sweep ends at angle 0, so the arc touches
                // the circle of radius 134.
                canvas.DrawArc(new SKRect(-20, -70, 134, 70), -110, 110, false, fine);
                canvas.DrawCircle(120, 22, 5, bold);
            });
        });
    }

    // A stem across the seal's border with two twigs, set differently for each rune.
    private static void Rune(SKCanvas canvas, int index, SKPaint pen)
    {
        canvas.DrawLine(140, 0, 156, 0, pen);
        for (int twig = 0; twig < 2; twig++)
        {
            // Hash stays below 1, so the casts give 0, 1 or 2: roots at 140, 148 or 156 and tips
            // at 143, 148 or 153.
            float root = 140 + 8 * (int)(Hash(index, twig) * 3), tip = 143 + 5 * (int)(Hash(index, twig, 1) * 3);
            canvas.DrawLine(root, 0, tip, Hash(index, twig, 2) < 0.5f ? -7 : 7, pen);
        }
    }

    private static void BlinkWave(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress, radius = 96 + 52 * EaseOut(t), fade = 1 - 0.9f * t;
        var rings = Enumerable.Range(0, 5).SelectMany(i =>
        {
            // The outer crescents turn forwards and the inner ones, which use -start, backwards.
            // As fade drops from 1 to 0.1, the outer sweep shortens from 2.1 radians to 0.39.
            float start = i * MathF.Tau / 5 + t * 1.1f;
            return new[]
            {
                CelStroke.Crescent(radius, start, start + 1.9f * fade + 0.2f, 17 * fade),
                CelStroke.Crescent(radius * 0.68f, 1 - start, -start + 0.9f - fade, 7 * fade),
            };
        });
        CelBrush.Strokes(canvas, CelRamp.Energy, 5, rings.Concat(CelStroke.Rays(10, 30 + 120 * t, 150 + 10 * t, 8 * fade, 8)));
    }

    private static void Pillar(SKCanvas canvas, Frame frame)
    {
        float t = frame.Progress;
        CelBrush.Strokes(canvas, CelRamp.Energy, 5, Enumerable.Range(-2, 5).Select(i =>
        {
            // Squaring t lets the slivers leave the ground slowly, and the hash gives each its own
            // lift.
            float x = i * (10 + 6 * t), foot = 26 - Math.Abs(i) * 8 - t * t * (90 + 60 * Hash(i));
            float height = (235 - Math.Abs(i) * 62) * (1 - 0.55f * t);
            return CelStroke.Sliver(new Vector2(x, foot), new Vector2(x, foot - height), (24 - Math.Abs(i) * 8) * (1 - 0.9f * t));
        }));
    }
}
