using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Keeps the native libraries quiet, and ends the program when Raylib reports that it has no window.</summary>
internal static unsafe class NativeLog
{
    // GLFW's codes for a missing API, version and pixel format.
    private static readonly string[] NoContext = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);

        // Without a sound card, ALSA would print forty lines about it.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    // Raylib only warns of these and then runs into a segmentation fault, and no exception can unwind through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var missing = warning.Contains("Failed to initialize GLFW") ? new StartupException("there is no display for a window (is DISPLAY set?).", Notice.NoDisplay())
            : NoContext.Any(warning.Contains) ? new StartupException("the display does not offer OpenGL 3.3.", Notice.NoOpenGl())
            : null;
        if (missing != null)
            Environment.Exit(missing.Report());
    }
}
