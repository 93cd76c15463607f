using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// Raylib keeps only each button's latest state, and so loses a touchpad tap that falls within one frame's drawing.
/// Under X11 such a press can be seen in the window's queue, before Raylib empties it. Elsewhere this sees nothing.
/// </summary>
internal sealed unsafe class WaitingClicks
{
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private readonly nint display;
    private readonly delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int> checkIfEvent;
    private int pressed;

    /// <summary>Needs the window to be open.</summary>
    public WaitingClicks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return;
        }

        display = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        checkIfEvent = (delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int>)NativeLibrary.GetExport(x11, "XCheckIfEvent");
    }

    /// <summary>Notes which buttons have a press waiting, and leaves the queue as it is.</summary>
    public void Look()
    {
        if (display == 0)
            return;

        delegate* unmanaged[Cdecl]<nint, XEvent*, int*, int> note = &Note;
        XEvent unused;
        int buttons = 0;
        checkIfEvent(display, &unused, note, &buttons);
        pressed = buttons;
    }

    /// <summary>Whether the button went down and up again unseen by Raylib's latest poll.</summary>
    public bool WasLost(MouseButton button) =>
        (pressed & 1 << (button == MouseButton.Left ? LeftButton : RightButton)) != 0
        && Raylib.IsMouseButtonUp(button) && !Raylib.IsMouseButtonReleased(button);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, XEvent* waiting, int* buttons)
    {
        if (waiting->Type == ButtonPress)
            *buttons |= 1 << waiting->Button;
        return 0;
    }

    // As Xlib lays a button's event out on a 64-bit machine.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
