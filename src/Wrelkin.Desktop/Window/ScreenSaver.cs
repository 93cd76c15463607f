using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>Asks the system to leave the screen on until the process ends.</summary>
internal static partial class ScreenSaver
{
    private const uint ContinuousAndDisplayRequired = 0x80000002;
    private const string X11 = "libX11.so.6";
    private const string X11ScreenSaver = "libXss.so.1";

    private static bool isSuspended;

    public static void Suspend()
    {
        if (isSuspended)
            return;

        isSuspended = true;
        if (OperatingSystem.IsWindows())
            _ = SetThreadExecutionState(ContinuousAndDisplayRequired);
        else if (OperatingSystem.IsMacOS())
            Process.Start("/usr/bin/caffeinate", $"-d -w {Environment.ProcessId}").Dispose();
        else if (NativeLibrary.TryLoad(X11ScreenSaver, out _) && XOpenDisplay(0) is not 0 and var display)
            SuspendOn(display);
    }

    // The request lasts as long as its connection, which is therefore never closed.
    private static void SuspendOn(nint display)
    {
        XScreenSaverSuspend(display, 1);
        _ = XFlush(display);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11ScreenSaver)]
    private static partial void XScreenSaverSuspend(nint display, int suspend);
}
