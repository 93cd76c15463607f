using System.Threading;

namespace Wrelkin.Desktop;

/// <summary>
/// Mixes the voices that the game plays into one stereo stream, on one thread that is not the game's, ahead of the device.
/// Raylib's own sounds cannot loop, and click when they are cut short.
/// </summary>
public sealed class SoundMixer(Func<AudioClip, PcmClip> load) : IAudioOutput
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards full scale instead of being clipped.
    private const float Knee = 0.7f;

    // Room for every voice the game sounds at once, so that mixing never has to grow it.
    private const int Capacity = 256;

    // Only the mixing thread touches this.
    private readonly List<Voice> sounding = new(Capacity);

    // Only the game's thread touches this.
    private readonly Dictionary<int, Voice> byNumber = [];

    // The voices started since the last mix, newest first. They are handed over without a lock, so that the mixing
    // thread never waits for a frame that a collection has stopped half-way through.
    private Voice? arrived;

    /// <summary>
    /// A mixer of the baked sounds. The effects are read at once and kept; a piece of music is decoded from its file while
    /// it plays.
    /// </summary>
    public static SoundMixer OfBakedSounds()
    {
        var effects = Assets.Sounds.Where(clip => !PackedTrack.IsPacked(clip))
            .ToDictionary(clip => clip, clip => new WaveClip(BakedAssets.ReadBytes(clip.File)));
        return new(clip => PackedTrack.IsPacked(clip)
            ? new TrackStream(BakedAssets.OpenTrack(clip.File))
            : effects.GetValueOrDefault(clip) ?? new WaveClip(BakedAssets.ReadBytes(clip.File)));
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        var started = new Voice(load(clip), volume, pitch, loop);
        Stop(voice);
        byNumber[voice] = started;
        do
            started.Next = Volatile.Read(ref arrived);
        while (Interlocked.CompareExchange(ref arrived, started, started.Next) != started.Next);
    }

    public void SetVolume(int voice, float volume) => byNumber.GetValueOrDefault(voice)?.Volume = volume;

    public void Stop(int voice)
    {
        if (byNumber.Remove(voice, out var stopped))
            stopped.Stop();
    }

    /// <summary>Fills a buffer of interleaved stereo samples. It allocates nothing and takes no lock of the game's.</summary>
    public void Mix(Span<float> output)
    {
        for (var voice = Interlocked.Exchange(ref arrived, null); voice is not null;)
        {
            sounding.Add(voice);
            (voice, voice.Next) = (voice.Next, null);
        }

        output.Clear();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (sounding[i].MixInto(output))
                continue;

            sounding[i].Close();
            sounding.RemoveAt(i);
        }

        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
