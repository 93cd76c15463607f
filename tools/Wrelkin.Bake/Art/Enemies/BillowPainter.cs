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
        new("enemies/blast", Picture.Centred(270f, 270f), Blast) { Frames = 9, Density = 0.9f },
        new("bosses/smoke", new SKRect(-150f, -330f, 150f, 10f), Smoke) { Frames = 12, Density = 0.75f },
    ];

    private static void Blast(SKCanvas canvas, Frame frame)
    {
        float size = frame.Index switch { 0 => 0.45f, 1 => 0.8f, _ => 0.98f + 0.07f * frame.Progress };
        canvas.Scale(size);
        var colors = cooling[Math.Min(frame.Index, cooling.Length - 1)];
        Billow(canvas, new SKSize(BlastRadius, BlastRadius), colors, Decay(frame, from: 0.4f));
    }

    // The pivot lies well below the monk's feet, and the cloud grows from his chest to cover the boss who replaces him.
    private static void Smoke(SKCanvas canvas, Frame frame)
    {
        float size = 1.04f - 0.7f * MathF.Pow(0.5f, frame.Index);
        canvas.Translate(0f, -150f * size - 50f * (1f - size) - 14f * frame.Progress);
        canvas.Scale(size);
        Billow(canvas, new SKSize(128f, 138f), incense, Decay(frame, from: 0.45f));
    }

    private static float Decay(Frame frame, float from) => Math.Max(0f, (frame.Phase - from) / (1f - from));

    /// <summary>Fills an ellipse with puffs, the outer ones first. They shrink with decay, the inner ones soonest.</summary>
    private static void Billow(SKCanvas canvas, SKSize extent, uint[] colors, float decay)
    {
        const int Count = 26;
        var random = new Random(7);
        var puffs = new List<(SKPoint Centre, float Radius)>();
        for (int i = Count - 1; i >= 0; i--)
        {
            float outward = MathF.Sqrt(i / (Count - 1f));
            float left = 1f - decay * (1.75f - 0.8f * outward + 0.25f * random.NextSingle());
            float radius = extent.Width * (0.4f - 0.17f * outward + 0.07f * random.NextSingle()) * left;
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            float distance = outward * (0.76f + 0.1f * decay);
            if (radius > 2f)
                puffs.Add((new SKPoint(cos * distance * extent.Width, sin * distance * extent.Height), radius));
        }

        using var paint = new SKPaint { IsAntialias = true, Color = colors[0] };
        foreach (var (centre, radius) in puffs)
            canvas.DrawCircle(centre, radius + 3.5f, paint);

        foreach (var (centre, radius) in puffs)
        {
            for (int tone = 0; tone < 3; tone++)
            {
                float shift = radius * 0.11f * tone * tone / (tone == 2 ? 1.6f : 1f);
                paint.Color = colors[tone + 1];
                canvas.DrawCircle(centre.X - shift, centre.Y - shift, radius * (1f - 0.08f * tone * (tone + 1)), paint);
            }
        }
    }
}
