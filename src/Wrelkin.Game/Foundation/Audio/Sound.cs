namespace Wrelkin.Game;

/// <summary>One entry of a sound list or of the music list.</summary>
public sealed class Sound(string name, AudioClip audio)
{
    public string name { get; } = name;

    public AudioClip audio { get; } = audio;

    public float volume { get; init; } = 1;

    public float pitch { get; init; } = 1;

    public bool loop { get; init; }

    /// <summary>Seconds on the real-time clock.</summary>
    public double lastPlayedTime { get; set; }

    /// <summary>The source that the <see cref="AudioManager"/> made for this sound.</summary>
    public AudioSource source { get; set; } = null!;

    public AudioSource SetUp(AudioSource target, MixerGroup output)
    {
        (target.Clip, target.Volume, target.Pitch, target.Loop, target.Group) = (audio, volume, pitch, loop, output);
        return target;
    }
}
