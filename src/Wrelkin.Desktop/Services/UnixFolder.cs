using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>
/// A folder held open, on Linux and macOS, for what .NET does not do with a folder: flush its names to the disk, and lock it.
/// </summary>
internal sealed partial class UnixFolder : IDisposable
{
    private const int LockExclusive = 2, LockNoWait = 4;
    private const int InvalidArgument = 22;

    private readonly string path;
    private int descriptor;

    private UnixFolder(string path)
    {
        this.path = path;

        // Closed on exec, so that no program that the game starts, a browser for instance, keeps the folder's lock.
        descriptor = Open(path, OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000);
    }

    /// <summary>
    /// Makes a rename in the folder durable, as a file's own flush does not. A folder that the game may write to but not
    /// read is left as the system keeps it.
    /// </summary>
    /// <exception cref="IOException">The system could not write the folder's names.</exception>
    public static void Flush(string path)
    {
        using var folder = new UnixFolder(path);

        // Some file systems have nothing to flush in a folder, and say so.
        if (folder.descriptor >= 0 && Sync(folder.descriptor) != 0 && Marshal.GetLastPInvokeError() != InvalidArgument)
            throw folder.Failure("flush");
    }

    /// <summary>
    /// Locks the folder for as long as the result is held, and the process lives. A file in it may be deleted beside the
    /// game that holds its lock, and made anew by the next game; the folder with the saves in it stays the same.
    /// </summary>
    /// <returns>Null when another process holds the lock.</returns>
    /// <exception cref="IOException">The folder cannot be opened or locked.</exception>
    public static UnixFolder? Lock(string path)
    {
        var folder = new UnixFolder(path);
        if (folder.descriptor < 0)
            throw folder.Failure("open");
        if (FileLock(folder.descriptor, LockExclusive | LockNoWait) == 0)
            return folder;

        int error = Marshal.GetLastPInvokeError();
        folder.Dispose();
        return error == (OperatingSystem.IsMacOS() ? 35 : 11) ? null : throw folder.Failure("lock", error);
    }

    public void Dispose()
    {
        if (descriptor >= 0)
            _ = Close(descriptor);
        descriptor = -1;
    }

    private IOException Failure(string what, int? error = null)
    {
        int code = error ?? Marshal.GetLastPInvokeError();
        return new($"Could not {what} the folder {path}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
