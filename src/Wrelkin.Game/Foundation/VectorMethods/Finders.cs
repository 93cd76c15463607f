namespace Wrelkin.Game.VectorMethods;

public static class Finders
{
    /// <summary>Follows child names joined by '/'. Null when a link is missing.</summary>
    public static SceneObject? PathFind(this SceneObject? parent, string path) =>
        path.Split('/').Aggregate(parent, (current, name) => current?.TryChild(name));
}
