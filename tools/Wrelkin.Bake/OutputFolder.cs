using System.Collections.Concurrent;

namespace Wrelkin.Bake;

/// <summary>The folder of baked files. An unchanged file keeps its date, so that the build does not copy it again.</summary>
public sealed class OutputFolder(string root)
{
    private static readonly string[] OwnedFolders = ["sounds", "text", "shaders"];

    private readonly ConcurrentBag<string> written = [];

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var file = new FileInfo(Path.Combine(root, name));
        written.Add(file.FullName);
        if (file.Exists && file.Length == content.Length && content.SequenceEqual(File.ReadAllBytes(file.FullName)))
            return;

        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    public void Copy(string source, string name)
    {
        foreach (var file in FilesIn(source, "*"))
            Write(Path.Combine(name, file.Name), File.ReadAllBytes(file.FullName));
    }

    /// <summary>Deletes what an earlier bake made and this one did not.</summary>
    public void RemoveLeftovers()
    {
        var baked = OwnedFolders.SelectMany(name => FilesIn(Path.Combine(root, name), "*")).Concat(FilesIn(root, "atlas*.qoi"));
        foreach (string file in baked.Select(file => file.FullName).Except(written))
            File.Delete(file);
    }

    private static FileInfo[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles(pattern) : [];
}
