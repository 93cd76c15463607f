using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Wrelkin.Bake;

/// <summary>The folder of baked files. An unchanged file keeps its date, so that the build does not copy it again.</summary>
public sealed class OutputFolder(string root)
{
    private static readonly string[] OwnedFolders = ["sounds", "text", "shaders"];

    private readonly ConcurrentDictionary<string, Written> files = [];

    /// <summary>Every file written so far, by its name with '/' between folders.</summary>
    public IReadOnlyDictionary<string, Written> Files => files;

    /// <summary><paramref name="name"/> has '/' between folders.</summary>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        files[name] = new(content.Length, Crc64.HashToUInt64(content));
        var file = new FileInfo(Path.Combine(root, name));
        if (file.Exists && file.Length == content.Length && content.SequenceEqual(File.ReadAllBytes(file.FullName)))
            return;

        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }

    public void Copy(string source, string name)
    {
        foreach (var file in FilesIn(source, "*"))
            Write($"{name}/{file.Name}", File.ReadAllBytes(file.FullName));
    }

    /// <summary>Deletes what an earlier bake made and this one did not.</summary>
    public void RemoveLeftovers()
    {
        var baked = OwnedFolders.SelectMany(name => FilesIn(Path.Combine(root, name), "*")).Concat(FilesIn(root, "atlas*.qoi"));
        var written = files.Keys.Select(name => Path.GetFullPath(Path.Combine(root, name)));
        foreach (string file in baked.Select(file => file.FullName).Except(written))
            File.Delete(file);
    }

    /// <summary>The files of a folder, in the order of their names on every system.</summary>
    public static FileInfo[] FilesIn(string folder, string pattern) => Directory.Exists(folder)
        ? [.. new DirectoryInfo(folder).GetFiles(pattern).OrderBy(file => file.Name, StringComparer.Ordinal)]
        : [];

    /// <summary>What the game checks a baked file by: its size, and the CRC-64 of its bytes.</summary>
    public sealed record Written(long Size, ulong Crc64);
}
