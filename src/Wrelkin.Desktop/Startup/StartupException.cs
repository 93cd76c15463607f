namespace Wrelkin.Desktop;

/// <summary>Something about the machine or the settings keeps the game from starting.</summary>
/// <param name="reason">What standard error says, for whoever reads it there, a script among them.</param>
/// <param name="notice">What the player is told; without it, the reason itself.</param>
public sealed class StartupException(string reason, Notice? notice = null) : Exception(reason)
{
    private const int ExitCode = 2;

    public Notice Notice { get; } = notice ?? Notice.Other(reason);

    /// <summary>Tells it in one line on standard error, and to the player on the desktop, and returns the exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"Wrelkin cannot start: {Message.ReplaceLineEndings(" ")}");
        NoticeDisplay.Show(Notice);
        return ExitCode;
    }
}
