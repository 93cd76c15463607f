namespace Wrelkin.Game;

/// <summary>Mirrors a unit to face the way it goes.</summary>
public static class Facing
{
    private const float FLIP_THRESHOLD = 0.1f;

    /// <summary>The bar gets the same sign as the unit, which cancels its mirroring.</summary>
    public static void Turn(SceneObject unit, SceneObject healthbar, float x, float scale = 1)
    {
        if (MathF.Abs(x) <= FLIP_THRESHOLD || x * unit.LocalScale.X > 0)
            return;

        unit.LocalScale = new(MathF.Sign(x) * scale, scale);
        healthbar.LocalScale = new(MathF.Sign(x), 1);
    }
}
