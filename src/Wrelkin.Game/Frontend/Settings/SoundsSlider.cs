namespace Wrelkin.Game;

/// <summary>Sets the sounds' volume when it is let go, and plays a sample at that volume.</summary>
public sealed class SoundsSlider : PercentSlider
{
    public Mixer audioMixer { get; init; } = Mixer.Main;

    protected override ref int Percent => ref PlayerData.i.soundVolume;

    public void OnVolumeChanged(float volume) => Store(volume);

    public void OnEndDrag()
    {
        audioMixer.SetVolume(MusicPlayer.SOUNDS_VOLUME, MusicPlayer.ToDecibels(Percent));
        PlayerData.i.Save();
        Get<AudioSource>().Play();
    }
}
