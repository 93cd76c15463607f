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

    /// <summary>The longest interlude name, which the log repeats.</summary>
    private const int NameLimit = 100;

    private static readonly JsonReaderOptions Json = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static GameSettings Read(string file)
    {
        var given = Gather(file);
        var usual = new GameSettings();
        return new GameSettings
        {
            SavePassword = Text("savePassword", "five lowercase letters", IsPassword) ?? usual.SavePassword,
            EventHost = Text("eventHost", "a host name, with a port if need be", IsHost) ?? usual.EventHost,
            EventToken = Text("eventToken", "64 lowercase hexadecimal digits", IsToken) ?? usual.EventToken,
            AdUnit = Text("adUnit", $"one name of at most {NameLimit} letters, digits and - _ . : /", IsName) ?? usual.AdUnit,
            RewardVideos = Text("rewardVideos", "true or false", text => bool.TryParse(text, out _)) is { } flag
                ? bool.Parse(flag)
                : usual.RewardVideos,
            StoreUrl = Link("storeUrl") ?? usual.StoreUrl,
            SocialUrl = Link("socialUrl") ?? usual.SocialUrl,
            ShopSequence = ShopRows() ?? usual.ShopSequence,
        };

        string? Link(string name) => Text(name, "an http or https address", text => BrowserLinks.Parse(text) != null);

        // A list, or a word that lists the rows between commas; an empty one turns the sequence off.
        IReadOnlyList<string>? ShopRows()
        {
            const string Name = "shopSequence";
            if (!given.TryGetValue(Name, out var setting))
                return null;

            var rows = setting.Value is { } line ? line.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                : IsList(setting) ? [.. setting.GetChildren().Select(row => row.Value!).Where(row => row != "")]
                : null;
            return rows switch
            {
                [] => [],
                _ when rows?.Length == usual.ShopSequence.Count && rows.All(ShopPage.Stats.Contains) => rows,
                _ => throw Malformed(Name, $"{usual.ShopSequence.Count} of the shop's rows, such as luckLevel"),
            };
        }

        // A word, and not a list or a group of settings, which would pass for one if it held only one.
        string? Text(string name, string expected, Func<string, bool> isValid) => given.GetValueOrDefault(name) switch
        {
            null => null,
            { Value: "" } => null,
            { Value: { } value } when isValid(value) => value,
            _ => throw Malformed(name, expected),
        };
    }

    private static Dictionary<string, IConfigurationSection> Gather(string file)
    {
        var stored = ReadFile(file).GetChildren().ToList();
        var known = typeof(GameSettings).GetProperties().Select(setting => setting.Name);
        if (stored.Find(setting => !known.Contains(NameOf(setting), StringComparer.OrdinalIgnoreCase)) is { } unknown)
            throw Refusal($"{file} has the unknown setting \"{Log.Shortened(unknown.Key)}\".");

        var given = new Dictionary<string, IConfigurationSection>(StringComparer.OrdinalIgnoreCase);
        foreach (var setting in stored.Concat(new ConfigurationBuilder().AddEnvironmentVariables(Prefix).Build().GetChildren()))
            given[NameOf(setting)] = setting;
        return given;
    }

    /// <summary>Whether a setting holds a list of words, as a JSON array does: its entries are numbered from 0.</summary>
    private static bool IsList(IConfigurationSection setting) =>
        setting.GetChildren().Select((entry, index) => entry.Key == $"{index}" && entry.Value != null).All(isWord => isWord);

    /// <summary>An empty file holds no settings. The parser's own messages quote the text, so none is passed on.</summary>
    private static IConfigurationRoot ReadFile(string file)
    {
        var builder = new ConfigurationBuilder();
        byte[] content;
        try
        {
            content = Path.Exists(file) ? DataFile.Read(file) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Refusal($"{file} cannot be read: {failure.Message}");
        }

        content = AsUtf8(content);
        if (!HoldsValue(content))
            return builder.Build();

        try
        {
            using (JsonDocument.Parse(content, new() { CommentHandling = Json.CommentHandling, AllowTrailingCommas = Json.AllowTrailingCommas }))
                return builder.AddJsonStream(new MemoryStream(content)).Build();
        }
        catch (JsonException failure)
        {
            var (line, column) = Place(content, failure);
            throw Refusal($"{file} is not valid JSON: see line {line}, column {column}.");
        }
        catch (FormatException)
        {
            throw Refusal($"{file} must hold one JSON object, in which each setting is named once.");
        }
    }

    /// <summary>
    /// As Notepad and PowerShell write it: UTF-8, or UTF-16 (which older Notepads call Unicode), with a byte-order mark or
    /// without one. Without, UTF-16 is told by the zero beside the first character, which in JSON is plain ASCII.
    /// </summary>
    private static byte[] AsUtf8(byte[] content)
    {
        var (encoding, mark) = content switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (Encoding.UTF8, 3),
            [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
            [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
            [not 0, 0, ..] => (Encoding.Unicode, 0),
            [0, not 0, ..] => (Encoding.BigEndianUnicode, 0),
            _ => (Encoding.UTF8, 0),
        };
        return encoding == Encoding.UTF8 ? content[mark..] : Encoding.UTF8.GetBytes(encoding.GetString(content, mark, content.Length - mark));
    }

    /// <summary>Whether there is more than blanks and comments, which hold no settings, as an empty file holds none.</summary>
    private static bool HoldsValue(byte[] content)
    {
        var reader = new Utf8JsonReader(content, Json with { CommentHandling = JsonCommentHandling.Allow });
        long end = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.Comment)
                    return true;
                end = reader.BytesConsumed;
            }
        }
        catch (JsonException)
        {
            // What follows the last whole comment, if anything, is told with its place when it is parsed.
        }

        return !content.AsSpan((int)end).Trim(" \t\r\n"u8).IsEmpty;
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

    /// <summary>Plain, so that the log that repeats it can be neither garbled nor flooded by it.</summary>
    private static bool IsName(string text) => text.Length <= NameLimit && text.All(c => char.IsLetterOrDigit(c) || "-_.:/".Contains(c));

    private static bool IsToken(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    private static bool IsHost(string text) =>
        !text.Any("/\\@?#".Contains) && Uri.TryCreate($"https://{text}/", UriKind.Absolute, out _);

    private static StartupException Malformed(string name, string expected) => Refusal($"the setting \"{name}\" must be {expected}.");

    private static StartupException Refusal(string reason) => new(reason, Notice.Settings(reason));
}
