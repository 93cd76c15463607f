using System.Threading;

namespace Wrelkin.Desktop;

/// <summary>
/// A piece of music decoded on a thread of its own, a third of a second ahead of the voice that plays it, so that
/// neither the frame nor the sound device's thread waits for the codec, and little of the track is held as samples.
/// </summary>
public sealed class TrackStream : PcmClip
{
    // Small enough to stay out of the large object heap.
    private const int Capacity = 1 << 14;

    private readonly PackedTrack track;
    private readonly object gate = new();
    private short[] ring = [];
    private long written, released;
    private volatile bool isClosed;

    /// <summary>Takes the track, and closes it when the voice ends or is stopped.</summary>
    public TrackStream(PackedTrack track)
    {
        this.track = track;
        new Thread(Decode) { IsBackground = true, Name = "Music" }.Start();
    }

    public override int Channels => track.Channels;

    public override long Length => track.Length;

    public override long Ready => Volatile.Read(ref written);

    public override short At(long frame, int channel) => ring[(int)(frame % Capacity) * track.Channels + channel];

    public override void Release(long frame)
    {
        Volatile.Write(ref released, frame);
        if (Volatile.Read(ref written) - frame < Capacity / 2)
            Wake();
    }

    public override void Close()
    {
        isClosed = true;
        Wake();
    }

    private void Wake()
    {
        lock (gate)
            Monitor.Pulse(gate);
    }

    private void Decode()
    {
        using var file = track;
        var decoder = new PackedTrack.Decoder(track);
        int channels = track.Channels;
        var chunk = new short[PackedTrack.LargestChunk * channels];
        ring = new short[Capacity * channels];
        while (!isClosed)
        {
            int frames = decoder.Next(chunk);
            lock (gate)
            {
                while (!isClosed && written + frames - Volatile.Read(ref released) > Capacity)
                    Monitor.Wait(gate);
            }

            for (int i = 0; i < frames; i++)
                chunk.AsSpan(i * channels, channels).CopyTo(ring.AsSpan((int)((written + i) % Capacity) * channels));

            Volatile.Write(ref written, written + frames);
        }
    }
}
