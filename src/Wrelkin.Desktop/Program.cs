using System.CommandLine;
using Wrelkin.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings.json and crash reports.",
    HelpName = "folder",
    DefaultValueFactory = _ => Path.Combine(UserData(), "Wrelkin"),
};
var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen instead of opening a window." };
var seed = new Option<ulong?>("--seed") { Description = "Start all chance from this number.", HelpName = "number" };
seed.CustomParser = given =>
{
    if (!ulong.TryParse(given.Tokens[0].Value, out ulong number))
        given.AddError("--seed takes a whole number from 0 up.");
    return number;
};
var command = new RootCommand("Wrelkin: one mage against the undead.") { dataFolder, fullScreen, seed };
command.SetAction(given => Launcher.Play(
    given.GetRequiredValue(dataFolder), given.GetValue(fullScreen), given.GetValue(seed) ?? (ulong)Random.Shared.NextInt64()));

// An argument beginning with @ is one like any other: the game reads no file of arguments, which could be anything.
var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
return parsed.Errors is [var first, ..] ? Launcher.Options($"{first.Message} See --help.").Report() : parsed.Invoke();

// Where a Mac keeps an app's files, which .NET's application data would put in ~/.config.
static string UserData() => OperatingSystem.IsMacOS()
    ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
    : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
