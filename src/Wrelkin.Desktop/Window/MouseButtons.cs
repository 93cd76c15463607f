using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>
/// Reports every press and release of the mouse. Raylib only keeps each button's latest state, and so loses a touchpad tap
/// that falls within one frame's drawing. Where its library lets us at the window's own events, we listen to those.
/// </summary>
internal static unsafe class MouseButtons
{
    private const int Pressed = 1;

    private static bool isListening;

    public static Vector2 Cursor =>
        Letterbox.In(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToCanvas(Raylib.GetMousePosition());

    /// <summary>Call this once the window is open.</summary>
    public static void Listen()
    {
        nint library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, searchPath: null);
        if (!NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint getWindow)
            || !NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setCallback))
        {
            return;
        }

        nint window = ((delegate* unmanaged[Cdecl]<nint>)getWindow)();
        delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback = &OnButton;
        ((delegate* unmanaged[Cdecl]<nint, void*, void*>)setCallback)(window, callback);
        isListening = true;
    }

    /// <summary>Stands in for the window's events where they cannot be had.</summary>
    public static void Poll()
    {
        if (isListening)
            return;

        foreach (var button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right])
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                Report(button, Raylib.IsMouseButtonDown(button));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers) =>
        Report((MouseButton)button, action == Pressed);

    private static void Report(MouseButton button, bool isDown)
    {
        switch (button, isDown)
        {
            case (MouseButton.Left, true):
                Input.PointerDown(Cursor);
                break;
            case (MouseButton.Left, false):
                Input.PointerUp(Cursor);
                break;
            case (MouseButton.Right, true):
                Input.KeyDown(Keys.RightMouse);
                break;
            case (MouseButton.Right, false):
                Input.KeyUp(Keys.RightMouse);
                break;
        }
    }
}
