using System.Runtime.InteropServices;
using System.Text;

namespace Wrelkin.Desktop;

/// <summary>Writes a crash to the data folder, says where, and ends the app after the current frame.</summary>
public sealed class CrashFile(DiskFileStore files, TextWriter errors) : ICrashHandler
{
    public bool HasCrashed { get; private set; }

    /// <summary>What the player is told of the crash once the window has gone.</summary>
    public Notice? Notice { get; private set; }

    public void Crash(string report)
    {
        // Whatever else fails in the same frame is most likely a consequence.
        if (HasCrashed)
            return;

        HasCrashed = true;
        string name = $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.txt";
        string text = $"""
            Wrelkin {typeof(CrashFile).Assembly.GetName().Version!.ToString(3)}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}, {RuntimeInformation.FrameworkDescription}

            {report}

            """;
        try
        {
            files.Write(name, Encoding.UTF8.GetBytes(text));
            Notice = Notice.Crashed(files.PathOf(name));
            errors.WriteLine($"Wrelkin has crashed. The report is in {files.PathOf(name)}");
        }
        catch (IOException failure)
        {
            Notice = Notice.CrashedWithoutReport(failure.Message);
            errors.WriteLine($"Wrelkin has crashed, and could not save its report: {failure.Message}\n{text}");
        }

        // Only once the report is kept: the way out tries the saves that wait, which may fail as the game just did.
        App.Quit();
    }
}
