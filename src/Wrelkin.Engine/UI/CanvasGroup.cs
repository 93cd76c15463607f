namespace Wrelkin.Engine;

/// <summary>Fades its object and all below it as one.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>
    /// Below this opacity a group changes no pixel on an eight-bit screen: it is as good as gone. A fade that ends on
    /// a rounding error is not still showing.
    /// </summary>
    internal const float Unseen = 0.5f / 255;

    public float Alpha { get; set; } = 1;

    /// <summary>How opaque the groups that hold an object, its own included, draw it.</summary>
    internal static float OpacityOf(SceneObject o)
    {
        float alpha = 1;
        for (var holder = o; holder != null; holder = holder.Parent)
            alpha *= holder.TryGet<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }
}
