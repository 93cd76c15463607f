namespace Wrelkin.Engine;

/// <summary>Fades its object and all below it as one, and can let pointers through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointers { get; set; } = true;
}
