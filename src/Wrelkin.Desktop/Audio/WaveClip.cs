using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>The samples of a baked WAV file, held whole: 16 bits, mono or stereo, at the mixer's rate.</summary>
public sealed class WaveClip : PcmClip
{
    /// <summary>The bake writes the plain header and nothing else before the samples.</summary>
    public const int HeaderBytes = 44;

    private const int FormatBytes = 16;
    private const int Pcm = 1;
    private const int SampleBits = 16;

    private readonly short[] samples;
    private readonly int channels;
    private readonly long length;

    /// <exception cref="InvalidDataException">The file is not one that the bake writes.</exception>
    public WaveClip(byte[] file)
    {
        (channels, length) = ReadHeader(file, file.Length);
        samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes, (int)length * channels * sizeof(short))).ToArray();
    }

    public override int Channels => channels;

    public override long Length => length;

    /// <summary>
    /// The channels and frames that a baked WAV file's header gives, from its first <see cref="HeaderBytes"/> bytes and
    /// the size of the whole file.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The header is not one that the bake writes, gives no frames, or more samples than the file holds.
    /// </exception>
    public static (int Channels, long Frames) ReadHeader(ReadOnlySpan<byte> header, long fileBytes)
    {
        if (header.Length < HeaderBytes || fileBytes < HeaderBytes || !header[..4].SequenceEqual("RIFF"u8) ||
            !header[8..16].SequenceEqual("WAVEfmt "u8) || !header[36..40].SequenceEqual("data"u8))
            throw new InvalidDataException("This is not a WAV file.");

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(header[22..]);
        int frameBytes = channels * sizeof(short);
        long dataBytes = BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(header[16..]) != FormatBytes ||
            BinaryPrimitives.ReadUInt16LittleEndian(header[20..]) != Pcm || channels is not (1 or 2) ||
            BinaryPrimitives.ReadUInt32LittleEndian(header[24..]) != SoundMixer.SampleRate ||
            BinaryPrimitives.ReadUInt16LittleEndian(header[32..]) != frameBytes ||
            BinaryPrimitives.ReadUInt16LittleEndian(header[34..]) != SampleBits ||
            dataBytes < frameBytes || dataBytes > fileBytes - HeaderBytes)
            throw new InvalidDataException("The WAV file's header is damaged.");

        return (channels, dataBytes / frameBytes);
    }

    public override short At(long frame, int channel) => samples[(int)(frame % length) * channels + channel];
}
