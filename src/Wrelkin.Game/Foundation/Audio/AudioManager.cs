namespace Wrelkin.Game;

/// <summary>Plays sounds by name. One asked for again at once grows louder instead of starting a second copy.</summary>
public sealed class AudioManager : Component
{
    private static AudioManager? instance;

    private readonly Dictionary<string, Sound> byName = [];

    public static AudioManager i => Resources.Instance(ref instance, "Audio Manager");

    public MixerGroup audioMixerGroup { get; init; } = Mixer.Main.Sounds;

    public required Template soundPlayer { get; init; }

    public required Sound[] sounds { get; init; }

    public void Play(string name, bool loop = false)
    {
        if (Find(name) is not { } sound)
            return;

        var source = sound.source;
        if (source.IsPlaying && PlayedRecently(sound))
        {
            source.Volume = MathF.Min(source.Volume * 1.1f, 2 * sound.volume);
        }
        else
        {
            (source.Volume, source.Loop) = (sound.volume, loop);
            source.Play();
        }

        sound.lastPlayedTime = Time.RealTime;
    }

    /// <summary>Plays a copy of its own, over any that are still sounding.</summary>
    public void PlayMultiple(string name)
    {
        if (Find(name) is { } sound)
            SoundPlayer.Create(soundPlayer, sound);
    }

    public void Stop(string name) => Find(name)?.source.Stop();

    protected override void OnCreate()
    {
        if (!Resources.ClaimInstance(ref instance, this))
            return;

        foreach (var sound in sounds)
        {
            sound.source = sound.SetUp(Owner.Add(new AudioSource()), audioMixerGroup);
            byName.TryAdd(sound.name, sound);
        }
    }

    private static bool PlayedRecently(Sound sound) => Time.RealTime - sound.lastPlayedTime < 0.1f;

    private Sound? Find(string name)
    {
        if (!byName.TryGetValue(name, out var sound))
            Log.Warning("Sound not found:" + name);
        return sound;
    }
}
