using System.Text.RegularExpressions;

namespace Wrelkin.Bake;

/// <summary>This tool's own source files, which tell whether a painter or a recipe has changed since the last bake.</summary>
public static partial class SourceCode
{
    private static readonly SourceFile[] Files =
    [
        .. typeof(SourceCode).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith("source/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Read),
    ];

    /// <summary>The fingerprint of a type's file and of every file that it reaches by naming a type or an extension.</summary>
    public static string Behind(Type type)
    {
        var named = new HashSet<string> { type.Name };
        var reached = new HashSet<SourceFile>();
        while (Files.FirstOrDefault(file => !reached.Contains(file) && file.Declares.Any(named.Contains)) is { } next)
        {
            reached.Add(next);
            named.UnionWith(next.Words);
        }

        return Fingerprint.Of(Files.Where(reached.Contains).Select(file => file.Fingerprint));
    }

    private static SourceFile Read(string resource)
    {
        using var reader = new StreamReader(typeof(SourceCode).Assembly.GetManifestResourceStream(resource)!);
        string text = reader.ReadToEnd();
        return new SourceFile(
            Fingerprint.Of(text),
            [.. Declaration().Matches(text).Select(match => match.Groups["name"].Value)],
            [.. Word().Matches(text).Select(match => match.Value).Distinct()]);
    }

    [GeneratedRegex(@"^\w[\w ]*\b(class|record|struct|enum|interface) (?<name>[A-Z]\w*)|(?<name>\w+)(<[\w, ]+>)?\(\s*this ",
        RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Word();

    private sealed record SourceFile(string Fingerprint, string[] Declares, string[] Words);
}
