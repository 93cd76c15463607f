using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>The samples of a baked WAV file: 16 bits, mono or stereo, at the mixer's rate.</summary>
public sealed class WaveClip(byte[] file) : PcmClip
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    private readonly short[] samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();

    public override int Channels { get; } = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset));

    public override long Length => samples.Length / Channels;

    public override short At(long frame, int channel) => samples[(int)(frame % Length) * Channels + channel];
}
