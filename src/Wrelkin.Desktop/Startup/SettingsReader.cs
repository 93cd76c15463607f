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
            ShopSequence = sequence.Length == 0 ? usual.ShopSequence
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

    private static IConfigurationRoot ReadFile(string file)
    {
        var builder = new ConfigurationBuilder();
        try
        {
            return File.Exists(file) ? builder.AddJsonStream(new MemoryStream(File.ReadAllBytes(file))).Build() : builder.Build();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {failure.Message}");
        }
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
