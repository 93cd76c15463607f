using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>What the player asks of the window itself: to close it, or to switch between it and the full screen.</summary>
internal static class WindowCommands
{
    /// <summary>Raylib forgets a close request at its next poll, so this must look after every poll.</summary>
    public static void Read(IReadOnlyList<KeyboardKey> pressed)
    {
        // The close button, or Alt+F4, ends the game as its Quit does.
        if (Raylib.WindowShouldClose())
            App.Quit();

        // F11, or Alt and Enter, as on other desktop games.
        bool isAltHeld = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        foreach (var key in pressed)
        {
            isAltHeld |= key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            if (key == KeyboardKey.F11 || key is KeyboardKey.Enter or KeyboardKey.KpEnter && isAltHeld)
                App.Post(ScreenSettings.ToggleFullScreen);
        }
    }
}
