namespace Wrelkin.Engine;

/// <summary>Fades its object and all below it as one.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}
