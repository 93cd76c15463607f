namespace Wrelkin.Desktop;

/// <summary>Writes the log: information to standard output, anything worse to standard error.</summary>
public static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Type == LogType.Log)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Type}: {entry.Message}");
    }
}
