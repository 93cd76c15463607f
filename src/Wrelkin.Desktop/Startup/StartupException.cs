namespace Wrelkin.Desktop;

/// <summary>Something about the machine or the settings keeps the game from starting.</summary>
public sealed class StartupException(string reason) : Exception(reason)
{
    private const int ExitCode = 2;

    /// <summary>Tells the player in one line, and on Windows in a message box, and returns the exit code.</summary>
    public int Report()
    {
        string line = $"Wrelkin cannot start: {Message.ReplaceLineEndings(" ")}";
        Console.Error.WriteLine(line);
        MessageBox.Show(line);
        return ExitCode;
    }
}
