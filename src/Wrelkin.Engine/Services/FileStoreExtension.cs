namespace Wrelkin.Engine;

/// <summary>For small files that the game can live without: a failure to read one is only a warning.</summary>
public static class FileStoreExtension
{
    public static byte[]? TryRead(this IFileStore files, string name)
    {
        try
        {
            return files.Read(name);
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {name}: {failure.Message}");
            return null;
        }
    }
}
