namespace Wrelkin.Game;

/// <summary>What the player is still to be told about the save files: each of it once.</summary>
public static class SaveTrouble
{
    public const string LOST = "notice.lost";
    public const string FORBIDDEN = "notice.forbidden";
    public const string UNWRITABLE = "notice.unwritable";

    /// <summary>What became of the files that could not be read: <see cref="LOST"/> or <see cref="FORBIDDEN"/>.</summary>
    private static readonly List<string> Lost = [];

    private static bool isUnwritten;
    private static bool wasFolderChecked;
    private static bool wasUnwrittenTold;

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

    internal static void ReportUnwritten() => isUnwritten = true;

    internal static void Forget()
    {
        Lost.Clear();
        isUnwritten = wasFolderChecked = wasUnwrittenTold = false;
    }
}
