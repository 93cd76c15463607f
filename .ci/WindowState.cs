// Says to a window, as a window manager would, that it is minimised or shown again, and leaves the focus where it is:
// `dotnet run .ci/WindowState.cs -- WINDOW iconic|normal`. Some window managers keep the focus on a minimised window,
// where a game that only watched the focus would go on running unseen.
using System.Runtime.InteropServices;

var states = new Dictionary<string, long> { ["normal"] = 1, ["iconic"] = 3 };
if (args is not [var given, var name] || !ulong.TryParse(given, out ulong window) || !states.TryGetValue(name, out long state))
{
    Console.Error.WriteLine("usage: WindowState.cs WINDOW iconic|normal");
    return 2;
}

nint display = X11.XOpenDisplay(null);
if (display == 0)
{
    Console.Error.WriteLine("WindowState.cs: no display");
    return 1;
}

// The property's type is its own name, and each of its two fields a long: the state, then no icon window.
nuint property = X11.XInternAtom(display, "WM_STATE", false);
_ = X11.XChangeProperty(display, (nuint)window, property, property, 32, 0, [state, 0], 2);
_ = X11.XSync(display, false);
_ = X11.XCloseDisplay(display);
return 0;

static class X11
{
    private const string Library = "libX11.so.6";

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    public static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern int XChangeProperty(
        nint display, nuint window, nuint property, nuint type, int format, int mode, long[] data, int count);

    [DllImport(Library)]
    public static extern int XSync(nint display, bool discard);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);
}
