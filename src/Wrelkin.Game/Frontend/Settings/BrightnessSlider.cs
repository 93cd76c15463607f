namespace Wrelkin.Game;

/// <summary>Sets the screen's brightness.</summary>
public sealed class BrightnessSlider : PercentSlider
{
    protected override ref int Percent => ref PlayerData.i.brightnessPercent;

    public void OnValueChange(float volume)
    {
        Store(volume);
        ScreenSettings.SetBrightness(Percent, forced: true);
        PlayerData.i.Save();
    }
}
