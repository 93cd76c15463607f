/*
 * Builds three looping bolts from a radius, a tail length and a body colour. Bolt sizes the
 * picture and draws a soft halo, then stacks three ever smaller flames and a pulsing core. Phase
 * enters only through sines with a period of 1, so the loop closes without a jump. One paint
 * serves the whole frame, and Flame changes its colour.
 */
namespace Wrelkin.Bake;

/// <summary>The bolts of darkmages and bosses: a bright core in a crimson rim, flying right with a flickering tail.</summary>
public sealed class HostileBoltPainter : IPainter
{
    private const int Frames = 4;

    public IEnumerable<Picture> Pictures() =>
    [
        Bolt("enemies/darkbolt", radius: 11f, tail: 34f, new SKColor(0xffff7ad0)),
        Bolt("bosses/ember", radius: 14f, tail: 36f, new SKColor(0xffffa22e)),
        Bolt("bosses/curse", radius: 10.5f, tail: 24f, new SKColor(0xffffa8b4)),
    ];

    private static Picture Bolt(string name, float radius, float tail, SKColor body)
    {
        float halo = radius * 1.8f;
        // The outer flame's middle tongue reaches at most tail + 4, within the 8 allowed on the
        // left. The tail plus 8 must also exceed the halo, or the glow is cut off.
        return new(name, new SKRect(-tail - 8f, -halo, halo, halo), Draw) { Frames = Frames };

        void Draw(SKCanvas canvas, Frame frame)
        {
            using var glow = SKShader.CreateRadialGradient(
                default, halo, [new SKColor(0xc0ff2450), new SKColor(0x00ff2450)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = glow };
            canvas.DrawCircle(0f, 0f, halo, paint);
            // A shader overrides the paint's colour, so it has to go before the flat coats.
            paint.Shader = null;

            Flame(canvas, paint, new SKColor(0xff4a0a22), radius + 1.4f, tail + 4f, frame.Phase);
            Flame(canvas, paint, new SKColor(0xfff01e4c), radius, tail, frame.Phase);
            Flame(canvas, paint, body, radius * 0.74f, tail * 0.66f, frame.Phase);
            paint.Color = new SKColor(0xfffffaf0);
            canvas.DrawCircle(radius * 0.08f, 0f, radius * (0.52f + 0.04f * MathF.Sin(frame.Phase * MathF.Tau)), paint);
        }
    }

    /// <summary>A ball that trails three tongues, the middle one longest.</summary>
    private static void Flame(SKCanvas canvas, SKPaint paint, SKColor color, float radius, float length, float phase)
    {
        paint.Color = color;
        canvas.DrawCircle(0f, 0f, radius, paint);
        for (int side = -1; side <= 1; side++)
        {
            // The outer tongues run 0.3 of a cycle ahead of and behind the middle one, so the
            // three never flicker in step.
            float wave = MathF.Sin((phase + side * 0.3f) * MathF.Tau);
            float reach = length * ((side == 0 ? 0.9f : 0.62f) + 0.1f * wave);
            // Root and half width add up to the radius, 0.4 + 0.6, so the outer tongues leave the
            // ball flush with its edge.
            float root = side * radius * 0.4f;
            float width = radius * 0.6f;
            using var tongue = new SKPathBuilder();
            tongue.MoveTo(0f, root - width);
            tongue.QuadTo(-reach * 0.5f, root - width, -reach, root * 1.5f + wave * 2f);
            tongue.QuadTo(-reach * 0.5f, root + width, 0f, root + width);
            using var path = tongue.Detach();
            canvas.DrawPath(path, paint);
        }
    }
}
