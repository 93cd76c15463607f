using System.Diagnostics.CodeAnalysis;

namespace Wrelkin.Engine;

/// <summary>Tells whether a kept reference still points at something in the scene.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
