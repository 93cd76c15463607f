using System.Text.Json;

namespace Wrelkin.Playtest;

/// <summary>The one line of JSON that a command ends with.</summary>
public static class Report
{
    /// <summary>Runs a command's work, prints what it returns and gives the exit code.</summary>
    public static int Of(Func<object> work)
    {
        try
        {
            BakedAssets.Load();
            Print(work());
            return 0;
        }
        catch (Exception failure) when (failure is PlaytestException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            Print(new { Error = failure.Message.Split('\n')[0] });
            return 1;
        }
    }

    private static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
