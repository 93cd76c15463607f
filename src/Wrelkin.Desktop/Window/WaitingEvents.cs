using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// Raylib keeps only the latest state of each button and of the focus, and so loses a touchpad tap that falls within one
/// frame's drawing, or a minimised window that nothing drew until it was back. Under X11 these can be seen in the
/// window's queue, before Raylib empties it. Elsewhere this sees nothing.
/// </summary>
internal sealed unsafe class WaitingEvents
{
    private const int FocusOut = 10;
    private const int UnmapNotify = 18;
    private const int ButtonPress = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;
    private const int Away = 1 << 31;

    // A keyboard grab, as for a window manager's shortcut, takes the focus for a moment without going anywhere.
    private const int NotifyGrab = 1;
    private const int NotifyUngrab = 2;

    private readonly nint display;
    private readonly delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int> checkIfEvent;
    private int waiting;

    /// <summary>Needs the window to be open.</summary>
    public WaitingEvents()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            return;
        }

        display = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        checkIfEvent = (delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int>)NativeLibrary.GetExport(x11, "XCheckIfEvent");
    }

    /// <summary>Whether the window was minimised or lost the focus since the last look, however soon it came back.</summary>
    public bool WasAway => (waiting & Away) != 0;

    /// <summary>Notes what is waiting in the queue, and leaves the queue as it is.</summary>
    public void Look()
    {
        if (display == 0)
            return;

        delegate* unmanaged[Cdecl]<nint, XEvent*, int*, int> note = &Note;
        XEvent unused;
        int seen = 0;
        checkIfEvent(display, &unused, note, &seen);
        waiting = seen;
    }

    /// <summary>Whether the button went down and up again unseen by Raylib's latest poll.</summary>
    public bool WasLost(MouseButton button) =>
        (waiting & 1 << (button == MouseButton.Left ? LeftButton : RightButton)) != 0
        && Raylib.IsMouseButtonUp(button) && !Raylib.IsMouseButtonReleased(button);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, XEvent* waiting, int* seen)
    {
        if (waiting->Type == ButtonPress)
            *seen |= 1 << waiting->Button;
        else if (waiting->Type == UnmapNotify || waiting->Type == FocusOut && waiting->Mode is not (NotifyGrab or NotifyUngrab))
            *seen |= Away;
        return 0;
    }

    // As Xlib lays a button's and a focus change's event out on a 64-bit machine.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(40)] public int Mode;
        [FieldOffset(84)] public int Button;
    }
}
