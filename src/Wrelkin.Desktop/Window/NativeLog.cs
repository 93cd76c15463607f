using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Keeps Raylib quiet, and ends the program when Raylib reports that it has no window.</summary>
internal static unsafe class NativeLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    // Raylib only warns of these and then runs into a segmentation fault, and no exception can unwind through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string? missing = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display to open a window on (is DISPLAY set?).",
            "GLFW: Failed to initialize Window" => "the display does not offer OpenGL 3.3.",
            _ => null,
        };
        if (missing != null)
            Environment.Exit(new StartupException(missing).Report());
    }
}
