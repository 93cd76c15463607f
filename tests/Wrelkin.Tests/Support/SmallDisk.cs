using System.Diagnostics;

namespace Wrelkin.Tests;

/// <summary>
/// A file system of a few kilobytes in memory, mounted in a folder, that can be filled to the last byte and freed again; or
/// a file mounted read-only. Only root on Linux can mount one; elsewhere none is given.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = "filler";

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>The data folder on it, created by the game's first write.</summary>
    public string Data => System.IO.Path.Join(Path, "data");

    public static SmallDisk? TryMount(string inside, int kilobytes)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return null;

        string path = Directory.CreateDirectory(System.IO.Path.Join(inside, "disk")).FullName;
        return Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", path) ? new(path) : null;
    }

    /// <summary>Mounts a file read-only in its own place, for as long as the result is held; for root on Linux only.</summary>
    public static IDisposable? TryBindReadOnly(string file)
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root" || !Run("mount", "--bind", file, file))
            return null;

        var mount = new SmallDisk(file);
        return Run("mount", "-o", "remount,ro,bind", file) ? mount : mount.Unmounted();
    }

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        // Unbuffered, so that nothing is left to fail again when it closes.
        using var file = new FileStream(System.IO.Path.Join(Path, Filler), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[1024];
        try
        {
            for (; ; )
                file.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(System.IO.Path.Join(Path, Filler));

    public void Dispose() => Run("umount", "-l", Path);

    private SmallDisk? Unmounted()
    {
        Dispose();
        return null;
    }

    private static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true });
        process!.WaitForExit();
        return process.ExitCode == 0;
    }
}
