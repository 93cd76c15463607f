using System.Buffers.Binary;

namespace Wrelkin.Bake;

/// <summary>The 16-bit WAV format.</summary>
public static class Wave
{
    private const int HeaderBytes = 44;
    private const int ByteRateOffset = 28;

    public static byte[] Encode(float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        var file = new byte[HeaderBytes + channels[0].Length * frameBytes];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Sound.SampleRate);
        writer.Write(Sound.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        for (int at = 0; at < channels[0].Length; at++)
        {
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(Math.Clamp(channel[at], -1f, 1f) * short.MaxValue));
        }

        return file;
    }

    public static double Seconds(byte[] file) =>
        (file.Length - HeaderBytes) / (double)BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(ByteRateOffset));
}
