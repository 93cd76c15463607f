/*
 * Turns pixels into a QOI stream in a single pass. For each pixel Encode tries a run, then a slot
 * in the table of seen colours, and leaves the rest to WriteChange, which picks the shortest form
 * that fits. The table, the last pixel and the run length must change in step with what a decoder
 * rebuilds, or all later pixels decode wrongly.
 */
using System.Buffers.Binary;

namespace Wrelkin.Bake;

/// <summary>Writes the QOI image format, which is nearly as small as PNG and many times quicker to write and to load.</summary>
public static class Qoi
{
    private const int HeaderBytes = 14;
    private const int LongestRun = 62;
    private const byte Diff = 0x40, Luma = 0x80, Run = 0xC0, Rgb = 0xFE, Rgba = 0xFF;

    private static ReadOnlySpan<byte> Ending => [0, 0, 0, 0, 0, 0, 0, 1];

    /// <summary>Takes RGBA pixels with red in the lowest byte.</summary>
    public static ReadOnlySpan<byte> Encode(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // Five bytes a pixel is the worst case, a tag and four channels. The unused end is never
        // cleared, so only the written slice is returned.
        var file = GC.AllocateUninitializedArray<byte>(HeaderBytes + pixels.Length * 5 + Ending.Length);
        "qoif"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), width);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(8), height);
        (file[12], file[13]) = (4, 0);

        Span<uint> seen = stackalloc uint[64];
        int end = HeaderBytes, run = 0;
        uint last = 0xFF000000;
        foreach (uint pixel in pixels)
        {
            if (pixel == last)
            {
                // The run's byte is written at once and counted up, so that nothing is left over at the end.
                if (run % LongestRun == 0)
                    end++;
                // The first pixel of a run writes 0xC0, the 62nd turns it into 0xFD and the 63rd
                // starts a new byte, so a run never collides with the Rgb and Rgba tags.
                file[end - 1] = (byte)(Run | run++ % LongestRun);
                continue;
            }

            int slot = ((byte)pixel * 3 + (byte)(pixel >> 8) * 5 + (byte)(pixel >> 16) * 7 + (byte)(pixel >> 24) * 11) % 64;
            if (seen[slot] == pixel)
                file[end++] = (byte)slot;
            else
                end += WriteChange(file.AsSpan(end), last, pixel);
            (seen[slot], last, run) = (pixel, pixel, 0);
        }

        Ending.CopyTo(file.AsSpan(end));
        return file.AsSpan(0, end + Ending.Length);
    }

    private static int WriteChange(Span<byte> to, uint last, uint pixel)
    {
        bool sameAlpha = pixel >> 24 == last >> 24;
        // The cast keeps one channel and wraps around, so going from 255 to 0 counts as +1.
        int red = (sbyte)(pixel - last);
        int green = (sbyte)((pixel >> 8) - (last >> 8));
        int blue = (sbyte)((pixel >> 16) - (last >> 16));
        if (sameAlpha && red is >= -2 and < 2 && green is >= -2 and < 2 && blue is >= -2 and < 2)
        {
            to[0] = (byte)(Diff | (red + 2) << 4 | (green + 2) << 2 | (blue + 2));
            return 1;
        }

        // Red and blue are stored relative to green: changes of +12, +10 and +9 become 0xAA 0xA7.
        if (sameAlpha && green is >= -32 and < 32 && red - green is >= -8 and < 8 && blue - green is >= -8 and < 8)
        {
            to[0] = (byte)(Luma | (green + 32));
            to[1] = (byte)((red - green + 8) << 4 | (blue - green + 8));
            return 2;
        }

        to[0] = sameAlpha ? Rgb : Rgba;
        // This writes alpha even after the Rgb tag, but the length of 4 lets the next write cover
        // it.
        BinaryPrimitives.WriteUInt32LittleEndian(to[1..], pixel);
        return sameAlpha ? 4 : 5;
    }
}
