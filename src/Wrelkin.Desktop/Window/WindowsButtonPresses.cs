using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Sees each button press as the window's procedure receives it, before Raylib's own procedure takes it.</summary>
internal static unsafe partial class WindowsButtonPresses
{
    private const string CommonControls = "comctl32.dll";
    private const uint LeftButtonDown = 0x0201;
    private const uint RightButtonDown = 0x0204;
    private const uint LastMessage = 0x0082;

    public static void Listen() =>
        _ = SetWindowSubclass((nint)Raylib.GetWindowHandle(), &Receive, subclassId: 0, referenceData: 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam, nuint subclassId, nuint referenceData)
    {
        if (message == LeftButtonDown)
            ButtonPresses.Note(MouseButton.Left);
        else if (message == RightButtonDown)
            ButtonPresses.Note(MouseButton.Right);
        else if (message == LastMessage) // The window is going: it must not be left holding the procedure.
            _ = RemoveWindowSubclass(window, &Receive, subclassId);
        return DefSubclassProc(window, message, wParam, lParam);
    }

    [LibraryImport(CommonControls)]
    private static partial int SetWindowSubclass(
        nint window, delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nuint, nuint, nint> procedure, nuint subclassId,
        nuint referenceData);

    [LibraryImport(CommonControls)]
    private static partial int RemoveWindowSubclass(
        nint window, delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nuint, nuint, nint> procedure, nuint subclassId);

    [LibraryImport(CommonControls)]
    private static partial nint DefSubclassProc(nint window, uint message, nint wParam, nint lParam);
}
