namespace Wrelkin.Content;

/// <summary>The keys of each text table, as the English table that the game was built with has them.</summary>
internal static class TextKeys
{
    private const string Suffix = ".en.txt";

    public static IReadOnlyDictionary<string, IReadOnlySet<string>> All { get; } = Read();

    private static Dictionary<string, IReadOnlySet<string>> Read()
    {
        var assembly = typeof(TextKeys).Assembly;
        return assembly.GetManifestResourceNames().Where(name => name.EndsWith(Suffix, StringComparison.Ordinal)).ToDictionary(
            name => Path.GetFileName(name)[..^Suffix.Length],
            name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
                return (IReadOnlySet<string>)Localization.ParseTable(reader.ReadToEnd()).Keys.ToHashSet();
            });
    }
}
