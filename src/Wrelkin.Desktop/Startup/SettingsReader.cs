using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Wrelkin.Desktop;

/// <summary>
/// Reads the optional settings file, and over it the environment: "eventHost" in the one is WRELKIN_EVENT_HOST in the other.
/// A malformed value is a <see cref="StartupException"/> that never repeats the value, which may be a secret.
/// </summary>
public static class SettingsReader
{
    public const string FileName = "settings.json";

    private const string Prefix = "WRELKIN_";

    public static GameSettings Read(string file)
    {
        var given = Gather(file);
        var usual = new GameSettings();
        string[] sequence = [.. Values("shopSequence").SelectMany(rows => rows.Split(',', StringSplitOptions.TrimEntries))];
        return new GameSettings
        {
            SavePassword = Text("savePassword", "five lowercase letters", IsPassword) ?? usual.SavePassword,
            EventHost = Text("eventHost", "a host name, with a port if need be", IsHost) ?? usual.EventHost,
            EventToken = Text("eventToken", "64 lowercase hexadecimal digits", IsToken) ?? usual.EventToken,
            AdUnit = Text("adUnit", "one name", _ => true) ?? usual.AdUnit,
            RewardVideos = Text("rewardVideos", "true or false", text => bool.TryParse(text, out _)) is { } flag
                ? bool.Parse(flag)
                : usual.RewardVideos,
            StoreUrl = Link("storeUrl") ?? usual.StoreUrl,
            SocialUrl = Link("socialUrl") ?? usual.SocialUrl,
            ShopSequence = sequence.Length == 0 ? (given.ContainsKey("shopSequence") ? [] : usual.ShopSequence)
                : sequence.Length == usual.ShopSequence.Count && sequence.All(IsProfileNumber) ? sequence
                : throw Malformed("shopSequence", "five shop rows, such as luckLevel"),
        };

        IEnumerable<string> Values(string name) => given.GetValueOrDefault(name, []).Where(value => value != "");

        string? Link(string name) => Text(name, "an http or https address", text => BrowserLinks.Parse(text) != null);

        string? Text(string name, string expected, Func<string, bool> isValid) => Values(name).ToArray() switch
        {
            [] => null,
            [var value] when isValid(value) => value,
            _ => throw Malformed(name, expected),
        };
    }

    private static Dictionary<string, string[]> Gather(string file)
    {
        var stored = ReadFile(file).GetChildren().ToList();
        var known = typeof(GameSettings).GetProperties().Select(setting => setting.Name);
        if (stored.Find(setting => !known.Contains(NameOf(setting), StringComparer.OrdinalIgnoreCase)) is { } unknown)
            throw new StartupException($"{file} has the unknown setting \"{unknown.Key}\".");

        var given = new Dictionary<string, string[]>(StringComparer.OrdinalIgnoreCase);
        foreach (var setting in stored.Concat(new ConfigurationBuilder().AddEnvironmentVariables(Prefix).Build().GetChildren()))
            given[NameOf(setting)] = setting.Value is { } value ? [value] : [.. setting.GetChildren().Select(v => $"{v.Value}")];
        return given;
    }

    /// <summary>An empty file holds no settings. The parser's own messages quote the text, so none is passed on.</summary>
    private static IConfigurationRoot ReadFile(string file)
    {
        var builder = new ConfigurationBuilder();
        byte[] content;
        try
        {
            content = File.Exists(file) ? File.ReadAllBytes(file) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {failure.Message}");
        }

        if (Encoding.UTF8.GetString(content).AsSpan().Trim("\uFEFF \t\r\n").IsEmpty)
            return builder.Build();

        try
        {
            using (JsonDocument.Parse(content, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }))
                return builder.AddJsonStream(new MemoryStream(content)).Build();
        }
        catch (JsonException failure)
        {
            var (line, column) = Place(content, failure);
            throw new StartupException($"{file} is not valid JSON: see line {line}, column {column}.");
        }
        catch (FormatException)
        {
            throw new StartupException($"{file} must hold one JSON object, in which each setting is named once.");
        }
    }

    /// <summary>The line and the column, both from 1, of the character at which the parser gave up.</summary>
    private static (long Line, int Column) Place(byte[] content, JsonException failure)
    {
        long line = failure.LineNumber ?? 0;
        int start = 0;
        for (long seen = 0; seen < line && start < content.Length; start++)
        {
            if (content[start] == '\n')
                seen++;
        }

        int bytes = (int)Math.Min(failure.BytePositionInLine ?? 0, content.Length - start);
        return (line + 1, Encoding.UTF8.GetCharCount(content, start, bytes) + 1);
    }

    private static string NameOf(IConfigurationSection setting) => setting.Key.Replace("_", "");

    private static bool IsPassword(string text) => text.Length == 5 && text.All(char.IsAsciiLetterLower);

    private static bool IsToken(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    private static bool IsHost(string text) =>
        !text.Any("/\\@?#".Contains) && Uri.TryCreate($"https://{text}/", UriKind.Absolute, out _);

    private static bool IsProfileNumber(string field) =>
        typeof(PlayerData).GetField(field) is { IsStatic: false } found && found.FieldType == typeof(int);

    private static StartupException Malformed(string name, string expected) => new($"the setting \"{name}\" must be {expected}.");
}
