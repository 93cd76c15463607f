using System.Buffers.Binary;

namespace Wrelkin.Bake;

/// <summary>
/// The program's icon as Windows and macOS want it beside the program, drawn afresh at every size so that the small
/// ones stay sharp.
/// </summary>
public static class IconFiles
{
    public const string WindowsIcon = "Wrelkin.ico", MacIcon = "Wrelkin.icns", LinuxIcon = "Wrelkin.png";

    /// <summary>What a Linux menu, dock and window switcher scale down from.</summary>
    public const int LinuxSize = 256;

    /// <summary>What Explorer, the taskbar and the title bar ask for, at 100 % to 200 % scale.</summary>
    public static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The PNG types of an ICNS file: the Finder's sizes, and their double for Retina screens.</summary>
    public static readonly (string Type, int Size)[] MacTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    private const int IcoHeader = 6, IcoEntry = 16, BitmapHeader = 40;

    /// <summary>
    /// An ICO file: a 32-bit bitmap at each size, except the largest, which is a PNG as Windows expects it.
    /// </summary>
    public static byte[] Ico(Picture icon)
    {
        byte[][] images = [.. WindowsSizes.Select(size => size < 256 ? Bitmap(Draw(icon, size)) : Png(Draw(icon, size)))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Length);
        int offset = IcoHeader + IcoEntry * images.Length;
        foreach (var (size, image) in WindowsSizes.Zip(images))
        {
            // A side of 256 is written as 0.
            writer.Write([(byte)size, (byte)size, 0, 0]);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }

        foreach (byte[] image in images)
            writer.Write(image);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>An ICNS file: a PNG at each size, each under its type and its length, big-endian.</summary>
    public static byte[] Icns(Picture icon)
    {
        var entries = MacTypes.Select(type => (type.Type, Image: Png(Draw(icon, type.Size)))).ToList();
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Image.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach (var (type, image) in entries)
        {
            System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + image.Length);
            image.CopyTo(file.AsSpan(at + 8));
            at += 8 + image.Length;
        }

        return file;
    }

    /// <summary>The PNG that a desktop entry on Linux names as its icon.</summary>
    public static byte[] Png(Picture icon) => Png(Draw(icon, LinuxSize));

    private static SKBitmap Draw(Picture icon, int size)
    {
        var raster = Raster.Draw(icon with { Density = size / icon.Bounds.Width }, new Frame(0, 1, NoSvg));
        using var image = raster.ToImage();
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;

        static Picture NoSvg(string sprite) => throw new BakeException($"The icon may not draw '{sprite}'.");
    }

    private static byte[] Png(SKBitmap bitmap)
    {
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            return data.ToArray();
    }

    /// <summary>Bottom row first, with the icon's own height doubled and an all-clear mask after it, as ICO wants.</summary>
    private static byte[] Bitmap(SKBitmap bitmap)
    {
        using (bitmap)
        {
            int size = bitmap.Width, maskRow = (size + 31) / 32 * 4;
            var image = new byte[BitmapHeader + size * size * 4 + maskRow * size];
            var header = image.AsSpan();
            BinaryPrimitives.WriteInt32LittleEndian(header, BitmapHeader);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], size);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], size * 2);
            BinaryPrimitives.WriteInt16LittleEndian(header[12..], 1);
            BinaryPrimitives.WriteInt16LittleEndian(header[14..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(header[20..], size * size * 4);
            var pixels = bitmap.GetPixelSpan();
            for (int y = 0; y < size; y++)
                pixels.Slice((size - 1 - y) * size * 4, size * 4).CopyTo(image.AsSpan(BitmapHeader + y * size * 4));
            return image;
        }
    }
}
