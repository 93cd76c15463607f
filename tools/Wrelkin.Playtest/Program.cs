using System.CommandLine;
using Wrelkin.Playtest;

var tool = new RootCommand("Plays Wrelkin by itself, on saves of its own. Each command ends with one line of JSON.")
{
    PlayCommand.Create(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
    MonkeyCommand.Create(),
    DamagedSaves.Create(),
    Kills.Create(),
    Kills.CreateVictim(),
    MemoryCommand.Create(),
};
return tool.Parse(args).Invoke();
