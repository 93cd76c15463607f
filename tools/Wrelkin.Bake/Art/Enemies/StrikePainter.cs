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
        using var lane = Line(
        [
            new(-reach, 0f), new(-shoulder, -HalfWidth), new(shoulder, -HalfWidth), new(reach, 0f),
            new(shoulder, HalfWidth), new(-shoulder, HalfWidth), new(-reach, 0f),
        ]);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x58f0264e) };
        canvas.DrawPath(lane, fill);
        Stroke(canvas, lane, 0xffff6a84, 2.4f);

        for (float x = -shoulder + 14f; x < shoulder - 30f; x += 60f)
        {
            using var sign = Line([new(x, 4f), new(x + 15f, -6f), new(x + 15f, 6f), new(x + 30f, -4f)]);
            Stroke(canvas, sign, 0xd0ffe9a0, 2.4f);
        }
    }

    private static void Bolt(SKCanvas canvas, float reach, int seed)
    {
        var random = new Random(seed);
        using var trunk = Zigzag(random, reach, HalfWidth * 0.65f);
        using var fork = Zigzag(random, reach, HalfWidth * 1.15f);
        Stroke(canvas, trunk, 0xa0ff2450, HalfWidth * 1.5f, blur: 5f);
        Stroke(canvas, fork, 0xfff01e4c, 5f);
        Stroke(canvas, trunk, 0xfff01e4c, 15f);
        Stroke(canvas, fork, 0xfffff3a0, 2f);
        Stroke(canvas, trunk, 0xffffd83a, 10f);
        Stroke(canvas, trunk, 0xffffffff, 5.5f);
    }

    private static SKPath Zigzag(Random random, float reach, float swing)
    {
        List<SKPoint> points = [new(-reach, 0f)];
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
        using var haze = blur > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = color };
        paint.StrokeCap = SKStrokeCap.Round;
        paint.MaskFilter = haze;
        canvas.DrawPath(path, paint);
    }
}
