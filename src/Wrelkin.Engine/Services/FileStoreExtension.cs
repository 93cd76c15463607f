namespace Wrelkin.Engine;

/// <summary>For small files that the game can live without: a failure is only a warning.</summary>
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

    public static void TryWrite(this IFileStore files, string name, byte[] content)
    {
        try
        {
            files.Write(name, content);
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not write {name}: {failure.Message}");
        }
    }
}
