using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>
/// Shows the player what stops the game, which standard error also says: a game started from a file manager, a menu or
/// a dock has no terminal to show that in. Where standard error goes to a file, a pipe or the null device, a script or a
/// log is meant to read it, and nothing waits for a click in its way.
/// </summary>
public static partial class NoticeDisplay
{
    /// <summary>A dialog that cannot open ends at once; one that the player closed was open longer.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(1);

    // The process that a desktop's launcher started from a menu entry, and the log of an X session.
    private const string LaunchedProcess = "GIO_LAUNCHED_DESKTOP_FILE_PID";
    private const string SessionLog = ".xsession-errors";

    public static void Show(Notice notice)
    {
        string text = notice.In(SystemLanguages.Read());
        if (OperatingSystem.IsWindows())
        {
            MessageBox.Show(text);
            return;
        }

        if (IsReadByScript() || !HasDisplay())
            return;

        // The game's own letters where they can be read, else the desktop's own dialog, else the window's plain letters.
        var lettering = notice.NeedsGraphics ? BakedLettering.Read(WrelkinGame.AssetDirectory) : null;
        if (lettering != null && NoticeWindow.Show(text, lettering))
            return;
        if (!DesktopDialogs().Any(dialog => HasShown(dialog.Program, dialog.Arguments(text))) && notice.NeedsGraphics)
            NoticeWindow.Show(text, null);
    }

    /// <summary>
    /// A terminal, a socket such as the system journal's, or nothing at all is where a player's standard error goes;
    /// a file, a pipe or a device other than a terminal is a script's. macOS starts an app from the Finder or the Dock
    /// with standard error on the null device, and as a child of its first process.
    /// </summary>
    private static bool IsReadByScript()
    {
        if (!Console.IsErrorRedirected)
            return false;
        if (OperatingSystem.IsMacOS())
            return ParentProcess() != 1;
        return new FileInfo("/proc/self/fd/2").LinkTarget is { } target
            && IsScriptsOutput(target, Environment.GetEnvironmentVariable(LaunchedProcess), Environment.ProcessId);
    }

    /// <summary>
    /// Where standard error goes on Linux, as the system names it. Some desktops write what their programs say into the
    /// session's log, or send it nowhere; a desktop that starts the game from its menu entry names the process it started,
    /// which a program started later from a terminal of that desktop inherits but is not.
    /// </summary>
    internal static bool IsScriptsOutput(string target, string? launchedProcess, int process) =>
        !target.StartsWith("socket:", StringComparison.Ordinal)
        && Path.GetFileName(target) != SessionLog
        && launchedProcess != process.ToString(CultureInfo.InvariantCulture);

    private static bool HasDisplay() => OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static IEnumerable<(string Program, Func<string, string[]> Arguments)> DesktopDialogs() => OperatingSystem.IsMacOS()
        ? [("osascript", text => ["-e", "on run argv", "-e", "display alert \"Wrelkin\" message (item 1 of argv) as critical", "-e", "end run", text])]
        : [
            ("zenity", text => ["--error", "--title=Wrelkin", "--no-markup", "--width=440", $"--text={text}"]),
            ("kdialog", text => ["--title", "Wrelkin", "--error", text]),
        ];

    /// <summary>Whether the program was found and showed the dialog until the player closed it.</summary>
    private static bool HasShown(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var watch = Stopwatch.StartNew();
            using var dialog = Process.Start(start)!;
            dialog.StandardInput.Close();
            _ = dialog.StandardOutput.ReadToEndAsync();
            _ = dialog.StandardError.ReadToEndAsync();
            dialog.WaitForExit();
            return dialog.ExitCode == 0 || watch.Elapsed > Glance;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "getppid")]
    private static partial int ParentProcess();
}
