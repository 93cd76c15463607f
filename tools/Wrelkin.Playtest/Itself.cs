using System.Diagnostics;

namespace Wrelkin.Playtest;

/// <summary>This tool, started again as a process of its own.</summary>
internal static class Itself
{
    /// <summary>How to start it with these arguments, its standard output read by the caller.</summary>
    public static ProcessStartInfo With(params string[] arguments)
    {
        // A published tool is a program of its own; a built one is run by dotnet.
        string program = Environment.ProcessPath ?? "dotnet";
        string[] all = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(Itself).Assembly.Location, .. arguments]
            : arguments;
        return new(program, all) { RedirectStandardOutput = true };
    }
}
