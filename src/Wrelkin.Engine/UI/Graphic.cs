namespace Wrelkin.Engine;

/// <summary>Something drawn in its object's <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Paint(in UiPainter painter, Bounds area);
}
