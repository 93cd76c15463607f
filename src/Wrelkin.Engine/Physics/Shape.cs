namespace Wrelkin.Engine;

/// <summary>All points within a radius of a convex outline: a circle (one corner), a capsule (two) or a polygon.</summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> corners, float radius)
{
    public ReadOnlySpan<Vector2> Corners { get; } = corners;

    public float Radius { get; } = radius;

    public Bounds Bounds
    {
        get
        {
            Vector2 min = Corners[0], max = Corners[0];
            foreach (var corner in Corners[1..])
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return new Bounds(min, max).Grown(Radius);
        }
    }

    public bool Overlaps(in Shape other)
    {
        float reach = (Radius + other.Radius) * (Radius + other.Radius);
        if (Corners.Length == 1 && other.Corners.Length == 1)
            return Vector2.DistanceSquared(Corners[0], other.Corners[0]) <= reach;
        if (Encloses(other.Corners[0]) || other.Encloses(Corners[0]))
            return true;

        var a = Corners[^1];
        foreach (var b in Corners)
        {
            var c = other.Corners[^1];
            foreach (var d in other.Corners)
            {
                if (DistanceSquared(a, b, c) <= reach || DistanceSquared(c, d, a) <= reach || Cross(a, b, c, d))
                    return true;
                c = d;
            }

            a = b;
        }

        return false;
    }

    // Either winding will do, since mirroring reverses it.
    private bool Encloses(Vector2 point)
    {
        if (Corners.Length < 3)
            return false;

        bool isLeft = false, isRight = false;
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            float side = Side(from, to, point);
            isLeft |= side > 0;
            isRight |= side < 0;
            from = to;
        }

        return isLeft != isRight;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;

    private static float DistanceSquared(Vector2 from, Vector2 to, Vector2 point)
    {
        var edge = to - from;
        float length = edge.LengthSquared();
        float along = length == 0 ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / length, 0, 1);
        return Vector2.DistanceSquared(point, from + edge * along);
    }
}
