using System.CommandLine;
using System.Diagnostics;
using System.Threading;

namespace Wrelkin.Playtest;

/// <summary>Kills a process that does nothing but save to disk, and looks each time at what it has left.</summary>
public static class Kills
{
    private const string VictimCommand = "save-forever";
    private const int LongestLifeMs = 30;

    /// <summary>A start that finds less than the last finished save is a <see cref="PlaytestException"/>.</summary>
    public static object Try(int count)
    {
        var folder = Directory.CreateTempSubdirectory("wrelkin");
        try
        {
            var (session, dice, halfWritten) = (new Session(), new Dice(1), 0);
            for (int kill = 1; kill <= count; kill++)
            {
                int saved = KillOne(folder.FullName, dice.Range(0, LongestLifeMs));
                halfWritten += folder.GetFiles("*.tmp").Length;
                session.Launch(null, files: new DiskFileStore(folder.FullName));
                if (PlayerData.i.gold < saved || SkillUnlocks.i.allKills < saved || session.Warnings.Count > 0)
                    throw new PlaytestException($"Kill {kill} has lost the profile. {string.Join(' ', session.Warnings)}");
            }

            return new { Kills = count, Lost = 0, halfWritten, Saves = PlayerData.i.gold };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    internal static Command Create()
    {
        var count = Options.Number("--count", "How many processes to kill.", 100, least: 1);
        var command = new Command("kills", "Kills a process in the middle of saving, and checks the profile.") { count };
        command.SetAction(given => Report.Of(() => Try(given.GetValue(count))));
        return command;
    }

    internal static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(VictimCommand) { folder };
        command.Hidden = true;
        command.SetAction(given => SaveForever(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Returns the number of the last save that the victim finished.</summary>
    private static int KillOne(string folder, int milliseconds)
    {
        using var victim = Process.Start(Itself.With(VictimCommand, folder))!;
        string first = victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The saving process did not start.");
        Thread.Sleep(milliseconds);
        victim.Kill();
        victim.WaitForExit();
        return victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Append(first).Max(int.Parse);
    }

    private static void SaveForever(string folder)
    {
        new Session().Launch(null, files: new DiskFileStore(folder));
        while (true)
        {
            SkillUnlocks.i.allKills = ++PlayerData.i.gold;
            PlayerData.i.Save();
            SkillUnlocks.i.Save();
            Console.WriteLine(PlayerData.i.gold);
        }
    }
}
