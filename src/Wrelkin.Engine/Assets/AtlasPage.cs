using System.Buffers.Binary;

namespace Wrelkin.Engine;

/// <summary>One texture of the baked art. <paramref name="File"/> is relative to <see cref="Assets.Directory"/>.</summary>
public sealed record AtlasPage(string File, int Width, int Height)
{
    /// <summary>The most pixels a side that the bake gives a page, and so the most that a display is asked to hold.</summary>
    public const int LargestSide = 8192;

    private const int HeaderSize = 14;

    /// <summary>The width and height that a page's QOI header gives, which can be read before the picture is decoded.</summary>
    /// <returns>Null for a file that is no QOI picture, or too large to be a page.</returns>
    public static (int Width, int Height)? SizeIn(ReadOnlySpan<byte> picture) =>
        picture.Length >= HeaderSize && picture.StartsWith("qoif"u8)
        && BinaryPrimitives.ReadUInt32BigEndian(picture[4..]) is var width and > 0 and <= LargestSide
        && BinaryPrimitives.ReadUInt32BigEndian(picture[8..]) is var height and > 0 and <= LargestSide
            ? ((int)width, (int)height)
            : null;

    /// <summary>Whether the file's header gives the page's size.</summary>
    internal bool IsHeadedBy(string path)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        using var file = DataFile.Open(path);
        return file.ReadAtLeast(header, HeaderSize, throwOnEndOfStream: false) == HeaderSize && SizeIn(header) == (Width, Height);
    }
}
