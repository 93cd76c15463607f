using System.CommandLine;
using Wrelkin.Bake;

var workspace = Workspace.Find();

var output = new Option<string>("--output")
{
    Description = "Where the baked assets go.",
    DefaultValueFactory = _ => workspace.Output,
};
var bake = new RootCommand("Turns the game's art, sounds and texts into what the program loads.") { output };
bake.SetAction(given => new Bakery(workspace).Bake(given.GetRequiredValue(output)));

var prefix = new Argument<string>("prefix") { Description = "How the sprites' names begin; several may be joined by commas." };
var file = new Argument<string>("file") { Description = "The PNG file to write." };
var scale = new Option<float>("--scale") { Description = "Sheet pixels per canvas pixel.", DefaultValueFactory = _ => 2f };
var background = new Option<string>("--background") { Description = "A colour in hex.", DefaultValueFactory = _ => "2b3440" };
var sheet = new Command("sheet", "Draws a labelled contact sheet of some sprites.") { prefix, file, scale, background };
sheet.SetAction(given =>
{
    if (!SKColor.TryParse(given.GetValue(background), out var colour))
        throw new BakeException($"'{given.GetValue(background)}' is not a colour.");

    var sprites = new Studio(workspace).Render(given.GetRequiredValue(prefix).Split(','));
    new ContactSheet(sprites, given.GetValue(scale), colour).Save(given.GetRequiredValue(file));
});
bake.Add(sheet);

try
{
    return bake.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception thrown) when (BakeException.Within(thrown) is [_, ..] faults)
{
    // In this form the build shows them as errors of its own.
    foreach (var fault in faults)
        Console.Error.WriteLine($"bake : error : {fault.Message}");
    return 1;
}
