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

    public static void Listen()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl) || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return;

        nint display = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        if (display == 0)
            return;

        var setConverter = (delegate* unmanaged[Cdecl]<nint, int, delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int>,
            delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int>>)NativeLibrary.GetExport(x11, "XESetWireToEvent");
        convert = setConverter(display, ButtonPress, &Convert);
    }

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
