using System.Buffers.Binary;
using SkiaSharp;
using Wrelkin.Bake;

namespace Wrelkin.Tests;

public sealed class IconFileTests
{
    private static readonly Bake.Picture Icon =
        Assert.Single(new Studio(Workspace.Find()).Render("app/icon"), sprite => sprite.Picture.Name == "app/icon").Picture;

    [Fact]
    public void Windows_macOS_and_Linux_get_the_same_icon_at_every_size_that_they_share()
    {
        var windows = ReadIco(IconFiles.Ico(Icon));
        var mac = ReadIcns(IconFiles.Icns(Icon));
        var linux = SKBitmap.Decode(IconFiles.Png(Icon));

        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], windows.Keys);
        // Each type's size, as macOS reads it.
        Assert.Equal(
            [
                "ic07 128", "ic08 256", "ic09 512", "ic10 1024", "ic11 32", "ic12 64", "ic13 256", "ic14 512",
                "icp4 16", "icp5 32", "icp6 64",
            ],
            mac.Select(entry => $"{entry.Key} {entry.Value.Width}").Order(StringComparer.Ordinal));
        foreach (var (size, image) in windows)
        {
            Assert.Equal((size, size), (image.Width, image.Height));
            // The plate's rounded corner is clear, its middle is not.
            Assert.True(image.GetPixel(0, 0).Alpha < 128 && image.GetPixel(size / 2, size / 2).Alpha == 255);
            if (mac.Values.FirstOrDefault(other => other.Width == size) is { } same)
                Assert.True(LooksAlike(image, same), $"The {size}-pixel icons differ.");
        }

        Assert.True(LooksAlike(windows[IconFiles.LinuxSize], linux), "The Linux icon differs from the others.");
    }

    // Each image read by Skia's own decoder, alone in a file of its own.
    private static SortedDictionary<int, SKBitmap> ReadIco(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var images = new SortedDictionary<int, SKBitmap>();
        for (int index = 0; index < BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); index++)
        {
            var entry = file.AsSpan(6 + 16 * index, 16);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            var image = file.AsSpan(offset, BinaryPrimitives.ReadInt32LittleEndian(entry[8..]));
            byte[] single = [0, 0, 1, 0, 1, 0, .. entry[..12], 22, 0, 0, 0, .. image];
            images.Add(entry[0] == 0 ? 256 : entry[0], SKBitmap.Decode(single));
        }

        return images;
    }

    private static Dictionary<string, SKBitmap> ReadIcns(byte[] file)
    {
        Assert.Equal("icns"u8.ToArray(), file[..4]);
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var images = new Dictionary<string, SKBitmap>();
        for (int at = 8, length; at < file.Length; at += length)
        {
            length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            images.Add(System.Text.Encoding.ASCII.GetString(file, at, 4), SKBitmap.Decode(file[(at + 8)..(at + length)]));
        }

        return images;
    }

    private static bool LooksAlike(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels).All(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) <= 2 && Math.Abs(pair.First.Green - pair.Second.Green) <= 2
        && Math.Abs(pair.First.Blue - pair.Second.Blue) <= 2 && Math.Abs(pair.First.Alpha - pair.Second.Alpha) <= 2);
}
