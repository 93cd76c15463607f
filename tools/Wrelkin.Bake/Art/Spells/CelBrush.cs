using System.Numerics;

namespace Wrelkin.Bake;

/// <summary>Paints magic as crisp bands of flat colour with a glow round them.</summary>
public static class CelBrush
{
    /// <summary>Fills the picture from a field of heat: nothing below 0, the ramp's rim just above it, its core near 1.</summary>
    public static void Field(SKCanvas canvas, CelRamp ramp, float glow, Func<Vector2, float> heat)
    {
        var area = canvas.DeviceClipBounds;
        var size = area.Size;
        var toPicture = canvas.TotalMatrix.Invert();
        int stride = size.Width + 1;
        var corners = new float[stride * (size.Height + 1)];
        for (int i = 0; i < corners.Length; i++)
        {
            var point = toPicture.MapPoint(area.Left + i % stride, area.Top + i / stride);
            corners[i] = heat(new Vector2(point.X, point.Y));
        }

        var pixels = new SKColor[size.Width * size.Height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int at = i / size.Width * stride + i % size.Width;
            pixels[i] = Shade(ramp, corners[at], corners[at + 1], corners[at + stride], corners[at + stride + 1]);
        }

        using var bitmap = new SKBitmap(size.Width, size.Height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        Glowing(canvas, ramp, glow, () =>
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, area.Left, area.Top, SKSamplingOptions.Default);
        });
    }

    /// <summary>Draws tapering strokes band over band, so that strokes that cross melt into one shape.</summary>
    public static void Strokes(SKCanvas canvas, CelRamp ramp, float glow, params IEnumerable<CelStroke> strokes)
    {
        var all = strokes.ToList();
        using var paint = new SKPaint { IsAntialias = true };
        Glowing(canvas, ramp, glow, () =>
        {
            for (int band = 0; band < ramp.Bands.Length; band++)
            {
                paint.Color = ramp.Bands[band];
                foreach (var stroke in all)
                {
                    using var outline = stroke.Outline(1 - band * 0.18f);
                    canvas.DrawPath(outline, paint);
                }
            }
        });
    }

    /// <summary>Draws something over its own blurred shadow in the ramp's glow colour.</summary>
    public static void Glowing(SKCanvas canvas, CelRamp ramp, float glow, Action draw)
    {
        using var halo = SKImageFilter.CreateDropShadow(0, 0, glow, glow, ramp.Glow);
        using var layer = new SKPaint { ImageFilter = halo };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }

    /// <summary>Fills a disc with colours spread evenly from its centre to its edge.</summary>
    public static void Disc(SKCanvas canvas, float radius, params SKColor[] colours)
    {
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    public static SKPaint Pen(SKColor colour, float width) => new()
    {
        Color = colour,
        StrokeWidth = width,
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Draws the same thing <paramref name="count"/> times round the origin.</summary>
    public static void Around(SKCanvas canvas, int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(360f * i / count);
            draw(i);
            canvas.Restore();
        }
    }

    // The spread of a pixel's corners tells how much of it lies beyond a band's edge, which smooths the edge.
    private static SKColor Shade(CelRamp ramp, float a, float b, float c, float d)
    {
        float low = Math.Min(Math.Min(a, b), Math.Min(c, d)), high = Math.Max(Math.Max(a, b), Math.Max(c, d));
        if (high <= 0)
            return SKColors.Empty;

        float Cover(int band) => CelNoise.Span(high - CelRamp.Level(band), 0f, high - low + 1e-5f);

        var colour = Channels(ramp.Bands[0]);
        for (int band = 1; band < ramp.Bands.Length; band++)
            colour = Vector3.Lerp(colour, Channels(ramp.Bands[band]), Cover(band));
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(255 * Cover(0)));
    }

    private static Vector3 Channels(SKColor colour) => new(colour.Red, colour.Green, colour.Blue);
}
