namespace Wrelkin.Game;

/// <summary>
/// Keeps the screen awake at 60 frames a second, at least as bright as the profile says, and in full screen if the player
/// chose it.
/// </summary>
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

    /// <summary>Switches between the window and the full screen, and keeps the choice for the next launch.</summary>
    public static void ToggleFullScreen()
    {
        var screen = App.Platform.Screen;
        PlayerData.i.isFullScreen = screen.IsFullScreen = !screen.IsFullScreen;
        PlayerData.i.Save();
    }

    protected override void OnCreate()
    {
        if (!Resources.ClaimInstance(ref instance, this))
            return;

        App.Platform.Screen.KeepAwake();
        App.Platform.Screen.TargetFrameRate = 60;
        SetBrightness(PlayerData.i.brightnessPercent, forced: false);

        // The window may also have been asked for the full screen at launch.
        if (PlayerData.i.isFullScreen)
            App.Platform.Screen.IsFullScreen = true;
    }
}
