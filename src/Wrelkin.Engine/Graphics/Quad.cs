namespace Wrelkin.Engine;

/// <summary>A textured parallelogram, in canvas pixels from the top left corner with y pointing down.</summary>
/// <param name="Page">The atlas page.</param>
/// <param name="Corner">Where the top left of the texture's part goes.</param>
/// <param name="Across">From there to its top right.</param>
/// <param name="Down">From there to its bottom left.</param>
/// <param name="Texture">Normalised texture coordinates: the minimum is the top left.</param>
/// <param name="Ink">Its colours.</param>
public readonly record struct Quad(int Page, Vector2 Corner, Vector2 Across, Vector2 Down, Bounds Texture, Ink Ink);
