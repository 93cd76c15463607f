using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>The samples of a baked WAV file: 16 bits, mono or stereo, at the mixer's rate.</summary>
public sealed class PcmClip(byte[] file)
{
    private const int HeaderBytes = 44;
    private const int ChannelsOffset = 22;

    public int Channels { get; } = BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset));

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
}
