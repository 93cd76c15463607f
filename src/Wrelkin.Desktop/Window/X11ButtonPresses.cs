using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Sees each button press as Xlib turns it from what the server sent into an event, whoever reads it then.</summary>
internal static unsafe class X11ButtonPresses
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int> convert;
    private static nint listened;

    public static void Listen() => Listen("libGL.so.1");

    /// <summary>Does nothing where OpenGL has no display for the window, or lacks the function that tells it.</summary>
    internal static void Listen(string glLibrary)
    {
        if (NativeLibrary.TryLoad(glLibrary, out nint gl) && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint current))
            ListenOn(((delegate* unmanaged[Cdecl]<nint>)current)());
    }

    /// <summary>Once a display, where a second converter would hand its events on to itself.</summary>
    internal static void ListenOn(nint display)
    {
        if (display == 0 || display == listened || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !NativeLibrary.TryGetExport(x11, "XESetWireToEvent", out nint setConverter)
            || !NativeLibrary.TryGetExport(x11, "XLockDisplay", out nint lockDisplay)
            || !NativeLibrary.TryGetExport(x11, "XUnlockDisplay", out nint unlockDisplay))
            return;

        listened = display;

        // Xlib converts events with the display locked, so none can reach Convert before it knows what to hand them on to.
        ((delegate* unmanaged[Cdecl]<nint, void>)lockDisplay)(display);
        convert = ((delegate* unmanaged[Cdecl]<nint, int, delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int>,
            delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int>>)setConverter)(display, ButtonPress, &Convert);
        ((delegate* unmanaged[Cdecl]<nint, void>)unlockDisplay)(display);
    }

    public static void Forget() => listened = 0;

    // Xlib's own converter does the work, with the display locked; this only looks at the result.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Convert(nint display, XEvent* converted, void* sent)
    {
        int isKept = convert(display, converted, sent);
        if (isKept != 0 && converted->Button is LeftButton or RightButton)
            ButtonPresses.Note(converted->Button == LeftButton ? MouseButton.Left : MouseButton.Right);
        return isKept;
    }

    // As Xlib lays a button's event out on a 64-bit machine.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(84)] public int Button;
    }
}
