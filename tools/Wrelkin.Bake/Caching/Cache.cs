using System.IO.Compression;

namespace Wrelkin.Bake;

/// <summary>Keeps the last result for each name, with the key of the sources that it was made from.</summary>
public sealed class Cache(string folder)
{
    public byte[]? Read(string name, string key)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        using var reader = new BinaryReader(new ZLibStream(File.OpenRead(PathOf(name)), CompressionMode.Decompress));
        return reader.ReadString() == key ? reader.ReadBytes(reader.ReadInt32()) : null;
    }

    public byte[] Write(string name, string key, byte[] content)
    {
        // Renamed into place, so that an interrupted bake leaves no half entry behind.
        string draft = Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetRandomFileName());
        using (var writer = new BinaryWriter(new ZLibStream(File.Create(draft), CompressionLevel.Fastest)))
        {
            writer.Write(key);
            writer.Write(content.Length);
            writer.Write(content);
        }

        File.Move(draft, PathOf(name), overwrite: true);
        return content;
    }

    private string PathOf(string name) => Path.Combine(folder, Fingerprint.Of(name));
}
