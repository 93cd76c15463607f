namespace Wrelkin.Engine;

/// <summary>The engine's log. Ordinary failures are warnings; an error means that the game cannot go on.</summary>
public static class Log
{
    public static Signal<LogEntry> Logged { get; } = new();

    public static void Info(string message) => Write(new(LogType.Log, message));

    public static void Warning(string message) => Write(new(LogType.Warning, message));

    public static void Error(string message) => Write(new(LogType.Error, message, "\n" + Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Write(new(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", "\n" + exception));

    /// <summary>
    /// A text from outside the game, such as a setting, as a line of the log repeats it: cut short if it is long, so that
    /// one odd value cannot flood the log.
    /// </summary>
    public static string Shortened(string text, int length = 100) =>
        text.Length <= length ? text : $"{text[..length]}… ({text.Length} characters)";

    /// <summary>Calls into game code, turning an exception into an entry of the log.</summary>
    internal static void Guard<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Guard(Action action) => Guard(action, 0, static (call, _) => call());

    private static void Write(LogEntry entry)
    {
        App.Platform.Log(entry);
        Logged.Raise(entry);
    }
}
