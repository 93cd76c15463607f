using System.Text.Json;

namespace Wrelkin.Playtest;

/// <summary>The one line of JSON that a command ends with.</summary>
public static class Report
{
    /// <summary>Runs a command's work, prints what it returns and gives the exit code.</summary>
    public static int Of<T>(Func<T> work, Predicate<T>? passes = null) where T : class
    {
        using var watchdog = new Watchdog(reason => Environment.Exit(Fail(reason)));
        try
        {
            BakedAssets.Load();
            var result = work();
            Print(result);
            return passes == null || passes(result) ? 0 : 1;
        }
        catch (Exception failure) when (failure is PlaytestException or StartupException)
        {
            return Fail(failure.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        Print(new { Error = reason.Split('\n')[0] });
        return 1;
    }

    private static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
