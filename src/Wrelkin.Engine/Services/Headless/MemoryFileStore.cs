namespace Wrelkin.Engine;

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Makes every write fail, as in a folder that the player may not write to.</summary>
    public bool IsReadOnly { get; set; }

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content)
    {
        if (IsReadOnly)
            throw new IOException("Access denied.");
        Files[name] = content;
    }

    public string SetAside(string name)
    {
        byte[] content = Files.GetValueOrDefault(name) ?? throw new IOException($"There is no {name}.");
        string aside = SetAsideName.For(name, content, Files.ContainsKey, Files.GetValueOrDefault);
        if (!Files.ContainsKey(aside))
            Write(aside, content);
        return aside;
    }

    public bool IsWritable() => !IsReadOnly;

    public string PathOf(string name) => name;
}
