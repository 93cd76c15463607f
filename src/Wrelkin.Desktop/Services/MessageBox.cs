using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Wrelkin.Desktop;

/// <summary>
/// Shows on Windows what stops the game, which it also writes to standard error: a program started from Explorer has no
/// console to show that in. Where standard error goes to a file, a pipe or a device such as NUL, a script or a log is
/// meant to read it, and no box waits for a click in its way.
/// </summary>
public static partial class MessageBox
{
    private const int StandardError = -12;
    private const uint OnDisk = 1, Device = 2, Pipe = 3;
    private const uint ErrorIcon = 0x10, Foreground = 0x10000, Topmost = 0x40000;

    public static void Show(string text)
    {
        if (OperatingSystem.IsWindows() && !IsErrorRedirected())
            _ = MessageBoxW(0, text, "Wrelkin", ErrorIcon | Foreground | Topmost);
    }

    /// <summary>
    /// Whether standard error goes to a file, a pipe or a device other than a console. A program started from Explorer
    /// has no handle for it at all.
    /// </summary>
    [SupportedOSPlatform("windows")]
    private static bool IsErrorRedirected()
    {
        nint error = GetStdHandle(StandardError);
        return GetFileType(error) switch
        {
            OnDisk or Pipe => true,
            Device => !GetConsoleMode(error, out _),
            _ => false,
        };
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("windows")]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint console, out uint mode);
}
