namespace Wrelkin.Desktop;

/// <summary>The data folder on disk. It is created by the first write.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string PathOf(string name) => name == "" ? folder : Path.Join(folder, name);

    public bool IsWritable()
    {
        const string Probe = "probe";
        try
        {
            Write(Probe, []);
            File.Delete(PathOf(Probe));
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
            Attempt(() => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    public void Write(string name, byte[] content) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        string draft = PathOf($"{name}.tmp");
        using (var file = File.Create(draft))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
    });

    public string SetAside(string name)
    {
        var content = ReadIfPossible(name);
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.damaged{number}");
        string aside = names.First(other => IsFree(other) || content != null && IsCopy(other, content));
        if (IsFree(aside))
        {
            Attempt(() =>
            {
                if (content != null)
                    Write(aside, content);
                else // This moves a file too, and what cannot be read may be a folder of that name.
                    Directory.Move(PathOf(name), PathOf(aside));
            });
        }

        return aside;
    }

    private bool IsFree(string name) => !Path.Exists(PathOf(name));

    private bool IsCopy(string name, byte[] content) => File.Exists(PathOf(name)) && ReadIfPossible(name) is { } kept && kept.AsSpan().SequenceEqual(content);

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
