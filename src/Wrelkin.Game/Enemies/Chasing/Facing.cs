namespace Wrelkin.Game;

/// <summary>Mirrors a unit to face the way it goes.</summary>
public static class Facing
{
    private const float FLIP_THRESHOLD = 0.1f;

    public static void Turn(SceneObject unit, SceneObject healthbar, float x, float scale = 1)
    {
        if (MathF.Abs(x) > FLIP_THRESHOLD)
            Set(unit, healthbar, MathF.Sign(x), scale);
    }

    /// <summary>The bar gets the same sign as the unit, which cancels its mirroring.</summary>
    public static void Set(SceneObject unit, SceneObject healthbar, float sign, float scale = 1)
    {
        if (sign * unit.LocalScale.X > 0)
            return;

        unit.LocalScale = new(sign * scale, scale);
        healthbar.LocalScale = new(sign, 1);
    }
}
