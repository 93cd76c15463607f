using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>The samples of a baked WAV file, held whole: 16 bits, mono or stereo, at the mixer's rate.</summary>
public sealed class WaveClip : PcmClip
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    private readonly short[] samples;
    private readonly int channels;
    private readonly long length;

    public WaveClip(byte[] file)
    {
        samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();
        channels = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset));
        length = samples.Length / channels;
    }

    public override int Channels => channels;

    public override long Length => length;

    public override short At(long frame, int channel) => samples[(int)(frame % length) * channels + channel];
}
