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

    private static FolderState folder;

    /// <summary>What is known of the data folder, and what the player has been told of it.</summary>
    private enum FolderState
    {
        /// <summary>Not yet tried: the main menu tries it when it first shows the news.</summary>
        Untried,

        /// <summary>It took a write.</summary>
        Writable,

        /// <summary>It took no write, and the player is still to be told.</summary>
        Unwritable,

        /// <summary>It took no write, and the player has been told. It is not tried again.</summary>
        UnwritableTold,
    }

    /// <summary>Whether some progress is only in memory, since its save failed.</summary>
    public static bool IsUnsaved => Saving.IsBehind;

    /// <summary>Reads both files and tries the folder, if that has not been done, and returns the keys of the news.</summary>
    public static List<string> TakeNews()
    {
        _ = (PlayerData.i, SkillUnlocks.i);
        if (folder == FolderState.Untried)
            folder = App.Platform.Files.IsWritable() ? FolderState.Writable : FolderState.Unwritable;

        List<string> news = [.. Lost.Distinct()];
        Lost.Clear();
        if (folder == FolderState.Unwritable)
        {
            Log.Warning($"Cannot write to {App.Platform.Files.PathOf("")}, so progress will not be kept.");
            news.Add(UNWRITABLE);
            folder = FolderState.UnwritableTold;
        }

        return news;
    }

    internal static void ReportLost(string news) => Lost.Add(news);

    /// <summary>Puts everything back as at launch, with the notice shown whenever a save fails.</summary>
    internal static void Forget()
    {
        Lost.Clear();
        folder = FolderState.Untried;
        Saving.Failed.Subscribe(null, _ => UnsavedNotice.Show());
    }
}
