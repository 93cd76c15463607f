using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>A damaged install stops the game before its window opens, and names what is wrong with it.</summary>
public sealed class BakedAssetsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public BakedAssetsTests()
    {
        foreach (string file in Directory.GetFiles(WrelkinGame.AssetDirectory, "*", SearchOption.AllDirectories))
            File.Copy(file, Baked(Path.GetRelativePath(WrelkinGame.AssetDirectory, file)));
    }

    public void Dispose()
    {
        // The next test's launch reads the installed folder again.
        Assets.Load(WrelkinGame.AssetDirectory);
        folder.Dispose();
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "remove", "text/Menu.en.txt" },
        { "remove", "text" },
        { "empty", "text/Spells.de.txt" },
        { "comment out", "text/Spells.en.txt" },
        { "cut short", "atlas2.qoi" },
        { "cut short", "sounds/click.wav" },
        { "cut short", "sounds/music-1.track" },
        { "mangle", "sounds/music-2.track" },
        { "lengthen", "shaders/quads.frag" },
        { "remove", "icon.qoi" },
        { "cut short", "manifest.json" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_named(string damage, string name)
    {
        string path = Baked(name);
        switch (damage)
        {
            case "remove" when Directory.Exists(path):
                Directory.Delete(path, recursive: true);
                break;
            case "remove":
                File.Delete(path);
                break;
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "comment out": // At the same size.
                byte[] text = File.ReadAllBytes(path);
                for (int i = 0; i < text.Length; i++)
                {
                    if ((i == 0 || text[i - 1] == '\n') && text[i] is not (byte)'\n' and not (byte)'\r')
                        text[i] = (byte)'#';
                }

                File.WriteAllBytes(path, text);
                break;
            case "cut short":
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);
                break;
            case "mangle": // At the same size.
                byte[] bytes = File.ReadAllBytes(path);
                bytes[0] ^= 0xff;
                File.WriteAllBytes(path, bytes);
                break;
            case "lengthen":
                File.AppendAllText(path, "\n");
                break;
        }

        string message = Assert.Throws<StartupException>(() => BakedAssets.Load(folder.Root)).Message;

        Assert.Contains(Path.Combine(folder.Root, name.Replace('/', Path.DirectorySeparatorChar)), message);
    }

    [Fact]
    public void An_intact_folder_gives_every_table_in_every_language()
    {
        BakedAssets.Load(folder.Root);

        Assert.Equal(
            ["Menu.de", "Menu.en", "Menu.es", "Spells.de", "Spells.en", "Spells.es"],
            Localization.Tables.Keys.Select(table => $"{table.Table}.{table.Locale}").Order());
        Assert.Equal("Play", Localization.Tables[("Menu", Locale.English)]["menu.play"]);
    }

    [Fact]
    public void The_window_reads_from_the_folder_that_was_loaded()
    {
        BakedAssets.Load(folder.Root);
        File.AppendAllText(Baked("shaders/quads.frag"), "// from the folder loaded");

        Assert.EndsWith("// from the folder loaded", BakedAssets.ReadText("shaders/quads.frag"));
    }

    private string Baked(string name)
    {
        var file = new FileInfo(Path.Combine(folder.Root, name));
        file.Directory!.Create();
        return file.FullName;
    }
}
