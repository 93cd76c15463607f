using System.Text;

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
        App.Platform.Files.TryWrite(ChoiceFile, Encoding.UTF8.GetBytes(locale.Code));
        SelectedChanged.Raise(locale);
    }

    /// <summary>Reads files named Table.code.txt, which hold one "key = text" a line.</summary>
    /// <remarks>\n stands for a line break, and \s for a space at either end of a text.</remarks>
    internal static void Load(string directory)
    {
        Texts.Clear();
        foreach (string path in Directory.Exists(directory) ? Directory.GetFiles(directory, "*.*.txt") : [])
        {
            string[] name = Path.GetFileName(path).Split('.');
            var table = Texts[(name[0], new(name[1]))] = [];
            foreach (string line in File.ReadLines(path))
            {
                if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                    table[key] = text.Replace("\\n", "\n").Replace("\\s", " ");
            }
        }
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
