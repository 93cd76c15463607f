namespace Wrelkin.Game;

/// <summary>What the player is to be told about the save files: what became of them once, and a failed save while it lasts.</summary>
public static class SaveTrouble
{
    public const string LOST = "notice.lost";
    public const string FORBIDDEN = "notice.forbidden";
    public const string UNWRITABLE = "notice.unwritable";
    public const string UNSAVED = "notice.unsaved";

    /// <summary>What became of the files that could not be read: <see cref="LOST"/> or <see cref="FORBIDDEN"/>.</summary>
    private static readonly List<string> Lost = [];

    /// <summary>The files whose last save failed, each with the way to save it again.</summary>
    private static readonly Dictionary<string, Action> Unsaved = [];

    private static bool isUnwritten;
    private static bool wasFolderChecked;
    private static bool wasUnwrittenTold;
    private static bool isRetrying;

    /// <summary>Whether some progress is only in memory, since its save failed.</summary>
    public static bool IsUnsaved => Unsaved.Count > 0;

    /// <summary>Reads both files and tries the folder, if that has not been done, and returns the keys of the news.</summary>
    public static List<string> TakeNews()
    {
        _ = (PlayerData.i, SkillUnlocks.i);
        if (!wasFolderChecked && !App.Platform.Files.IsWritable())
        {
            Log.Warning($"Cannot write to {App.Platform.Files.PathOf("")}, so progress will not be kept.");
            isUnwritten = true;
        }

        wasFolderChecked = true;
        List<string> news = [.. Lost.Distinct()];
        if (isUnwritten && !wasUnwrittenTold)
            news.Add(UNWRITABLE);
        wasUnwrittenTold |= isUnwritten;
        Lost.Clear();
        return news;
    }

    internal static void ReportLost(string news) => Lost.Add(news);

    /// <summary>Puts the notice up, and returns whether the file was saved the last time.</summary>
    internal static bool ReportUnsaved(string file, Action retry)
    {
        bool wasSaved = Unsaved.TryAdd(file, retry);
        UnsavedNotice.Show();
        return wasSaved;
    }

    /// <summary>A save went through, so the folder takes writes again: whatever failed before is saved too.</summary>
    internal static void ReportSaved(string file)
    {
        Unsaved.Remove(file);
        if (isRetrying || Unsaved.Count == 0)
            return;

        isRetrying = true;
        try
        {
            foreach (var retry in Unsaved.Values.ToArray())
                retry();
        }
        finally
        {
            isRetrying = false;
        }
    }

    internal static void Forget()
    {
        Lost.Clear();
        Unsaved.Clear();
        isUnwritten = wasFolderChecked = wasUnwrittenTold = isRetrying = false;
    }
}
