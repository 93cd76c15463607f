namespace Wrelkin.Game;

/// <summary>What the player is still to be told about the save files: each of it once.</summary>
public static class SaveTrouble
{
    public const string LOST = "notice.lost";
    public const string UNWRITABLE = "notice.unwritable";

    private static bool isLost;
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
        List<string> news = [];
        if (isLost)
            news.Add(LOST);
        if (isUnwritten && !wasUnwrittenTold)
            news.Add(UNWRITABLE);
        wasUnwrittenTold |= isUnwritten;
        isLost = false;
        return news;
    }

    internal static void ReportLost() => isLost = true;

    internal static void ReportUnwritten() => isUnwritten = true;

    internal static void Forget() => isLost = isUnwritten = wasFolderChecked = wasUnwrittenTold = false;
}
