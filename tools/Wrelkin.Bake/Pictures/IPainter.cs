namespace Wrelkin.Bake;

/// <summary>Draws pictures in code. The bake finds every class that implements this.</summary>
public interface IPainter
{
    /// <summary>Asked at every bake, so the real work belongs in each picture's drawing.</summary>
    IEnumerable<Picture> Pictures();
}
