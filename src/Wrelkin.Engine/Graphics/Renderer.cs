namespace Wrelkin.Engine;

/// <summary>Something that is drawn in the world.</summary>
public abstract class Renderer : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Standing;

    /// <summary>Within a layer, and at equal feet, the higher order is in front; then the younger. From -128 to 127.</summary>
    public int Order { get; set; }

    /// <summary>Its place in the list of live renderers.</summary>
    internal int Index { get; set; }

    internal abstract void Paint(in WorldPainter painter);

    private protected override void OnLiveChanged()
    {
        if (IsLive)
            WorldPainter.Add(this);
        else
            WorldPainter.Remove(this);
    }
}
