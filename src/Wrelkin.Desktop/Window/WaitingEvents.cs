using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// Raylib keeps only the latest state of each button and of the focus, and so loses a touchpad tap whose press and
/// release both come within one frame's drawing, or a minimised window that nothing drew until it was back. These can
/// still be seen waiting for the window, before Raylib empties the queue: in X11's queue under Linux, and, for the
/// presses, in the thread's messages under Windows. Elsewhere this sees nothing.
/// </summary>
internal sealed unsafe class WaitingEvents
{
    private const int FocusOut = 10;
    private const int UnmapNotify = 18;
    private const int LeftButton = 1;
    private const int RightButton = 3;
    private const int Away = 1 << 31;

    // A keyboard grab, as for a window manager's shortcut, takes the focus for a moment without going anywhere.
    private const int NotifyGrab = 1;
    private const int NotifyUngrab = 2;

    private const int ButtonPress = 4;

    private const uint LeftButtonDown = 0x0201, RightButtonDown = 0x0204;
    private const uint NoRemove = 0, NoYield = 2;

    private readonly nint display;
    private readonly delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int> checkIfEvent;
    private readonly delegate* unmanaged[Stdcall]<Message*, nint, uint, uint, uint, int> peekMessage;
    private int waiting;

    /// <summary>Needs the window to be open.</summary>
    public WaitingEvents()
    {
        if (OperatingSystem.IsWindows() && NativeLibrary.TryLoad("user32.dll", out nint user32))
        {
            peekMessage = (delegate* unmanaged[Stdcall]<Message*, nint, uint, uint, uint, int>)
                NativeLibrary.GetExport(user32, "PeekMessageW");
        }
        else if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            && NativeLibrary.TryLoad("libX11.so.6", out nint x11))
        {
            display = ((delegate* unmanaged[Cdecl]<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
            checkIfEvent = (delegate* unmanaged[Cdecl]<nint, XEvent*, void*, int*, int>)
                NativeLibrary.GetExport(x11, "XCheckIfEvent");
        }
    }

    /// <summary>Whether the window was minimised or lost the focus since the last look, however soon it came back.</summary>
    public bool WasAway => (waiting & Away) != 0;

    /// <summary>Notes what is waiting in the queue, and leaves the queue as it is.</summary>
    public void Look() => waiting = display != 0 ? InX11() : peekMessage != null ? InMessages() : 0;

    /// <summary>Whether the button went down and up again unseen by Raylib's latest poll.</summary>
    public bool WasLost(MouseButton button) =>
        (waiting & 1 << (button == MouseButton.Left ? LeftButton : RightButton)) != 0
        && Raylib.IsMouseButtonUp(button) && !Raylib.IsMouseButtonReleased(button);

    private int InX11()
    {
        delegate* unmanaged[Cdecl]<nint, XEvent*, int*, int> note = &Note;
        XEvent unused;
        int seen = 0;
        checkIfEvent(display, &unused, note, &seen);
        return seen;
    }

    private int InMessages() =>
        (IsWaiting(LeftButtonDown) ? 1 << LeftButton : 0) | (IsWaiting(RightButtonDown) ? 1 << RightButton : 0);

    private bool IsWaiting(uint kind)
    {
        Message unused;
        return peekMessage(&unused, 0, kind, kind, NoRemove | NoYield) != 0;
    }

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

    // As Windows lays out a message on a 64-bit machine; only whether one is waiting is read.
    [StructLayout(LayoutKind.Explicit, Size = 48)]
    private struct Message
    {
        [FieldOffset(8)] public uint Kind;
    }
}
