namespace Wrelkin.Tests;

/// <summary>A folder on disk that lasts as long as one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("wrelkin").FullName;

    public IEnumerable<string> Names => Directory.GetFileSystemEntries(Root).Select(path => Path.GetFileName(path)).Order();

    /// <summary>Writes a file, and returns its path.</summary>
    public string Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(Root, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return file.FullName;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
