namespace Wrelkin.Content;

/// <summary>A picture that a map places: an obstacle on whole cells, or dressing that can be walked over.</summary>
/// <param name="Art">Its sprite's name below "maps/".</param>
/// <param name="Width">The cells that it blocks, to the right; none for dressing.</param>
/// <param name="Depth">The cells that it blocks, upwards.</param>
/// <param name="Light">The colour of the light that it casts on the ground.</param>
public sealed record Piece(string Art, int Width = 0, int Depth = 0, Color? Light = null)
{
    public bool Blocks => Width > 0;
}
