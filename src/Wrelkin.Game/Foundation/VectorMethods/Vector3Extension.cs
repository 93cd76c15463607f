/*
 * Works on a vector's x and y apart from its z: Distance2D puts (0, 0, 5) and (3, 4, 9) 5 apart.
 */
namespace Wrelkin.Game.VectorMethods;

public static class Vector3Extension
{
    public static Vector2 xy(this Vector3 vector3) => new(vector3.X, vector3.Y);

    public static Vector3 z(this Vector3 vector3, float value) => vector3 with { Z = value };

    public static float Distance2D(this Vector3 a, Vector3 b) => Vector2.Distance(a.xy(), b.xy());
}
