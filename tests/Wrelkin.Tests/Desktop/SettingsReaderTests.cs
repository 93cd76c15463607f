using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class SettingsReaderTests : IDisposable
{
    private const string HostVariable = "WRELKIN_EVENT_HOST";

    private readonly TempFolder folder = new();

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(HostVariable, null);
        folder.Dispose();
    }

    [Fact]
    public void Without_a_file_the_defaults_hold() =>
        Assert.Equivalent(new GameSettings(), SettingsReader.Read(Path.Combine(folder.Root, "absent", "settings.json")));

    [Fact]
    public void The_environment_holds_over_the_file()
    {
        Environment.SetEnvironmentVariable(HostVariable, "events.example:8443");
        var settings = Read("""
            { "eventHost": "other.example", "savePassword": "abcde", "rewardVideos": false, "storeUrl": "https://shop.example/a",
              "shopSequence": ["goldLevel", "goldLevel", "bonusHealth", "luckLevel", "goldLevel"] }
            """);

        Assert.Equal(
            ("events.example:8443", "abcde", false, "https://shop.example/a", "bonusHealth"),
            (settings.EventHost, settings.SavePassword, settings.RewardVideos, settings.StoreUrl, settings.ShopSequence[2]));
    }

    [Theory]
    [InlineData("""{ "savePassword": "secret" }""", "savePassword")]
    [InlineData("""{ "eventToken": "secret" }""", "eventToken")]
    [InlineData("""{ "eventHost": "https://events.example" }""", "eventHost")]
    [InlineData("""{ "eventHost": "events.example:99999" }""", "eventHost")]
    [InlineData("""{ "rewardVideos": "maybe" }""", "rewardVideos")]
    [InlineData("""{ "socialUrl": "file:///etc/passwd" }""", "socialUrl")]
    [InlineData("""{ "adUnit": ["one", "two"] }""", "adUnit")]
    [InlineData("""{ "shopSequence": "goldLevel" }""", "shopSequence")]
    [InlineData("""{ "shopSequence": "a,b,c,d,e" }""", "shopSequence")]
    [InlineData("""{ "shopSequence": ["gold", "deaths", "luckLevel", "luckLevel", "goldLevel"] }""", "shopSequence")]
    [InlineData("""{ "shopSequence": { "a": "goldLevel,goldLevel,bonusHealth,luckLevel,goldLevel" } }""", "shopSequence")]
    [InlineData("""{ "savePassword": ["abcde"] }""", "savePassword")]
    [InlineData("""{ "savePassword": { "word": "abcde" } }""", "savePassword")]
    [InlineData("""{ "rewardVideo": false }""", "rewardVideo")]
    [InlineData("[]", "settings.json")]
    public void A_malformed_setting_is_named_and_its_value_is_not(string json, string named)
    {
        string message = Assert.Throws<StartupException>(() => Read(json)).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    public static TheoryData<string, bool> Encodings => new()
    {
        { "utf-8", true },
        { "utf-16", true },
        { "utf-16", false },
        { "utf-16BE", true },
        { "utf-16BE", false },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void A_settings_file_in_unicode_with_comments_is_read_with_or_without_a_byte_order_mark(string encoding, bool hasMark)
    {
        var text = System.Text.Encoding.GetEncoding(encoding);
        string file = folder.Write(SettingsReader.FileName, "");
        File.WriteAllBytes(file, [.. hasMark ? text.GetPreamble() : [], .. text.GetBytes("""
            // Where the game plays.
            { "savePassword": "abcde", /* not the usual */ "adUnit": "nächte", }
            """)]);

        Assert.Equal(("abcde", "nächte"), (SettingsReader.Read(file).SavePassword, SettingsReader.Read(file).AdUnit));
    }

    [Theory]
    [MemberData(nameof(DiskFileStoreTests.Impostors), MemberType = typeof(DiskFileStoreTests))]
    public void A_settings_file_that_only_passes_for_one_stops_the_start_in_one_line(string impostor)
    {
        string file = Path.Combine(folder.Root, SettingsReader.FileName);
        DiskFileStoreTests.Plant(impostor, file);

        string message = Assert.Throws<StartupException>(() => SettingsReader.Read(file)).Message;

        Assert.StartsWith($"{file} cannot be read", message);
        Assert.DoesNotContain("\n", message);
    }

    [Theory]
    [InlineData("{\"eventToken\": nsecret}", 1, 17)]
    [InlineData("{ \"eventToken\": \"secret\" ", 1, 26)]
    [InlineData("{\n  \"savePassword\": \"abcde\",\n  \"eventToken\": ä secret\n}", 3, 17)]
    public void Malformed_json_is_placed_by_line_and_column_and_not_quoted(string json, int line, int column)
    {
        string message = Assert.Throws<StartupException>(() => Read(json)).Message;

        Assert.Contains(SettingsReader.FileName, message);
        Assert.Contains($"line {line}, column {column}.", message);
        Assert.DoesNotContain("secret", message);
        Assert.DoesNotContain("ä", message);
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n\t")]
    [InlineData("// Nothing is set here yet.\n/* { \"savePassword\": \"abcde\" } */\n")]
    public void An_empty_file_is_no_settings(string text) => Assert.Equivalent(new GameSettings(), Read(text));

    public static TheoryData<string, bool> AdUnits => new()
    {
        { "rewards/night-2", true },
        { "\u001b[2J\u001b[31mred", false },
        { "two\nlines", false },
        { "a\u0000b", false },
        { new string('n', 4 << 20), false },
    };

    [Theory]
    [MemberData(nameof(AdUnits))]
    public void An_interlude_name_is_taken_only_as_one_plain_name_of_sane_length(string name, bool isTaken)
    {
        string json = $$"""{ "adUnit": {{System.Text.Json.JsonSerializer.Serialize(name)}} }""";

        if (isTaken)
            Assert.Equal(name, Read(json).AdUnit);
        else
            Assert.Contains("adUnit", Assert.Throws<StartupException>(() => Read(json)).Message);
    }

    [Theory]
    [InlineData("""{ "shopSequence": [] }""")]
    [InlineData("""{ "shopSequence": "" }""")]
    public void An_empty_shop_sequence_turns_the_unlock_off(string json) => Assert.Empty(Read(json).ShopSequence);

    private GameSettings Read(string json) => SettingsReader.Read(folder.Write(SettingsReader.FileName, json));
}
