namespace Wrelkin.Bake;

/// <summary>A picture with its frames drawn. Frames that look alike are the same object, and take up room only once.</summary>
public sealed class Sprite
{
    public Sprite(Picture picture, IReadOnlyList<Raster> frames)
    {
        Picture = picture;
        Frames = [.. frames.Select(frame => frames.First(frame.LooksLike))];
    }

    public Picture Picture { get; }

    public IReadOnlyList<Raster> Frames { get; }

    public IEnumerable<Raster> Rasters => Frames.Distinct().Where(frame => !frame.IsEmpty);

    public float Megapixels => Rasters.Select(AtlasPage.RoomFor).Sum(room => room.Width * room.Height / 1e6f);
}
