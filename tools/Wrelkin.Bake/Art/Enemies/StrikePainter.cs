/*
 * Draws, for two lengths, a still warning lane and a bolt of three frames, both centred on the
 * origin and sharing the same bounds. Zigzag makes the jagged paths for both from a seeded Random,
 * so each bake gives the same picture. Line turns points into an open path, and Stroke paints a
 * path with round caps and an optional blur. The glow and the lightning are built by stroking one
 * path repeatedly, from wide and dark to narrow and bright.
 */
namespace Wrelkin.Bake;

/// <summary>The storm crone's lightning, which runs along the ground, and the lane that announces it.</summary>
public sealed class StrikePainter : IPainter
{
    private const float HalfWidth = 20f;
    private const float Margin = 24f;
    private const float Kink = 22f;

    public IEnumerable<Picture> Pictures() => [.. Strike("medium", 8 * 45f), .. Strike("long", 18 * 45f)];

    private static Picture[] Strike(string size, float length)
    {
        // The margin holds what spills over the lane: a fork swings up to 23 from the axis and the
        // trunk's glow reaches 28 before its blur, against 44 here.
        var bounds = Picture.Centred(length + 2 * Margin, 2 * (HalfWidth + Margin));
        return
        [
            new($"bosses/strike-{size}/mark", bounds, (canvas, _) => Mark(canvas, length / 2)) { Density = 1f },
            new($"bosses/strike-{size}/bolt", bounds, (canvas, frame) => Bolt(canvas, length / 2, frame.Index))
            {
                Frames = 3,
                Density = 1f,
            },
        ];
    }

    private static void Mark(SKCanvas canvas, float reach)
    {
        float shoulder = reach - HalfWidth;
        // The first point is repeated at the end because Line leaves paths open, and the rim needs
        // its last side.
        using var lane = Line(
        [
            new(-reach, 0f), new(-shoulder, -HalfWidth), new(shoulder, -HalfWidth), new(reach, 0f),
            new(shoulder, HalfWidth), new(-shoulder, HalfWidth), new(-reach, 0f),
        ]);
        Stroke(canvas, lane, 0x70ff2450, 9f, blur: 5f);
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0f, -HalfWidth),
            new SKPoint(0f, HalfWidth),
            [new SKColor(0x90f0264e), new SKColor(0x38a01838), new SKColor(0x90f0264e)],
            SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawPath(lane, fill);
        Stroke(canvas, lane, 0xffff6a84, 2.4f);

        // The path the bolt will take, traced in sparks, and ticks on the rims that point at it.
        using var trace = Zigzag(new Random(7), shoulder, HalfWidth * 0.45f);
        // The round caps add 1.3 to both ends of a dash, so the gaps of 9 look like 6.4.
        using var dashes = SKPathEffect.CreateDash([12f, 9f], 0f);
        using var spark = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.6f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = new SKColor(0xd8ffe9a0),
            PathEffect = dashes,
        };
        using var glow = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        using var halo = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7f, Color = new SKColor(0x60ff6a84), MaskFilter = glow };
        canvas.DrawPath(trace, halo);
        canvas.DrawPath(trace, spark);
        // The ticks sit 40 apart and clear of the pointed ends: on the medium lane, with shoulders
        // at 160, they run from -140 to 140, eight on each rim.
        for (float x = -shoulder + 20f; x < shoulder - 10f; x += 40f)
        {
            using var ticks = Line([new(x - 5f, -HalfWidth + 1f), new(x, -HalfWidth + 7f), new(x + 5f, -HalfWidth + 1f)]);
            using var below = Line([new(x - 5f, HalfWidth - 1f), new(x, HalfWidth - 7f), new(x + 5f, HalfWidth - 1f)]);
            Stroke(canvas, ticks, 0xe0ffb0bc, 2f);
            Stroke(canvas, below, 0xe0ffb0bc, 2f);
        }
    }

    private static void Bolt(SKCanvas canvas, float reach, int seed)
    {
        // Seeding with the frame index gives each frame its own shape. Trunk and fork take turns
        // at one sequence, so they differ but meet at both ends.
        var random = new Random(seed);
        using var trunk = Zigzag(random, reach, HalfWidth * 0.65f);
        using var fork = Zigzag(random, reach, HalfWidth * 1.15f);
        Stroke(canvas, trunk, 0xa0ff2450, HalfWidth * 1.5f, blur: 5f);
        // The fork's coats alternate with the trunk's, so that the trunk's gold and white cover
        // the fork wherever they cross.
        Stroke(canvas, fork, 0xfff01e4c, 5f);
        Stroke(canvas, trunk, 0xfff01e4c, 15f);
        Stroke(canvas, fork, 0xfffff3a0, 2f);
        Stroke(canvas, trunk, 0xffffd83a, 10f);
        Stroke(canvas, trunk, 0xffffffff, 5.5f);
    }

    private static SKPath Zigzag(Random random, float reach, float swing)
    {
        List<SKPoint> points = [new(-reach, 0f)];
        // Steps vary from 11 to 33, and the loop stops 11 short of the end so that the last
        // segment is not a stub. The parity of the point count flips the side, so the kinks
        // alternate across the axis.
        for (float x = -reach + Kink; x < reach - Kink / 2; x += Kink * (0.5f + random.NextSingle()))
            points.Add(new SKPoint(x, (points.Count % 2 * 2 - 1) * swing * random.NextSingle()));
        return Line([.. points, new SKPoint(reach, 0f)]);
    }

    private static SKPath Line(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: false);
        return builder.Detach();
    }

    private static void Stroke(SKCanvas canvas, SKPath path, uint color, float width, float blur = 0f)
    {
        // Without blur the filter is null, which both the using declaration and the paint accept.
        using var haze = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.MaskFilter = haze;
        canvas.DrawPath(path, paint);
    }
}
