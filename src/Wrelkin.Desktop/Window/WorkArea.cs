using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>The part of a screen that windows may cover: the screen without its task bars, docks and panels.</summary>
public readonly partial record struct WorkArea(int X, int Y, int Width, int Height)
{
    /// <summary>Room kept above a window's own area for the title bar that the desktop gives it.</summary>
    public const int TitleRoom = 40;

    /// <summary>Room kept on its other sides for its border.</summary>
    public const int BorderRoom = 8;

    private const string X11 = "libX11.so.6";
    private const nuint Cardinal = 6;
    private const uint NearestMonitor = 2;

    /// <summary>
    /// Where a window's own area of this size goes, from the top left, and how large it is then, so that the window and
    /// its frame lie inside the work area, in the middle of it: at this size where it fits, else as large as fits, in
    /// the same shape.
    /// </summary>
    public (int X, int Y, int Width, int Height) Place(int width, int height)
    {
        var (roomX, roomY) = (Width - 2 * BorderRoom, Height - TitleRoom - BorderRoom);
        float scale = MathF.Min(1, MathF.Min(roomX / (float)width, roomY / (float)height));
        var (fitX, fitY) = ((int)(width * scale), (int)(height * scale));
        return (X + (Width - fitX) / 2, Y + TitleRoom + (roomY - fitY) / 2, fitX, fitY);
    }

    /// <summary>The work area of the screen that the open window is on, as the desktop tells it, or else all the screen.</summary>
    public static WorkArea OfWindow()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var screen = new WorkArea((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var told = OperatingSystem.IsWindows() ? OfWindows() : OperatingSystem.IsLinux() ? OfX11() : null;
        return told is { } work ? screen.Within(work) : screen;
    }

    /// <summary>The part of this area that the other covers too, or this one if they do not meet.</summary>
    public WorkArea Within(WorkArea other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, bottom) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : this;
    }

    private static unsafe WorkArea? OfWindows()
    {
        nint monitor = MonitorFromWindow((nint)Raylib.GetWindowHandle(), NearestMonitor);
        var info = new MonitorInfo { Size = (uint)sizeof(MonitorInfo) };
        if (monitor == 0 || GetMonitorInfoW(monitor, &info) == 0)
            return null;

        var work = info.Work;
        return new(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top);
    }

    // A window manager that follows the desktop conventions names the area on the root window, for all its screens.
    private static unsafe WorkArea? OfX11()
    {
        nint display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            return null;

        try
        {
            nuint atom = XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1);
            nint* values = null;
            bool isTold = atom != 0
                && XGetWindowProperty(display, XDefaultRootWindow(display), atom, 0, 4, 0, Cardinal,
                    out _, out int format, out nuint count, out _, &values) == 0
                && format == 32 && count >= 4;
            var area = isTold ? new WorkArea((int)values[0], (int)values[1], (int)values[2], (int)values[3]) : (WorkArea?)null;
            if (values != null)
                _ = XFree(values);
            return area;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("user32.dll")]
    private static partial nint MonitorFromWindow(nint window, uint flags);

    [LibraryImport("user32.dll")]
    private static unsafe partial int GetMonitorInfoW(nint monitor, MonitorInfo* info);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static unsafe partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type,
        out nuint actualType, out int format, out nuint count, out nuint bytesAfter, nint** values);

    [LibraryImport(X11)]
    private static unsafe partial int XFree(void* data);

    private struct Rect
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }

    private struct MonitorInfo
    {
        public uint Size;
        public Rect Monitor;
        public Rect Work;
        public uint Flags;
    }
}
