namespace Wrelkin.Bake;

/// <summary>The solid square that bars, veils and other plain fills are tinted from.</summary>
public sealed class WhitePainter : IPainter
{
    public IEnumerable<Picture> Pictures() =>
        [new("white", Picture.Centred(8, 8), (canvas, _) => canvas.Clear(SKColors.White)) { Tile = true, Density = 1f }];
}
