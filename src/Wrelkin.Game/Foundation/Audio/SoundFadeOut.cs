namespace Wrelkin.Game;

/// <summary>Plays its object's own source, fades it out after a time, and goes when the clip has ended.</summary>
public sealed class SoundFadeOut : Component
{
    private AudioSource source = null!;
    private float initialVolume;
    private float timer;

    /// <summary>Seconds at full volume.</summary>
    public required float time { get; init; }

    public required float fadeOutTime { get; init; }

    protected override void OnCreate()
    {
        source = Get<AudioSource>();
        initialVolume = source.Volume;
        source.Play();
    }

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (timer > time)
            source.Volume = initialVolume * (1 - (timer - time) / fadeOutTime);
        if (!source.IsPlaying)
            Owner.Destroy();
    }
}
