using System.Buffers.Binary;
using Concentus;

namespace Wrelkin.Desktop;

/// <summary>
/// A piece of music as the bake packs it: Opus packets at 48 kHz behind a header that gives the number of channels, the
/// length at the mixer's rate, the codec's delay and the number of packets. Opening it reads only the header; the
/// packets are read as they are decoded.
/// </summary>
public sealed class PackedTrack : IDisposable
{
    public const string Extension = ".track";

    private const int CodecRate = 48_000;
    private const int PacketFrames = 960;
    private const int HeaderBytes = 16;
    private const int LargestPacket = 1275;

    // Enough for a clean sound; the bake resamples at the best quality, once.
    private const int ResamplingQuality = 5;

    private readonly Stream file;
    private readonly int delay;
    private readonly long packets;

    static PackedTrack() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    private PackedTrack(Stream file, int channels, long length, int delay, long packets) =>
        (this.file, Channels, Length, this.delay, this.packets) = (file, channels, length, delay, packets);

    public int Channels { get; }

    /// <summary>In frames at the mixer's rate.</summary>
    public long Length { get; }

    /// <summary>The most frames that one call of <see cref="Decoder.Next"/> gives.</summary>
    public static int LargestChunk => PacketFrames;

    /// <summary>Whether the bake packed this clip, rather than writing it as WAV.</summary>
    public static bool IsPacked(AudioClip clip) => clip.File.EndsWith(Extension, StringComparison.Ordinal);

    /// <summary>Reads the header, and keeps the file to decode the packets from.</summary>
    /// <exception cref="InvalidDataException">The file is not a packed track, or its header is damaged or gives no frames.</exception>
    public static PackedTrack Open(Stream file)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        int given = file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false);
        if (given < HeaderBytes || !header[..4].SequenceEqual("WRKT"u8))
            throw new InvalidDataException("This is not a packed track.");

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(header[4..]);
        long length = BinaryPrimitives.ReadUInt32LittleEndian(header[6..]);
        int delay = BinaryPrimitives.ReadUInt16LittleEndian(header[10..]);
        long packets = BinaryPrimitives.ReadUInt32LittleEndian(header[12..]);
        if (channels is not (1 or 2) || length == 0 ||
            (packets * PacketFrames - delay) * SoundMixer.SampleRate / CodecRate < length)
            throw new InvalidDataException("The track's header is damaged.");

        return new(file, channels, length, delay, packets);
    }

    public void Dispose() => file.Dispose();

    // A file that cannot be read any more, on a disk pulled out, is damaged from there: the music's thread must not fail.
    private bool TryRead(Span<byte> packet, out int size)
    {
        Span<byte> prefix = stackalloc byte[sizeof(ushort)];
        try
        {
            size = file.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false) == prefix.Length
                ? BinaryPrimitives.ReadUInt16LittleEndian(prefix)
                : 0;
            return size is > 0 and <= LargestPacket && file.ReadAtLeast(packet[..size], size, throwOnEndOfStream: false) == size;
        }
        catch (IOException)
        {
            size = 0;
            return false;
        }
    }

    /// <summary>Decodes the track from its start, packet by packet, and starts it again after its end.</summary>
    public sealed class Decoder
    {
        private readonly PackedTrack track;
        private readonly IOpusDecoder opus;
        private readonly IResampler resampler;
        private readonly byte[] packet = new byte[LargestPacket];
        private readonly short[] decoded;
        private long read, made;
        private int skip;
        private bool isDamaged;

        public Decoder(PackedTrack track)
        {
            this.track = track;
            opus = OpusCodecFactory.CreateDecoder(CodecRate, track.Channels);
            resampler = ResamplerFactory.CreateResampler(track.Channels, CodecRate, SoundMixer.SampleRate, ResamplingQuality);
            decoded = new short[PacketFrames * track.Channels];
            Restart();
        }

        /// <summary>
        /// Writes the next interleaved frames at the mixer's rate, at most <see cref="LargestChunk"/>, and says how many.
        /// </summary>
        public int Next(Span<short> into)
        {
            if (made == track.Length || read == track.packets)
                Restart();

            int channels = track.Channels, room = into.Length / channels;
            read++;

            // A file that has changed since the launch checked it is silent from where it went wrong to its end.
            isDamaged = isDamaged || !track.TryRead(packet, out int size) || !TryDecode(size);
            if (isDamaged)
            {
                room = (int)Math.Min(room, track.Length - made);
                into[..(room * channels)].Clear();
            }
            else
            {
                int skipped = Math.Min(skip, PacketFrames), given = PacketFrames - skipped;
                skip -= skipped;
                resampler.ProcessInterleaved(decoded.AsSpan(skipped * channels), ref given, into, ref room);
                room = (int)Math.Min(room, track.Length - made);
            }

            made += room;
            return room;
        }

        private bool TryDecode(int size)
        {
            try
            {
                return opus.Decode(packet.AsSpan(0, size), decoded, PacketFrames) == PacketFrames;
            }
            catch (OpusException)
            {
                return false;
            }
        }

        // Each pass alike, so that a loop joins where the track does.
        private void Restart()
        {
            track.file.Position = HeaderBytes;
            (read, made, skip, isDamaged) = (0, 0, track.delay, false);
            opus.ResetState();
            resampler.ResetMem();
            resampler.SkipZeroes();
        }
    }
}
