using System.Buffers.Binary;
using System.IO.Hashing;
using System.Text.Json.Nodes;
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
        { "garble", "sounds/music-2.track" },
        { "lengthen", "shaders/quads.frag" },
        { "remove", "icon.qoi" },
        { "cut short", "manifest.json" },
        { "garble", "text/Menu.en.txt" },
        { "garble", "shaders/quads.frag" },
        { "garble", "atlas1.qoi" },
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
            case "lengthen":
                File.AppendAllText(path, "\n");
                break;
            case "garble": // At the same size, and still a table of keys, a shader's text or a picture.
                byte[] bytes = File.ReadAllBytes(path);
                for (int i = bytes.Length / 2; i < bytes.Length; i++)
                {
                    if (char.IsAsciiLetter((char)bytes[i]))
                        bytes[i] ^= 0x20;
                }

                File.WriteAllBytes(path, bytes);
                break;
        }

        AssertRefused(name);
    }

    [Theory]
    [InlineData("a page index of 99")]
    [InlineData("an empty page list")]
    [InlineData("a short frame")]
    [InlineData("a short font table")]
    [InlineData("a font without its glyphs")]
    [InlineData("a text left out of the files")]
    [InlineData("a page of 19999 x 19999")]
    [InlineData("a font advance of -1000")]
    [InlineData("a font advance of 3e38")]
    [InlineData("a font ascent of infinity")]
    [InlineData("a sprite box of 3e38")]
    [InlineData("a sprite box of -3e38")]
    [InlineData("an outline of 3e38")]
    [InlineData("strikes out of order")]
    public void A_manifest_edited_by_hand_is_refused(string edit)
    {
        string path = Baked(Assets.ManifestFile);
        var manifest = JsonNode.Parse(File.ReadAllText(path))!;
        var frame = manifest["sprites"]!["app/icon"]!["frames"]![0]!.AsArray();
        switch (edit)
        {
            case "a page index of 99":
                frame[0] = 99;
                break;
            case "an empty page list":
                manifest["pages"]!.AsArray().Clear();
                break;
            case "a short frame":
                frame.RemoveAt(frame.Count - 1);
                break;
            case "a short font table":
                manifest["fonts"]!["body"]!["advances"]!.AsArray().RemoveAt(0);
                break;
            case "a font without its glyphs":
                manifest["sprites"]!.AsObject().Remove("font/body/14");
                break;
            case "a text left out of the files":
                manifest["files"]!.AsObject().Remove("text/Menu.en.txt");
                break;
            case "a page of 19999 x 19999":
                manifest["pages"]![0]!["width"] = 19999;
                manifest["pages"]![0]!["height"] = 19999;
                break;
            case "a font advance of -1000":
                manifest["fonts"]!["body"]!["advances"]![0] = -1000;
                break;
            case "a font advance of 3e38":
                manifest["fonts"]!["body"]!["advances"]![0] = 3e38f;
                break;
            case "a font ascent of infinity":
                manifest["fonts"]!["title"]!["ascent"] = "Infinity";
                break;
            case "a sprite box of 3e38":
                manifest["sprites"]!["app/icon"]!["box"]![2] = 3e38f;
                break;
            case "a sprite box of -3e38":
                manifest["sprites"]!["app/icon"]!["box"]![0] = -3e38f;
                break;
            case "an outline of 3e38":
                frame[7] = 3e38f;
                break;
            case "strikes out of order":
                var strikes = manifest["fonts"]!["body"]!["strikes"]!.AsArray();
                (strikes[0], strikes[1]) = (strikes[1]!.DeepClone(), strikes[0]!.DeepClone());
                break;
        }

        File.WriteAllText(path, manifest.ToJsonString());

        AssertRefused(Assets.ManifestFile);
    }

    // Edited with the manifest, so that only the header shows the damage.
    [Theory]
    [InlineData("no channels", "sounds/click.wav")]
    [InlineData("a rate of 0", "sounds/click.wav")]
    [InlineData("more data than the file holds", "sounds/coin.wav")]
    [InlineData("only a header", "sounds/coin.wav")]
    [InlineData("shorter than a header", "sounds/coin.wav")]
    [InlineData("no frames", "sounds/music-3.track")]
    public void A_sound_whose_header_does_not_hold_is_refused(string damage, string name)
    {
        string path = Baked(name);
        byte[] file = File.ReadAllBytes(path);
        switch (damage)
        {
            case "no channels":
                file[22] = 0;
                break;
            case "a rate of 0":
                file.AsSpan(24, sizeof(uint)).Clear();
                break;
            case "more data than the file holds":
                BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(40), (uint)file.Length);
                break;
            case "only a header":
                file = file[..WaveClip.HeaderBytes];
                file.AsSpan(40).Clear();
                break;
            case "shorter than a header":
                file = file[..40];
                break;
            case "no frames":
                file.AsSpan(6, sizeof(uint)).Clear();
                break;
        }

        File.WriteAllBytes(path, file);
        Mend(name);

        AssertRefused(name);
    }

    [Theory]
    [InlineData("text/Menu.en.txt", "one line")]
    [InlineData("text/Spells.de.txt", "a key left out")]
    [InlineData("text/Menu.es.txt", "a key misspelt")]
    public void A_table_without_every_key_that_the_game_asks_for_is_refused_though_the_manifest_lists_it(string name, string edit)
    {
        string path = Baked(name);
        string[] lines = File.ReadAllLines(path);
        int keyed = Array.FindIndex(lines, line => line.Contains('=', StringComparison.Ordinal) && !line.StartsWith('#'));
        File.WriteAllLines(path, edit switch
        {
            "one line" => ["x = y"],
            "a key left out" => lines.Where((_, i) => i != keyed),
            _ => lines.Select((line, i) => i == keyed ? "z" + line : line),
        });
        Mend(name);

        AssertRefused(name);
    }

    [Fact]
    public async Task A_pipe_in_the_manifest_s_place_is_refused_at_once()
    {
        if (OperatingSystem.IsWindows())
            return;

        string path = Baked(Assets.ManifestFile);
        File.Delete(path);
        DiskFileStoreTests.Plant("pipe", path);

        string message = await Task.Run(() => Assert.Throws<StartupException>(() => BakedAssets.Load(folder.Root)).Message)
            .WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Contains(path, message);
    }

    [Theory]
    [InlineData(19999)] // 1.6 GB once decoded.
    [InlineData(AtlasPage.LargestSide)] // A size that a page may have, though not this one.
    public void A_page_whose_header_says_more_than_the_manifest_is_refused_before_it_is_decoded(int side)
    {
        byte[] header = [.. "qoif"u8, 0, 0, 0, 0, 0, 0, 0, 0, 4, 0, 0, 0, 0, 0, 0, 0, 0, 1];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), side);
        string path = Baked("atlas3.qoi");
        byte[] page = File.ReadAllBytes(path);
        File.WriteAllBytes(path, header);
        Mend("atlas3.qoi");
        AssertRefused("atlas3.qoi");

        // And when it comes after the check, by the time the window reads the page.
        File.WriteAllBytes(path, page);
        Mend("atlas3.qoi");
        BakedAssets.Load(folder.Root);
        File.WriteAllBytes(path, header);
        var listed = Assets.Pages[3];

        string message = Assert.Throws<StartupException>(() => BakedAssets.LoadImage(listed.File, (listed.Width, listed.Height))).Message;

        Assert.Contains(path, message);
    }

    [Fact]
    public void A_manifest_without_a_font_that_the_texts_need_is_refused_when_one_needs_it()
    {
        string path = Baked(Assets.ManifestFile);
        var manifest = JsonNode.Parse(File.ReadAllText(path))!;
        manifest["fonts"]!.AsObject().Remove("body");
        File.WriteAllText(path, manifest.ToJsonString());
        BakedAssets.Load(folder.Root);

        var damaged = Assert.Throws<DamagedAssetException>(() => Assets.Font(Styles.Body.Font));

        Assert.Contains(Path.Combine(folder.Root, Assets.ManifestFile), BakedAssets.Refusal(damaged).Message);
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
        string shader = File.ReadAllText(Baked("shaders/quads.frag"));
        const string Mark = "// from the folder loaded";
        File.WriteAllText(Baked("shaders/quads.frag"), shader[..^Mark.Length] + Mark);

        Assert.EndsWith(Mark, BakedAssets.ReadText("shaders/quads.frag"));
    }

    /// <summary>Lists a file in the manifest as it now is, as one who damaged it on purpose would.</summary>
    private void Mend(string name)
    {
        string path = Baked(Assets.ManifestFile);
        var manifest = JsonNode.Parse(File.ReadAllText(path))!;
        byte[] content = File.ReadAllBytes(Baked(name));
        manifest["files"]![name] = new JsonObject { ["size"] = content.Length, ["crc64"] = Crc64.HashToUInt64(content) };
        File.WriteAllText(path, manifest.ToJsonString());
    }

    private void AssertRefused(string name)
    {
        string message = Assert.Throws<StartupException>(() => BakedAssets.Load(folder.Root)).Message;
        Assert.Contains(Path.Combine(folder.Root, name.Replace('/', Path.DirectorySeparatorChar)), message);
    }

    private string Baked(string name)
    {
        var file = new FileInfo(Path.Combine(folder.Root, name));
        file.Directory!.Create();
        return file.FullName;
    }
}
