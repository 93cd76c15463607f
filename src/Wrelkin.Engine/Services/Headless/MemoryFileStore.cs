namespace Wrelkin.Engine;

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] content) => Files[name] = content;

    public void SetAside(string name)
    {
        if (Files.TryGetValue(name, out byte[]? content))
            Files[$"{name}.damaged{Files.Count}"] = content;
    }
}
