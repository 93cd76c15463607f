/*
 * Draws the ordinary card's SVG through a colour matrix, so the locked card follows any change to
 * that artwork.
 */
namespace Wrelkin.Bake;

/// <summary>The skill card turned to cold stone, for the collection's locked skills.</summary>
public sealed class LockedCardPainter : IPainter
{
    /// <summary>
    /// Rows give red, green, blue and alpha. White becomes about 0.74, 0.73, 0.92, a dim blue-grey,
    /// while alpha passes unchanged.
    /// </summary>
    private static readonly float[] Drain =
    [
        0.26f, 0.40f, 0.08f, 0, 0,
        0.22f, 0.43f, 0.08f, 0, 0,
        0.24f, 0.46f, 0.20f, 0, 0.02f,
        0, 0, 0, 1, 0,
    ];

    public IEnumerable<Picture> Pictures() => [new("menu/card-locked", Picture.Centred(296, 460), Card) { Density = 1.25f }];

    private static void Card(SKCanvas canvas, Frame frame)
    {
        using var filter = SKColorFilter.CreateColorMatrix(Drain);
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter applies when Restore merges the layer, so the card must be drawn between the
        // two calls.
        canvas.SaveLayer(paint);
        frame.DrawSvg(canvas, "hud/card");
        canvas.Restore();
    }
}
