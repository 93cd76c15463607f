namespace Wrelkin.Engine;

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes every write fail, as in a folder that the player may not write to.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Files that are there but may not be read.</summary>
    public HashSet<string> Forbidden { get; } = [];

    public byte[]? Read(string name) =>
        Forbidden.Contains(name) ? throw new IOException("Access denied.", new UnauthorizedAccessException()) : Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content)
    {
        if (IsReadOnly)
            throw new IOException("Access denied.");
        Files[name] = content;
    }

    public string? SetAside(string name)
    {
        if (Files.GetValueOrDefault(name) is not { } stored)
            return null;
        if (IsReadOnly)
            throw new IOException("Access denied.");

        bool isForbidden = Forbidden.Contains(name);
        string aside = SetAsideName.For(name, isForbidden ? null : stored, Files.ContainsKey, other => Forbidden.Contains(other) ? null : Files.GetValueOrDefault(other));
        Files.Remove(name);
        Forbidden.Remove(name);
        if (Files.TryAdd(aside, stored) && isForbidden)
            Forbidden.Add(aside);
        return aside;
    }

    public bool IsWritable() => !IsReadOnly;

    public string PathOf(string name) => name;
}
