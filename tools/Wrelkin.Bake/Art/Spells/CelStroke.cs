using System.Numerics;
using static Wrelkin.Bake.CelNoise;

namespace Wrelkin.Bake;

/// <summary>A brush stroke: its line and its half width, both from 0 at its start to 1 at its end.</summary>
public sealed record CelStroke(Func<float, Vector2> Line, Func<float, float> HalfWidth, int Segments = 40)
{
    /// <summary>A straight sliver, pointed at both ends and widest a third of the way along.</summary>
    public static CelStroke Sliver(Vector2 from, Vector2 to, float halfWidth) =>
        new(t => Vector2.Lerp(from, to, t), t => halfWidth * Math.Min(3 * t, 1.5f * (1 - t)), 3);

    /// <summary>A crescent round the origin, between two angles in radians.</summary>
    public static CelStroke Crescent(float radius, float from, float to, float halfWidth) =>
        new(t => Polar(float.Lerp(from, to, t), radius), t => halfWidth * Swell(t * t));

    /// <summary>A zigzag that strays up to <paramref name="reach"/> from the straight line and thickens at its bends.</summary>
    public static CelStroke Bolt(Vector2 from, Vector2 to, float halfWidth, float reach, int seed)
    {
        int segments = Math.Max(4, (int)(Vector2.Distance(from, to) / (reach * 1.25f)));
        var along = to - from;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        return new CelStroke(Corner, t => halfWidth * Free(t) * (0.65f + 0.5f * Hash(Index(t), seed, 2)), segments);

        int Index(float t) => (int)MathF.Round(t * segments);

        static float Free(float t) => MathF.Pow(Swell(t), 0.35f);

        Vector2 Corner(float t)
        {
            int i = Index(t);
            float stray = ((i + seed) % 2 - 0.5f) * (0.3f + Hash(i, seed, 3)) + Jitter(i / 2, seed) * 0.6f;
            return from + along * (t + Free(t) * 0.35f * Jitter(i, seed, 1) / segments) + across * (reach * Free(t) * stray);
        }
    }

    /// <summary>Slivers that point away from the origin, unevenly long.</summary>
    public static IEnumerable<CelStroke> Rays(int count, float inner, float outer, float halfWidth, int seed) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var way = Polar((i + 0.3f * Jitter(i, seed)) * MathF.Tau / count, 1f - i % 2 * 0.25f - 0.15f * Hash(i, seed, 1));
            return Sliver(way * inner, way * outer, halfWidth);
        });

    public SKPath Outline(float widthFactor)
    {
        var points = new SKPoint[2 * (Segments + 1)];
        for (int i = 0; i <= Segments; i++)
        {
            var tangent = Vector2.Normalize(At(Math.Min(i + 1, Segments)) - At(Math.Max(i - 1, 0)));
            var side = new Vector2(-tangent.Y, tangent.X) * (HalfWidth(i / (float)Segments) * widthFactor);
            points[i] = At(i) + side;
            points[^(i + 1)] = At(i) - side;
        }

        using var builder = new SKPathBuilder();
        builder.AddPoly(points);
        return builder.Detach();
    }

    private Vector2 At(int corner) => Line(corner / (float)Segments);
}
