using System.Threading;

namespace Wrelkin.Desktop;

/// <summary>
/// Mixes the voices that the game plays into one stereo stream, which the sound device's thread pulls.
/// Raylib's own sounds cannot loop, and click when they are cut short.
/// </summary>
public sealed class SoundMixer(Func<AudioClip, PcmClip> load) : IAudioOutput
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards full scale instead of being clipped.
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> sounding = [];
    private readonly Dictionary<int, Voice> byNumber = [];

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
        byNumber.Remove(voice, out var replaced);
        byNumber[voice] = started;
        lock (gate)
        {
            if (replaced != null)
                Silence(replaced);
            sounding.Add(started);
        }
    }

    public void SetVolume(int voice, float volume) => byNumber.GetValueOrDefault(voice)?.Volume = volume;

    public void Stop(int voice)
    {
        if (!byNumber.Remove(voice, out var stopped))
            return;

        lock (gate)
            Silence(stopped);
    }

    public bool IsPlaying(int voice) => byNumber.TryGetValue(voice, out var playing) && !playing.HasEnded;

    /// <summary>Fills a buffer of interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = sounding.Count - 1; i >= 0; i--)
            {
                if (sounding[i].MixInto(output))
                    continue;

                sounding[i].End();
                sounding.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    // Under the gate. A voice that has not sounded yet goes at once; one that has fades out in the next mix. Its stream
    // closes now either way, so that no music thread waits on for a device that has stopped pulling.
    private void Silence(Voice voice)
    {
        voice.Stop();
        voice.Close();
        if (!voice.HasSounded)
            sounding.Remove(voice);
    }
}
