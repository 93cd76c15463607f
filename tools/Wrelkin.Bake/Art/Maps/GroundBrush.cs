using SkiaSharp;

namespace Wrelkin.Bake;

/// <summary>Paints on a square whose opposite edges join, so that the picture repeats without a seam.</summary>
internal sealed class GroundBrush(SKCanvas canvas, int seed)
{
    public const int Size = 720;

    private readonly Random random = new(seed);

    public GroundBrush Fill(uint colour)
    {
        canvas.DrawColor(Marks.Opaque(colour));
        return this;
    }

    /// <summary>Blotches about <paramref name="width"/> across. Higher <paramref name="hardness"/> gives them an edge.</summary>
    public GroundBrush Wash(uint colour, float opacity, float width, float cover, float hardness, float squash = 1.4f)
    {
        SKColorF tone = Marks.Opaque(colour);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(
            1 / width, squash / width, 4, random.Next(1000), new SKSizeI(Size, Size));
        using var threshold = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, tone.Red,
            0, 0, 0, 0, tone.Green,
            0, 0, 0, 0, tone.Blue,
            0, 0, 0, hardness, 0.5f - hardness * (0.7f - 0.4f * cover),
        ]);
        using var blotches = noise.WithColorFilter(threshold);
        using var paint = new SKPaint { Shader = blotches, Color = SKColors.White.WithAlpha((byte)(255 * opacity)) };
        canvas.DrawPaint(paint);
        return this;
    }

    public GroundBrush Scatter(int count, Action<Marks> draw)
    {
        for (int i = 0; i < count; i++)
            Stamp(random.NextSingle() * Size, random.NextSingle() * Size, draw);
        return this;
    }

    /// <summary>Lays marks in courses, every other one shifted by half a step. The steps must divide the square.</summary>
    public GroundBrush Courses(float stepX, float stepY, Action<Marks> draw)
    {
        for (int row = 0; row * stepY < Size; row++)
        {
            for (float x = row % 2 * stepX / 2; x < Size; x += stepX)
                Stamp(x, row * stepY, draw);
        }
        return this;
    }

    private void Stamp(float x, float y, Action<Marks> draw)
    {
        int markSeed = random.Next();
        float wrappedX = x < Size / 2 ? x + Size : x - Size;
        float wrappedY = y < Size / 2 ? y + Size : y - Size;
        foreach (SKPoint copy in (SKPoint[])[new(x, y), new(wrappedX, y), new(x, wrappedY), new(wrappedX, wrappedY)])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(copy);
            draw(new Marks(canvas, markSeed));
        }
    }
}
