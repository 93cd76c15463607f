namespace Wrelkin.Engine;

/// <summary>
/// Plays one clip at a time, on a voice of the sound device, which says when the clip has been played to its end: a
/// device that starts late or falls behind holds the end back with it, so that what follows never cuts the clip short.
/// </summary>
public sealed class AudioSource : Component
{
    private static int created;

    private readonly int voice = created++;

    public AudioClip? Clip { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            SendVolume();
        }
    } = 1;

    /// <summary>Like the clip and the loop flag, it applies from the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public MixerGroup Group { get; set; } = Mixer.Main.Sounds;

    public bool PlaysOnCreate { get; init; }

    public bool IsPlaying => Mixer.Main.Started.Contains(this) && App.Platform.Audio.IsPlaying(voice);

    // Whatever would end a looping sound stands still in a pause, so it would drone on for as long as that lasts.
    private float Loudness => Loop && Group == Mixer.Main.Sounds && Mixer.Main.IsPaused ? 0 : Volume * Group.Gain;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Seconds: > 0 } || IsDestroyed)
            return;

        Mixer.Main.Started.Add(this);
        App.Platform.Audio.Play(voice, Clip, Loudness, Pitch, Loop);
    }

    public void Stop()
    {
        if (Mixer.Main.Started.Remove(this))
            App.Platform.Audio.Stop(voice);
    }

    protected internal override void OnCreate()
    {
        if (PlaysOnCreate)
            Play();
    }

    protected internal override void OnDestroy() => Stop();

    internal void SendVolume()
    {
        if (IsPlaying)
            App.Platform.Audio.SetVolume(voice, Loudness);
    }
}
