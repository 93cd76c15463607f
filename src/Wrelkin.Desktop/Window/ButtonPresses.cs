using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// Raylib keeps only the latest state of each mouse button, and so loses a touchpad tap whose press and release both come
/// between two of its polls. The platform's own events still show each press as the window receives it: under X11 as
/// Xlib reads it, under Windows as the window's procedure gets it. Elsewhere taps are left to Raylib.
/// </summary>
internal static class ButtonPresses
{
    private static int noted;

    /// <summary>Needs the window to be open.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
            WindowsButtonPresses.Listen();
        else if (OperatingSystem.IsLinux())
            X11ButtonPresses.Listen();
    }

    /// <summary>For a window that has closed, and its display with it: the next window's may come at the same address.</summary>
    public static void Forget()
    {
        if (OperatingSystem.IsLinux())
            X11ButtonPresses.Forget();
    }

    /// <summary>Whether the button went down and up again since the last call, unseen by Raylib's latest poll.</summary>
    public static bool WasLost(MouseButton button)
    {
        int bit = 1 << (int)button;
        bool wasPressed = (noted & bit) != 0;
        noted &= ~bit;
        return wasPressed && Raylib.IsMouseButtonUp(button) && !Raylib.IsMouseButtonReleased(button);
    }

    /// <summary>For the buttons that the game reads only.</summary>
    internal static void Note(MouseButton button) => noted |= 1 << (int)button;
}
