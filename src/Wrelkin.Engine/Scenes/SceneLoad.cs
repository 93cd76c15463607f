namespace Wrelkin.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    /// <summary>While true, the current scene stays.</summary>
    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
}
