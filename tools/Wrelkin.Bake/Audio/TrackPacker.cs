using System.Buffers.Binary;
using Concentus;
using Concentus.Enums;

namespace Wrelkin.Bake;

/// <summary>
/// Packs a piece of music as Opus packets behind a small header, a tenth of its size as WAV. Opus runs at 48 kHz, so the track
/// is resampled on the way in, and the player resamples it back. Little-endian, the file holds "WRKT"; the number of
/// channels (16 bits); the track's length in frames at the game's rate (32 bits); how many frames at 48 kHz to drop from
/// the start of the decoded sound (16 bits); the number of packets (32 bits); and each packet as its length in bytes (16
/// bits) and those bytes.
/// </summary>
public static class TrackPacker
{
    public const int BitRate = 128_000;
    public const int CodecRate = 48_000;

    /// <summary>Twenty milliseconds, the frame that Opus spends its bits on best.</summary>
    public const int PacketFrames = 960;

    public const int HeaderBytes = 16;

    // What Opus allows for one frame, and what the game reads.
    private const int LargestPacket = 1275;
    private const int ResamplingQuality = 10;

    // The same bytes on every machine, whatever Opus library it may have.
    static TrackPacker() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static ReadOnlySpan<byte> Magic => "WRKT"u8;

    public static byte[] Encode(float[][] channels)
    {
        int count = channels.Length, frames = channels[0].Length;
        var encoder = OpusCodecFactory.CreateEncoder(CodecRate, count, OpusApplication.OPUS_APPLICATION_AUDIO);
        (encoder.Bitrate, encoder.Complexity, encoder.SignalType) = (BitRate, 10, OpusSignal.OPUS_SIGNAL_MUSIC);
        int delay = encoder.Lookahead;

        // The zeros after the end also push the last of the track through the encoder and both resamplers.
        float[] sound = Resample(channels, padding: Sound.SampleRate / 10);
        int packets = (sound.Length / count + delay + PacketFrames - 1) / PacketFrames;
        Array.Resize(ref sound, packets * PacketFrames * count);

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Magic);
        writer.Write((short)count);
        writer.Write(frames);
        writer.Write((short)delay);
        writer.Write(packets);
        var packet = new byte[LargestPacket];
        for (int at = 0; at < packets; at++)
        {
            var chunk = sound.AsSpan(at * PacketFrames * count, PacketFrames * count);
            int length = encoder.Encode(chunk, PacketFrames, packet, packet.Length);
            writer.Write((short)length);
            writer.Write(packet, 0, length);
        }

        writer.Flush();
        return file.ToArray();
    }

    public static double Seconds(byte[] file) =>
        BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(Magic.Length + sizeof(short))) / (double)Sound.SampleRate;

    /// <summary>Interleaved samples at the codec's rate, clamped to full scale.</summary>
    private static float[] Resample(float[][] channels, int padding)
    {
        int count = channels.Length, frames = channels[0].Length + padding;
        var interleaved = new float[frames * count];
        for (int at = 0; at < channels[0].Length; at++)
        {
            for (int channel = 0; channel < count; channel++)
                interleaved[at * count + channel] = Math.Clamp(channels[channel][at], -1f, 1f);
        }

        var resampler = ResamplerFactory.CreateResampler(count, Sound.SampleRate, CodecRate, ResamplingQuality);
        resampler.SkipZeroes();
        var output = new float[(int)((long)frames * CodecRate / Sound.SampleRate) * count];
        int read = 0, written = 0;
        while (read < frames && written < output.Length / count)
        {
            int given = frames - read, room = output.Length / count - written;
            resampler.ProcessInterleaved(interleaved.AsSpan(read * count), ref given, output.AsSpan(written * count), ref room);
            (read, written) = (read + given, written + room);
        }

        return output[..(written * count)];
    }
}
