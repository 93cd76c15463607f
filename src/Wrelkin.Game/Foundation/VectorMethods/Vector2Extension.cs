namespace Wrelkin.Game.VectorMethods;

/// <summary>Directions and angles in the plane. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Vector2Extension
{
    private const float RAD_TO_DEG = 57.29578f;
    private const float DEG_TO_RAD = 0.017453292f;

    public static Vector2 FromRadians(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 FromDegrees(float degrees) => FromRadians(degrees * DEG_TO_RAD);

    public static Vector3 ToVector3(this Vector2 vector, float z) => new(vector, z);

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 0.00001f and float length ? vector / length : default;

    /// <summary>From -180 to 180; 0 for the zero vector.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * RAD_TO_DEG;

    /// <summary>The rotation that makes a picture drawn along +x point along the direction.</summary>
    public static float ToRotation(this Vector2 direction) => direction.Angle();

    /// <summary>The rotation that makes a picture drawn along +y point along the direction; none for the zero vector.</summary>
    public static float ToUpRotation(this Vector2 direction) => direction == Vector2.Zero ? 0 : direction.Angle() - 90;

    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var turn = FromDegrees(degrees);
        return new(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    /// <summary>A quarter turn counter-clockwise.</summary>
    public static Vector2 Orthogonal(this Vector2 vector) => new(-vector.Y, vector.X);

    public static float DotProduct(this Vector2 a, Vector2 b) => Vector2.Dot(a, b);

    /// <summary>The projection of <paramref name="v"/> on <paramref name="target"/>, scaled by the target's length.</summary>
    public static Vector2 Cast(this Vector2 target, Vector2 v) => target.DotProduct(v) * target.Normalized();
}
