namespace Wrelkin.Desktop;

/// <summary>
/// Keeps the data folder to one game at a time, since two would save over each other. The lock is the system's own on an
/// open file, so it goes with the process however that ends, a kill included, and never outlives it.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public static FolderLock Take(string folder)
    {
        string path = Path.Join(folder, FileName);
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
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new StartupException(
                $"the data folder {folder} is in use by another copy of the game. Close that one, or give this one another --data-dir.",
                Notice.InUse(folder));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be written to is no prize, and the game tells the player that it cannot save there.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Windows says that the file is shared or locked; elsewhere the system would have to wait for the lock.</summary>
    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        || !OperatingSystem.IsWindows() && failure.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
