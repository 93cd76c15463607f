using System.Runtime.InteropServices;

namespace Wrelkin.Bake;

/// <summary>One drawn frame: premultiplied RGBA pixels, and the part of the untrimmed frame that they cover.</summary>
public sealed class Raster(SKRectI area, uint[] pixels)
{
    public SKRectI Area => area;

    public ReadOnlySpan<uint> Pixels => pixels;

    public bool IsEmpty => pixels.Length == 0;

    private SKImageInfo Info => InfoFor(area.Size);

    public static Raster Draw(Picture picture, Frame frame)
    {
        var size = picture.Pixels;
        using var bitmap = new SKBitmap(InfoFor(size));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / picture.Bounds.Width, size.Height / picture.Bounds.Height);
        canvas.Translate(-picture.Bounds.Left, -picture.Bounds.Top);
        picture.Draw(canvas, frame);

        var drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var kept = picture.Trimmed ? Trim(drawn, size) : SKRectI.Create(size);
        var copy = new uint[kept.Width * kept.Height];
        for (int y = 0; y < kept.Height; y++)
            drawn.Slice((kept.Top + y) * size.Width + kept.Left, kept.Width).CopyTo(copy.AsSpan(y * kept.Width));
        return new Raster(kept, copy);
    }

    public static Raster Read(BinaryReader reader)
    {
        var kept = new SKRectI(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        var stored = new uint[kept.Width * kept.Height];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(stored.AsSpan()));
        return new Raster(kept, stored);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(MemoryMarshal.AsBytes([area.Left, area.Top, area.Right, area.Bottom]));
        writer.Write(MemoryMarshal.AsBytes(Pixels));
    }

    public ReadOnlySpan<uint> Row(int y) => Pixels.Slice(y * area.Width, area.Width);

    public bool LooksLike(Raster other) => area == other.Area && Pixels.SequenceEqual(other.Pixels);

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(Pixels));

    private static SKImageInfo InfoFor(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKRectI Trim(ReadOnlySpan<uint> drawn, SKSizeI size)
    {
        int left = size.Width, top = size.Height, right = 0, bottom = 0;
        for (int y = 0; y < size.Height; y++)
        {
            var row = drawn.Slice(y * size.Width, size.Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        // One empty pixel stays all round, so that a turned sprite's edge fades out instead of being cut by its quad.
        var inked = new SKRectI(left - 1, top - 1, right + 1, bottom + 1);
        return bottom == 0 ? SKRectI.Empty : SKRectI.Intersect(inked, SKRectI.Create(size));
    }
}
