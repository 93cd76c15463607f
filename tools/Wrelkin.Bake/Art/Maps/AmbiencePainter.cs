using SkiaSharp;

namespace Wrelkin.Bake;

/// <summary>Light and weather, all white so that each map can tint them.</summary>
public sealed class AmbiencePainter : IPainter
{
    public IEnumerable<Picture> Pictures() =>
    [
        new("maps/glow", Picture.Centred(360, 300), (canvas, _) => Halo(canvas, 180, 150, core: 0f)) { Density = 0.4f },
        new("maps/mote", Picture.Centred(20, 20), (canvas, _) => Halo(canvas, 10, 10, core: 0.2f)),
        new("maps/streak", Picture.Centred(44, 4), (canvas, _) => Halo(canvas, 22, 2, core: 0.2f)),
    ];

    private static void Halo(SKCanvas canvas, float radiusX, float radiusY, float core)
    {
        SKColor white = SKColors.White;
        using var falloff = SKShader.CreateRadialGradient(
            SKPoint.Empty,
            radiusX,
            [white, white.WithAlpha(110), white.WithAlpha(30), white.WithAlpha(0)],
            [core, 0.36f, 0.68f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff };
        canvas.Scale(1, radiusY / radiusX);
        canvas.DrawCircle(0, 0, radiusX, paint);
    }
}
