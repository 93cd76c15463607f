using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>What stops the game is told to the player in a player's words and language, with the path it is about.</summary>
public sealed class NoticeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // The next test's launch reads the installed folder again.
        Assets.Load(WrelkinGame.AssetDirectory);
        folder.Dispose();
    }

    public static TheoryData<string, string, string, string> Cases => new()
    {
        { "second copy", "de", "Wrelkin läuft bereits.", "give this one another --data-dir" },
        { "second copy", "en", "Wrelkin is already running.", "give this one another --data-dir" },
        { "damaged install", "es", "Los archivos del juego están dañados o incompletos.", "the baked asset" },
        { "damaged install", "en", "The game's files are damaged or incomplete. Download the game again", "the baked asset" },
        { "crash", "es", "Wrelkin se ha cerrado por un error.", "Wrelkin has crashed. The report is in" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_refusal_is_told_in_the_players_language_with_its_path(string what, string language, string words, string technical)
    {
        var (notice, path, said) = Cause(what);

        string told = notice.In(["fr", language, "en"]);

        Assert.StartsWith(words, told);
        Assert.Contains(path, told);
        // Standard error keeps its words for a script, and none of them reach the player.
        Assert.Contains(technical, said);
        Assert.DoesNotContain(technical, told);
        Assert.DoesNotContain("install the game again", told);
    }

    [Fact]
    public void Settings_that_cannot_be_used_are_told_with_the_file_and_the_place_in_it()
    {
        string settings = folder.Write(SettingsReader.FileName, "{ \"rewardVideos\": ");

        string told = Assert.Throws<StartupException>(() => SettingsReader.Read(settings)).Notice.In(["de"]);

        Assert.StartsWith("Die Einstellungen des Spiels sind nicht verwendbar.", told);
        Assert.Contains($"{settings} is not valid JSON: see line 1, column ", told);
    }

    [Theory]
    [InlineData(new string[0], "en")]
    [InlineData(new[] { "fr", "pt" }, "en")]
    [InlineData(new[] { "fr", "es", "de" }, "es")]
    [InlineData(new[] { "de" }, "de")]
    public void The_first_language_that_the_game_speaks_is_taken(string[] languages, string taken) =>
        Assert.Equal(taken, Notice.LanguageFor(languages));

    [Theory]
    [InlineData("/dev/null", null, true)]
    [InlineData("pipe:[4711]", null, true)]
    [InlineData("/tmp/ci/game.log", null, true)]
    [InlineData("/tmp/ci/game.log", "99", true)]
    [InlineData("socket:[4711]", null, false)]
    [InlineData("/home/mage/.xsession-errors", null, false)]
    [InlineData("/dev/null", "4242", false)]
    public void A_refusal_waits_for_the_player_only_where_no_script_reads_standard_error(string target, string? launched, bool isScripts) =>
        Assert.Equal(isScripts, NoticeDisplay.IsScriptsOutput(target, launched, process: 4242));

    [Fact]
    public void A_long_path_is_broken_at_its_folders_and_every_line_fits()
    {
        string text = "Wrelkin is already running.\n\n/home/someone/a-rather-long-folder-name/another-folder/Wrelkin/data";

        var lines = TextLines.Wrap(text, line => line.Length, 30);

        Assert.All(lines, line => Assert.True(line.Length <= 30, line));
        Assert.Equal(["Wrelkin is already running.", "", "/home/someone/", "a-rather-long-folder-name/", "another-folder/Wrelkin/data"], lines);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbled")]
    public void Letters_are_not_taken_from_a_damaged_page(string damage)
    {
        File.Copy(Path.Combine(WrelkinGame.AssetDirectory, Assets.ManifestFile), Path.Combine(folder.Root, Assets.ManifestFile));
        var letters = BakedLettering.Read(folder.Root);
        Assert.NotNull(letters);
        Assert.True(letters.Measure("Wrelkin") > letters.Measure("W"));
        foreach (var page in Assets.Pages.Where(_ => damage == "garbled"))
        {
            byte[] pixels = File.ReadAllBytes(Path.Combine(WrelkinGame.AssetDirectory, page.File));
            pixels[pixels.Length / 2] ^= 0xFF;
            File.WriteAllBytes(Path.Combine(folder.Root, page.File), pixels);
        }

        Assert.False(letters.Load("Wrelkin"));
    }

    [Fact]
    public void No_letters_come_from_a_manifest_that_cannot_be_read()
    {
        File.WriteAllText(Path.Combine(folder.Root, Assets.ManifestFile), "{\"fonts\": {}}");

        Assert.Null(BakedLettering.Read(folder.Root));
    }

    private (Notice Notice, string Path, string Technical) Cause(string what)
    {
        switch (what)
        {
            case "second copy":
                using (FolderLock.Take(folder.Root))
                {
                    var refused = Assert.Throws<StartupException>(() => FolderLock.Take(folder.Root));
                    return (refused.Notice, folder.Root, refused.Message);
                }

            case "damaged install":
                foreach (string file in Directory.GetFiles(WrelkinGame.AssetDirectory, "*", SearchOption.AllDirectories))
                {
                    var copy = new FileInfo(Path.Combine(folder.Root, Path.GetRelativePath(WrelkinGame.AssetDirectory, file)));
                    copy.Directory!.Create();
                    File.Copy(file, copy.FullName, overwrite: true);
                }

                string damaged = Path.Combine(folder.Root, "text", "Menu.en.txt");
                File.Delete(damaged);
                var missing = Assert.Throws<StartupException>(() => BakedAssets.Load(folder.Root));
                return (missing.Notice, damaged, missing.Message);

            default:
                var errors = new StringWriter();
                var crashes = new CrashFile(new(folder.Root), errors);
                crashes.Crash("System.InvalidOperationException: the mage has no staff");
                string report = Directory.GetFiles(folder.Root, "crash-*.txt").Single();
                return (crashes.Notice!, report, errors.ToString());
        }
    }
}
