namespace Wrelkin.Game.VectorMethods;

/// <summary>In the plane, a rotation is just its angle in degrees.</summary>
public static class QuaternionExtension
{
    public static float ToRotation(float x, float y) => ToRotation(new(x, y));

    public static float ToRotation(Vector2 direction) => direction.Angle();
}
