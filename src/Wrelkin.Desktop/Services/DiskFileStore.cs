namespace Wrelkin.Desktop;

/// <summary>The data folder on disk. It is created by the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>More than a save, so that a full disk cannot pass for a writable one.</summary>
    private const int ProbeSize = 4096;

    /// <summary>Who might read the files set aside, so that what is written in their place is as private.</summary>
    private readonly Dictionary<string, UnixFileMode> modesSetAside = [];

    public string PathOf(string name) => name == "" ? folder : Path.Join(folder, name);

    public bool IsWritable()
    {
        // A name of its own each time, so that nothing left in the folder can stand in its way.
        string probe = $"probe-{Guid.NewGuid():N}.tmp";
        try
        {
            Attempt(() =>
            {
                Directory.CreateDirectory(folder);
                WriteNew(probe, new byte[ProbeSize], mode: null);
                File.Delete(PathOf(probe));
            });
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public byte[]? Read(string name)
    {
        byte[]? content = null;
        if (Path.Exists(PathOf(name)))
            Attempt(() => content = DataFile.Read(PathOf(name)));
        return content;
    }

    public void Write(string name, byte[] content) => Replace(name, content);

    /// <summary>By a rename, which takes no room, so that a damaged file on a full disk stands in the way of no save.</summary>
    public string? SetAside(string name)
    {
        string path = PathOf(name);
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            return null;

        string aside = SetAsideName.For(name, ReadIfPossible(name), other => !IsFree(other), ReadIfPossible);
        if (ModeOf(name) is { } mode)
            modesSetAside[name] = mode;
        Attempt(() =>
        {
            // This moves a file too, and what cannot be read may be a folder of that name.
            if (IsFree(aside))
                Directory.Move(PathOf(name), PathOf(aside));
            else // The same content is kept there already.
                File.Delete(PathOf(name));
            FlushFolder();
        });
        return aside;
    }

    /// <summary>
    /// Through a draft, so that a kill at any moment leaves the old file or the new one whole, and a power cut too once this
    /// has returned. The new file is as private as the one it replaces, or as the one set aside in its place, and always
    /// the game's own to read and write: one set aside because the game could not read it would be unreadable again.
    /// </summary>
    private void Replace(string name, byte[] content) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        string draft = $"{name}.tmp";
        var privacy = ModeOf(name) ?? (modesSetAside.TryGetValue(name, out var mode) ? mode : null);
        WriteNew(draft, content, privacy | UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.Move(PathOf(draft), PathOf(name), overwrite: true);
        FlushFolder();
    });

    /// <summary>A file's content reaches the disk with the file, but its name only with the folder's.</summary>
    private void FlushFolder()
    {
        if (!OperatingSystem.IsWindows())
            UnixFolder.Flush(folder);
    }

    /// <summary>
    /// Creates a file afresh. Whatever stands in its place is removed first, a link too, which would otherwise lead the
    /// writing to a file outside; and a file that is created new never follows a link that is planted meanwhile.
    /// </summary>
    private void WriteNew(string name, byte[] content, UnixFileMode? mode)
    {
        string path = PathOf(name);
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (mode != null && !OperatingSystem.IsWindows())
            options.UnixCreateMode = mode;
        try
        {
            using var file = new FileStream(path, options);
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // What a full disk left half written only takes room.
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Who may read and write the file, if it is one.</summary>
    private UnixFileMode? ModeOf(string name) =>
        !OperatingSystem.IsWindows() && File.Exists(PathOf(name)) ? File.GetUnixFileMode(PathOf(name)) : null;

    private bool IsFree(string name) => !Path.Exists(PathOf(name));

    private byte[]? ReadIfPossible(string name)
    {
        try
        {
            return Read(name);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static void Attempt(Action access)
    {
        try
        {
            access();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
