using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public static class TrackDecoding
{
    /// <summary>Interleaved frames from the track's start, by default one pass, as the music's thread decodes them.</summary>
    public static short[] Decode(this PackedTrack track, long? length = null)
    {
        long frames = length ?? track.Length;
        var decoder = new PackedTrack.Decoder(track);
        var all = new short[(frames + PackedTrack.LargestChunk) * track.Channels];
        for (int made = 0; made < frames * track.Channels;)
            made += decoder.Next(all.AsSpan(made)) * track.Channels;

        return all[..(int)(frames * track.Channels)];
    }
}
