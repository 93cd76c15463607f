namespace Wrelkin.Engine;

/// <summary>Holds a button and drags it the way the mouse lies from a point of the world.</summary>
public sealed class AimKey(Keys keys, Func<Vector2> worldOrigin) : KeyBinding(keys)
{
    /// <summary>Canvas pixels.</summary>
    private const float Reach = 40;

    private protected override Vector2 Drag
    {
        get
        {
            var aim = Input.Cursor - Camera.WorldToCanvas(worldOrigin());
            return aim == Vector2.Zero ? aim : Vector2.Normalize(aim) * Reach;
        }
    }
}
