/*
 * Draws two animated clouds from the same routine. Blast and Smoke each turn the frame into a
 * size, a palette and a decay, set the canvas transform, and leave the rest to Billow. Billow lays
 * out circles with Puffs, paints them in coats from rim to light, adds Curls, and cuts holes once
 * decay is above zero. A palette holds four colours in a fixed order, rim, shade, body and light,
 * which the code picks by index.
 */
namespace Wrelkin.Bake;

/// <summary>Inked clouds that swell and are eaten away: the exploder's blast and the smoke that hides the monk.</summary>
public sealed class BillowPainter : IPainter
{
    private const float BlastRadius = 2.59f * 45f;
    private const float GoldenAngle = 2.39996f;

    /// <summary>Rim, shade, body and light of the blast as it cools.</summary>
    private static readonly uint[][] cooling =
    [
        [0xfff01e4c, 0xffffd45a, 0xfffff6c9, 0xffffffff],
        [0xfff01e4c, 0xffffa22e, 0xffffe27a, 0xfffffbe6],
        [0xffc0143c, 0xfff0581e, 0xffffb43a, 0xfffff0a8],
        [0xff7a0f30, 0xffd42a2c, 0xffff7a2a, 0xffffc95a],
        [0xff3a0e24, 0xff7a2030, 0xffc4402c, 0xffff8a3a],
        [0xff1c1020, 0xff3f2838, 0xff6a3a40, 0xffb0583c],
        [0xff1c1020, 0xff332a3c, 0xff51445a, 0xff72647a],
    ];

    private static readonly uint[] incense = [0xff120d1c, 0xff3f2450, 0xff6b4280, 0xffa578b0];

    public IEnumerable<Picture> Pictures() =>
    [
        new("enemies/blast", Picture.Centred(300f, 300f), Blast) { Frames = 9, Density = 0.9f },
        new("bosses/smoke", new SKRect(-160f, -350f, 160f, 10f), Smoke) { Frames = 12, Density = 0.75f },
    ];

    private static void Blast(SKCanvas canvas, Frame frame)
    {
        // The blast jumps from 0.45 to 0.8 of its size in one frame and then barely grows. Seven
        // palettes serve nine frames, so the last three share the coldest one.
        float size = frame.Index switch { 0 => 0.45f, 1 => 0.8f, _ => 0.98f + 0.07f * frame.Progress };
        var colors = cooling[Math.Min(frame.Index, cooling.Length - 1)];
        // The rays are drawn before the canvas is scaled, because their radii already include the
        // size. The cap of 1.22 ends the longest ray about 142 from the centre, within the
        // picture's 150.
        if (frame.Index < 3)
            Rays(canvas, BlastRadius * size * 0.7f, BlastRadius * Math.Min(size + 0.5f, 1.22f), colors);
        canvas.Scale(size);
        Billow(canvas, new SKSize(BlastRadius, BlastRadius), colors, Decay(frame, from: 0.4f));
    }

    private static void Rays(SKCanvas canvas, float root, float tip, uint[] colors)
    {
        var points = new SKPoint[28];
        for (int i = 0; i < points.Length; i++)
        {
            // Odd points are the notches between rays. Even ones are tips, by turns full and 0.85
            // long, which makes 14 rays of 28 points.
            float radius = i % 2 == 1 ? root : tip * (i % 4 == 0 ? 1f : 0.85f);
            // The wobble is at most 0.3 of a step either way, so neighbouring points never change
            // places.
            var (sin, cos) = MathF.SinCos((i + 0.3f * MathF.Sin(i * GoldenAngle)) * MathF.Tau / points.Length);
            points[i] = new SKPoint(cos * radius, sin * radius);
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(points);
        using var star = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Color = colors[2] };
        using var rim = new SKPaint { IsAntialias = true, Color = colors[0], IsStroke = true, StrokeWidth = 3f };
        canvas.DrawPath(star, fill);
        canvas.DrawPath(star, rim);
    }

    // The pivot lies well below the monk's feet, and the cloud grows from his chest to cover the boss who replaces him.
    private static void Smoke(SKCanvas canvas, Frame frame)
    {
        // The size closes half of the gap to 1.04 with each frame: 0.34, 0.69, 0.865 and so on.
        // The centre rises with it, from 84 above the pivot at 0.34 to 150 at full size, before
        // the slow drift.
        float size = 1.04f - 0.7f * MathF.Pow(0.5f, frame.Index);
        canvas.Translate(0f, -150f * size - 50f * (1f - size) - 14f * frame.Progress);
        canvas.Scale(size);
        Billow(canvas, new SKSize(128f, 138f), incense, Decay(frame, from: 0.45f));
    }

