using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>The taps that Raylib's poll would lose, as Xlib reads them from a server of the test's own.</summary>
public sealed class ButtonPressesTests
{
    private const string X11 = "libX11.so.6";
    private const int ButtonPress = 4;

    [Fact]
    public void Taps_are_left_to_the_window_where_OpenGL_lacks_the_function_that_gives_the_display()
    {
        if (!OperatingSystem.IsLinux())
            return;

        X11ButtonPresses.Listen("libc.so.6");
    }

    [Fact]
    public void A_second_listener_on_the_display_still_hands_each_press_on_once()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb"))
            return;

        using var server = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", "-displayfd 1 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            string number = server.StandardOutput.ReadLine()!;
            nint display = XOpenDisplay($":{number}");
            Assert.NotEqual(0, display);
            nint window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 8, 8, 0, 0, 0);

            X11ButtonPresses.ListenOn(display);
            X11ButtonPresses.ListenOn(display);
            _ = ButtonPresses.WasLost(MouseButton.Left);

            // Sent to a window that selects no events, a press goes back to the client that made it.
            var press = new byte[192];
            BinaryPrimitives.WriteInt32LittleEndian(press, ButtonPress);
            BinaryPrimitives.WriteInt64LittleEndian(press.AsSpan(32), window);
            BinaryPrimitives.WriteInt32LittleEndian(press.AsSpan(84), 1);
            Assert.NotEqual(0, XSendEvent(display, window, 0, 0, press));
            var received = new byte[192];
            _ = XNextEvent(display, received);

            Assert.Equal((ButtonPress, 1), (BinaryPrimitives.ReadInt32LittleEndian(received), BinaryPrimitives.ReadInt32LittleEndian(received.AsSpan(84))));
            Assert.True(ButtonPresses.WasLost(MouseButton.Left));
            _ = XCloseDisplay(display);
        }
        finally
        {
            server.Kill();
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, byte[] sent);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, byte[] received);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
