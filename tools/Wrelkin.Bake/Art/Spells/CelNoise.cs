using System.Numerics;

namespace Wrelkin.Bake;

/// <summary>The repeatable irregularity and the timing curves that the spell pictures are made of.</summary>
public static class CelNoise
{
    /// <summary>A number in [0, 1) that depends on its arguments alone.</summary>
    public static float Hash(int a, int b = 0, int c = 0)
    {
        uint h = (uint)a * 0x9e3779b1 + (uint)b * 0x85ebca77 + (uint)c * 0xc2b2ae3d + 0x27d4eb2f;
        h = (h ^ (h >> 15)) * 0x2c1b3c6d;
        h = (h ^ (h >> 12)) * 0x297a2d39;
        return ((h ^ (h >> 15)) >> 8) / 16777216f;
    }

    /// <summary>As <see cref="Hash"/>, in [-1, 1).</summary>
    public static float Jitter(int a, int b = 0, int c = 0) => Hash(a, b, c) * 2 - 1;

    /// <summary>
    /// The distance to the nearest of points scattered one to a cell, repeating after <paramref name="period"/> cells of y.
    /// Added to a shape it bites round holes and leaves sharp tongues; subtracted, it makes billows.
    /// </summary>
    public static float Cells(float x, float y, int seed, int period = 1024)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float nearest = float.MaxValue;
        for (int j = row - 1; j <= row + 1; j++)
        {
            int wrapped = (j % period + period) % period;
            for (int i = column - 1; i <= column + 1; i++)
            {
                float dx = i + 0.15f + 0.7f * Hash(i, wrapped, seed) - x;
                float dy = j + 0.15f + 0.7f * Hash(i, wrapped, ~seed) - y;
                nearest = Math.Min(nearest, dx * dx + dy * dy);
            }
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Cells laid round the origin, <paramref name="around"/> of them to the turn.</summary>
    public static float RadialCells(Vector2 point, float outwards, int around, int seed) =>
        Cells(outwards, MathF.Atan2(point.Y, point.X) / MathF.Tau * around, seed, around);

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and straight between.</summary>
    public static float Span(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0f, 1f);

    public static float EaseOut(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>0 at both ends and 1 in the middle.</summary>
    public static float Swell(float t) => Math.Max(0f, MathF.Sin(MathF.PI * t));

    public static Vector2 Polar(float radians, float length) => new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * length;
}