    /// <summary>
    /// Stays 0 until the phase reaches the start, then climbs evenly to 1: from 0.4, a phase of 0.7
    /// gives 0.5.
    /// </summary>
    private static float Decay(Frame frame, float from) => Math.Max(0f, (frame.Phase - from) / (1f - from));

    /// <summary>Fills an ellipse with two banks of puffs. With decay, a hollow grows until only shreds are left.</summary>
    private static void Billow(SKCanvas canvas, SKSize extent, uint[] colors, float decay)
    {
        // The fixed seed gives a puff the same radius factor in every frame, so the cloud does not
        // flicker. All three banks draw from this one sequence, so a new count or order reshapes
        // the later banks.
        var random = new Random(7);
        var outer = Puffs(random, extent, count: 34, reach: 0.8f, size: 0.2f);
        var inner = Puffs(random, extent, count: 12, reach: 0.38f + 0.2f * decay, size: 0.19f);
        var holes = Puffs(random, extent, count: 22, reach: 0.9f * decay, size: 0.1f + 0.18f * decay);

        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (1f - decay * decay))) };
        using var paint = new SKPaint { IsAntialias = true };
        // The layer fades the cloud as a whole, and it confines the erasing below to the cloud,
        // sparing the rays behind it.
        canvas.SaveLayer(fade);
        Coat(outer, colors[0], grow: 3.5f, lift: 0f);
        Coat(outer, colors[1], grow: 0f, lift: 0f);
        // Shrinking by 6 and shifting up and to the left leaves a thin line of shade on the lit
        // side and a broad one at the lower right.
        Coat(outer, colors[2], grow: -6f, lift: 3.5f);
        Coat(inner, colors[1], grow: 3f, lift: 0f);
        Coat(inner, colors[2], grow: 1f, lift: 4f);
        Coat(inner, colors[3], grow: -6f, lift: 8f);
        // Puffs run from the centre outwards, so the last 13 are the outermost.
        Curls(canvas, outer[^13..], colors[1]);
        Curls(canvas, inner[^6..], colors[2]);
        if (decay > 0f)
        {
            // SrcATop inks a ring only where there is cloud, then DstOut cuts out the hole itself,
            // leaving a rim 3 wide. Inking all rings first lets overlapping holes merge into one.
            paint.BlendMode = SKBlendMode.SrcATop;
            Coat(holes, colors[0], grow: 3f, lift: 0f);
            paint.BlendMode = SKBlendMode.DstOut;
            Coat(holes, colors[0], grow: 0f, lift: 0f);
        }

        canvas.Restore();

        void Coat((SKPoint Centre, float Radius)[] puffs, uint color, float grow, float lift)
        {
            paint.Color = color;
            foreach (var (centre, radius) in puffs)
                canvas.DrawCircle(centre.X - lift, centre.Y - lift, radius + grow, paint);
        }
    }

    /// <summary>A line in each puff that winds inwards, as an engraver draws smoke.</summary>
    private static void Curls(SKCanvas canvas, (SKPoint Centre, float Radius)[] puffs, uint color)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3f, Color = color };
        pen.StrokeCap = SKStrokeCap.Round;
        foreach (var (centre, radius) in puffs)
        {
            float angle = MathF.Atan2(centre.Y, centre.X) + 1.5f;
            var points = new SKPoint[24];
            for (int i = 0; i < points.Length; i++)
            {
                // The 24 points turn through 6.2 radians, almost a full circle, while the reach
                // falls from 0.7 to 0.17 of the puff's radius.
                var (sin, cos) = MathF.SinCos(angle + 0.27f * i);
                float reach = radius * (0.7f - 0.023f * i);
                points[i] = centre + new SKPoint(cos * reach - 3f, sin * reach - 3f);
            }

            canvas.DrawPoints(SKPointMode.Polygon, points, pen);
        }
    }

    private static (SKPoint Centre, float Radius)[] Puffs(Random random, SKSize extent, int count, float reach, float size)
    {
        var puffs = new (SKPoint, float)[count];
        for (int i = 0; i < count; i++)
        {
            // The square root spreads the puffs evenly over the area, and the golden angle keeps
            // them from lining up in spokes. The count must be at least 2, or this divides zero by
            // zero.
            float distance = MathF.Sqrt(i / (count - 1f)) * reach;
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + count);
            var centre = new SKPoint(cos * distance * extent.Width, sin * distance * extent.Height);
            puffs[i] = (centre, extent.Width * size * (0.8f + 0.7f * random.NextSingle()));
        }

        return puffs;
    }
}
