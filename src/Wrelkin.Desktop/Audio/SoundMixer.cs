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
    private Exception? fault;
    private bool isFaultReported;

    // The voices started since the last mix, newest first. They are handed over without a lock, so that the mixing
    // thread never waits for a frame that a collection has stopped half-way through.
    private Voice? arrived;

    /// <summary>
    /// A mixer of the baked sounds. The effects are read at once and kept; a piece of music is decoded from its file while
    /// it plays.
    /// </summary>
    /// <exception cref="StartupException">An effect is missing or damaged.</exception>
    public static SoundMixer OfBakedSounds() => new(new BakedSounds().Load);

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        ReportFault();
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
        if (!byNumber.Remove(voice, out var stopped))
            return;

        // It fades out in the next mix, but its stream closes now, so that no music thread waits on for a device that has
        // stopped pulling.
        stopped.Stop();
        stopped.Close();
    }

    public bool IsPlaying(int voice)
    {
        ReportFault();
        return byNumber.TryGetValue(voice, out var playing) && !playing.HasEnded;
    }

    /// <summary>
    /// Fills a buffer of interleaved stereo samples. It allocates nothing, takes no lock of the game's, and never throws.
    /// </summary>
    public void Mix(Span<float> output)
    {
        try
        {
            MixVoices(output);
        }
        catch (Exception failure)
        {
            output.Clear();
            Interlocked.CompareExchange(ref fault, failure, null);
        }
    }

    private void MixVoices(Span<float> output)
    {
        for (var voice = Interlocked.Exchange(ref arrived, null); voice is not null;)
        {
            sounding.Add(voice);
            (voice, voice.Next) = (voice.Next, null);
        }

        output.Clear();
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (Mixes(sounding[i], output))
                continue;

            sounding[i].End();
            sounding.RemoveAt(i);
        }

        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    // A voice whose clip fails is dropped, and the others play on.
    private bool Mixes(Voice voice, Span<float> output)
    {
        try
        {
            return voice.MixInto(output);
        }
        catch (Exception failure)
        {
            Interlocked.CompareExchange(ref fault, failure, null);
            return false;
        }
    }

    // The game's log is the game thread's, so a fault of the mixer's thread is told from there, once: the music asks
    // whether it still plays every frame.
    private void ReportFault()
    {
        if (Volatile.Read(ref fault) is not { } failure || isFaultReported)
            return;

        isFaultReported = true;
        Log.Warning($"A sound was silenced for a fault in the mixer: {failure.GetType().Name}: {failure.Message}");
    }
}
