namespace Wrelkin.Desktop;

/// <summary>
/// Keeps the data folder to one game at a time, since two would save over each other. The lock is the system's own on an
/// open file, so it goes with the process however that ends, a kill included, and never outlives it. On Windows that file
/// cannot be deleted while it is held; elsewhere it can, so there the folder itself is locked as well.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly FileStream? file;
    private readonly UnixFolder? folder;

    private FolderLock(FileStream? file, UnixFolder? folder) => (this.file, this.folder) = (file, folder);

    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        string path = Path.Join(folder, FileName);
        UnixFolder? held = null;
        try
        {
            Directory.CreateDirectory(folder);

            // Only a plain file of its own: a pipe planted here would hang the opening, and a link lead it outside.
            var planted = new FileInfo(path);
            if (planted.LinkTarget != null || planted.Exists && !DataFile.IsRegularFile(path))
                File.Delete(path);
            else if (Directory.Exists(path))
                throw new StartupException(
                    $"{path} is a folder, where the game keeps the lock on its data folder. Remove it.", Notice.FolderInPlaceOfLock(path));

            held = OperatingSystem.IsWindows() ? null : LockFolder(folder);
            return new(Open(path), held);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            held?.Dispose();
            throw InUse(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be written to is no prize, and the game tells the player that it cannot save there.
            return new(null, held);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        folder?.Dispose();
    }

    /// <summary>
    /// For writing where it may be, as an NFS share locks only a file open for writing; else only for reading, which a local
    /// disk locks as well: a file left read-only, as a restore may leave it, or on a read-only disk, locks too.
    /// </summary>
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception refused) when (refused is UnauthorizedAccessException || refused is IOException failure && !IsHeldElsewhere(failure))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>Where the file system locks no folders, the file's lock still holds.</summary>
    private static UnixFolder? LockFolder(string folder)
    {
        try
        {
            return UnixFolder.Lock(folder) ?? throw InUse(folder);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static StartupException InUse(string folder) => new(
        $"the data folder {folder} is in use by another copy of the game. Close that one, or give this one another --data-dir.",
        Notice.InUse(folder));

    /// <summary>Windows says that the file is shared or locked; elsewhere the system would have to wait for the lock.</summary>
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        || !OperatingSystem.IsWindows() && failure.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
