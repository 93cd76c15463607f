using System.Globalization;

namespace Wrelkin.Desktop;

/// <summary>The languages that the player's system is set to, most wanted first, as two-letter codes.</summary>
public static class SystemLanguages
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static IReadOnlyList<string> Read() =>
        OperatingSystem.IsWindows() ? [CultureInfo.CurrentUICulture.TwoLetterISOLanguageName] : FromEnvironment(Environment.GetEnvironmentVariable);

    /// <summary>
    /// As the system's own programs read them: the locale is LC_ALL, else LC_MESSAGES, else LANG; in front of it come the
    /// languages listed in LANGUAGE, unless the locale is the plain C one, which asks for no language at all.
    /// </summary>
    public static IReadOnlyList<string> FromEnvironment(Func<string, string?> variable)
    {
        string? locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale == null || LanguageOf(locale) is "c" or "posix")
            return [];

        var listed = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. listed.Append(locale).Select(LanguageOf).Where(code => code != "").Distinct()];
    }

    /// <summary>"de" of "de_AT.UTF-8@euro".</summary>
    private static string LanguageOf(string locale) => locale.Split('_', '.', '@', '-')[0].ToLowerInvariant();
}
