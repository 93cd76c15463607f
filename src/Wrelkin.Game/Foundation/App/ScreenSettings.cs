namespace Wrelkin.Game;

/// <summary>Keeps the screen awake at 60 frames a second and at least as bright as the profile says.</summary>
public sealed class ScreenSettings : Component
{
    private static ScreenSettings? instance;

    /// <summary>Unless it is forced, this only ever raises the brightness.</summary>
    public static void SetBrightness(int brightnessPercent, bool forced)
    {
        float brightness = brightnessPercent / 100f;
        if (forced || App.Platform.Screen.Brightness < brightness)
            App.Platform.Screen.Brightness = brightness;
    }

    protected override void OnCreate()
    {
        if (!Resources.ClaimInstance(ref instance, this))
            return;

        App.Platform.Screen.KeepAwake();
        App.Platform.Screen.TargetFrameRate = 60;
        SetBrightness(PlayerData.i.brightnessPercent, forced: false);
    }
}
