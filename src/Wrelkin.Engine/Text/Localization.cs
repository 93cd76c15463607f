using System.Text;
using System.Text.Json;

namespace Wrelkin.Engine;

/// <summary>The texts by table and key in the selected language, falling back to English.</summary>
public static class Localization
{
    private const string ChoiceFile = "language.txt";

    private static readonly Dictionary<(string Table, Locale Locale), Dictionary<string, string>> Texts = [];

    public static Locale Selected { get; private set; } = Locale.English;

    public static Signal<Locale> SelectedChanged { get; } = new();

    public static IReadOnlyDictionary<(string Table, Locale Locale), Dictionary<string, string>> Tables => Texts;

    /// <summary>A key that no language has is a warning, and is shown as it is.</summary>
    public static string Get(string table, string key)
    {
        if ((Look(table, Selected, key) ?? Look(table, Locale.English, key)) is { } text)
            return text;

        Log.Warning($"Text not found:{table}/{key}");
        return key;
    }

    /// <summary>Changes the language, and keeps the choice for the next launch.</summary>
    public static void Select(Locale locale)
    {
        if (locale == Selected)
            return;

        Selected = locale;
        Saving.Write(ChoiceFile, Encoding.UTF8.GetBytes(locale.Code));
        SelectedChanged.Raise(locale);
    }

    /// <summary>Reads the tables that the manifest lists, each a file of one "key = text" a line.</summary>
    /// <param name="keys">The keys of each table that the game asks for, which every language must have.</param>
    /// <exception cref="DamagedAssetException">A table holds no texts, or lacks a key that the game asks for.</exception>
    /// <exception cref="JsonException">There are no tables, or one of them has no English.</exception>
    internal static Dictionary<(string Table, Locale Locale), Dictionary<string, string>> Read(
        IEnumerable<Manifest.Text> listed, Func<string, string> pathOf, IReadOnlyDictionary<string, IReadOnlySet<string>> keys)
    {
        var read = new Dictionary<(string Table, Locale Locale), Dictionary<string, string>>();
        foreach (var (name, language, file) in listed)
        {
            var table = read[(name, new(language))] = ParseTable(Encoding.UTF8.GetString(DataFile.Read(pathOf(file))).TrimStart('\uFEFF'));
            if (table.Count == 0 || keys.TryGetValue(name, out var wanted) && !wanted.All(table.ContainsKey))
                throw new DamagedAssetException(file);
        }

        if (read.Count == 0)
            throw new JsonException("The manifest lists no texts.");
        foreach (string name in keys.Keys.Concat(read.Keys.Select(table => table.Table)))
        {
            if (!read.ContainsKey((name, Locale.English)))
                throw new JsonException($"The texts of {name} have no English.");
        }

        return read;
    }

    /// <summary>The texts of a table's file by their keys.</summary>
    /// <remarks>\n stands for a line break, and \s for a space at either end of a text.</remarks>
    public static Dictionary<string, string> ParseTable(string content)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in content.AsSpan().EnumerateLines())
        {
            if (!line.StartsWith('#') && line.ToString().Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                table[key] = text.Replace("\\n", "\n").Replace("\\s", " ");
        }

        return table;
    }

    internal static void Load(Dictionary<(string Table, Locale Locale), Dictionary<string, string>> tables)
    {
        Texts.Clear();
        foreach (var (name, table) in tables)
            Texts[name] = table;
    }

    /// <summary>Starts in the language the player picked, else in the first of the system's that the game has.</summary>
    internal static void Reset()
    {
        SelectedChanged.Clear();
        string kept = Encoding.UTF8.GetString(App.Platform.Files.TryRead(ChoiceFile) ?? []).Trim();
        Selected = App.Platform.SystemLanguages.Prepend(kept).Select(code => new Locale(code)).FirstOrDefault(IsKnown, Locale.English);
    }

    private static bool IsKnown(Locale locale) => Texts.Keys.Any(table => table.Locale == locale);

    private static string? Look(string table, Locale locale, string key) =>
        Texts.GetValueOrDefault((table, locale))?.GetValueOrDefault(key);
}
