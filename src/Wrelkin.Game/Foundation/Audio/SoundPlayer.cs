namespace Wrelkin.Game;

/// <summary>One overlapping copy of a sound, which goes when it has played.</summary>
public sealed class SoundPlayer : Component
{
    private AudioSource source = null!;

    public Sound sound { get; set; } = null!;

    public MixerGroup audioMixerGroup { get; init; } = Mixer.Main.Sounds;

    public static SceneObject Create(Template prefab, Sound sound)
    {
        var created = prefab.Create();
        created.Get<SoundPlayer>().sound = sound;
        return created;
    }

    protected override void OnActivate()
    {
        source = sound.SetUp(Get<AudioSource>(), audioMixerGroup);
        source.Play();
    }

    protected override void OnFrame(float dt)
    {
        if (!source.IsPlaying)
            Owner.Destroy();
    }
}
