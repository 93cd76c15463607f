using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class ButtonPressesTests
{
    [Fact]
    public void Taps_are_left_to_the_window_where_the_system_s_libraries_lack_what_is_needed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Loaded as both, the C library has none of OpenGL's or Xlib's functions.
        X11ButtonPresses.Listen("libc.so.6", "libc.so.6");
    }
}
