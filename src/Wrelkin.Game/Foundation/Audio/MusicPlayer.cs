namespace Wrelkin.Game;

/// <summary>Sets the saved volumes, then plays random tracks for as long as the game runs.</summary>
public sealed class MusicPlayer : Component
{
    public const string MUSIC_VOLUME = "Music Volume";
    public const string SOUNDS_VOLUME = "Sounds Volume";

    private static MusicPlayer? instance;

    private AudioSource source = null!;

    public static MusicPlayer? i => instance;

    public Mixer audioMixer { get; init; } = Mixer.Main;

    public required Sound[] music { get; init; }

    /// <summary>100 percent is about 0 dB, and 0 percent is -60 dB.</summary>
    public static float ToDecibels(int percent) => 20 * MathF.Log10(percent / 100f + 0.001f);

    protected override void OnCreate()
    {
        if (!Resources.ClaimInstance(ref instance, this))
            return;

        Owner.SurvivesSceneChange = true;
        audioMixer.SetVolume(MUSIC_VOLUME, ToDecibels(PlayerData.i.musicVolume));
        audioMixer.SetVolume(SOUNDS_VOLUME, ToDecibels(PlayerData.i.soundVolume));
        source = Get<AudioSource>();
        PlayRandomTrack();
    }

    protected override void OnFrame(float dt)
    {
        if (!source.IsPlaying)
            PlayRandomTrack();
    }

    private void PlayRandomTrack()
    {
        var track = music[Chance.Decoration.Range(0, music.Length)];
        (source.Clip, source.Volume) = (track.audio, track.volume);
        source.Play();
    }
}
