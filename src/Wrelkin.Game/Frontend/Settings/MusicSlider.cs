namespace Wrelkin.Game;

/// <summary>Sets the music's volume.</summary>
public sealed class MusicSlider : PercentSlider
{
    public Mixer audioMixer { get; init; } = Mixer.Main;

    protected override ref int Percent => ref PlayerData.i.musicVolume;

    public void OnVolumeChanged(float volume)
    {
        Store(volume);
        audioMixer.SetVolume(MusicPlayer.MUSIC_VOLUME, MusicPlayer.ToDecibels(Percent));
        PlayerData.i.Save();
    }
}
