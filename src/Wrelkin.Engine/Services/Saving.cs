namespace Wrelkin.Engine;

/// <summary>
/// Writes the files that the game keeps so that none is lost to a write that fails. Such a file waits, in memory, for the
/// next chance: the next write to the data folder that goes through, and the quit.
/// </summary>
public static class Saving
{
    /// <summary>By file: the way to write it again, with what it is to hold by then.</summary>
    private static readonly Dictionary<string, Action> Waiting = [];

    /// <summary>Raised with the file's name whenever a write fails.</summary>
    public static Signal<string> Failed { get; } = new();

    /// <summary>Whether some file holds less than the game has, since its last write failed.</summary>
    public static bool IsBehind => Waiting.Count > 0;

    /// <summary>
    /// Writes a file, or keeps it waiting and says so once. When it goes through, whatever waits is tried again too.
    /// </summary>
    /// <param name="name">The file, as the data folder names it.</param>
    /// <param name="write">Writes it, and throws an <see cref="IOException"/> when that fails. It is called again for every
    /// retry, so it should write what there is to keep at that moment.</param>
    /// <returns>Whether it is written.</returns>
    public static bool Write(string name, Action write)
    {
        bool wasWaiting = Waiting.ContainsKey(name);
        if (!TryWrite(name, write, out var failure))
        {
            Waiting[name] = write;
            if (!wasWaiting)
                Log.Warning($"Could not write {name}: {failure!.Message} It is kept in memory until a save succeeds.");
            Failed.Raise(name);
            return false;
        }

        TryAgain();
        return true;
    }

    /// <summary>Writes the file's content through <see cref="App.Platform"/>'s files.</summary>
    public static bool Write(string name, byte[] content) => Write(name, () => App.Platform.Files.Write(name, content));

    /// <summary>Tries once more every file that waits, as the folder may take writes again.</summary>
    public static void TryAgain()
    {
        foreach (var (name, write) in Waiting.ToArray())
            TryWrite(name, write, out _);
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Failed.Clear();
    }

    private static bool TryWrite(string name, Action write, out IOException? failure)
    {
        try
        {
            write();
            Waiting.Remove(name);
            failure = null;
            return true;
        }
        catch (IOException failed)
        {
            failure = failed;
            return false;
        }
    }
}
