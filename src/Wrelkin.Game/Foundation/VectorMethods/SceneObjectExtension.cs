/*
 * Measures straight-line distance from an object's Position, not its LocalPosition, to another
 * object or a point.
 */
namespace Wrelkin.Game.VectorMethods;

public static class SceneObjectExtension
{
    public static float Distance2D(this SceneObject a, SceneObject b) => Vector2.Distance(a.Position, b.Position);

    public static float Distance2D(this SceneObject o, Vector2 v) => Vector2.Distance(o.Position, v);
}
