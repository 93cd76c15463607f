namespace Wrelkin.Engine;

/// <summary>A scene by name. <paramref name="Build"/> adds its objects as children of the root that it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
