using System.Runtime.InteropServices;

namespace Wrelkin.Desktop;

/// <summary>The languages that the player's system is set to, most wanted first, as two-letter codes.</summary>
public static unsafe class SystemLanguages
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static IReadOnlyList<string> Read() =>
        OperatingSystem.IsWindows() ? OfWindowsUser() : FromEnvironment(Environment.GetEnvironmentVariable);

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

    // The game runs without culture data, so the culture objects know no language: Windows itself is asked for the
    // language of the user's interface, whose low ten bits name the language without its country.
    private static IReadOnlyList<string> OfWindowsUser()
    {
        if (!NativeLibrary.TryLoad("kernel32.dll", out nint kernel32)
            || !NativeLibrary.TryGetExport(kernel32, "GetUserDefaultUILanguage", out nint export))
            return [];

        ushort language = ((delegate* unmanaged[Stdcall]<ushort>)export)();
        return (language & 0x3FF) switch
        {
            0x07 => ["de"],
            0x09 => ["en"],
            0x0A => ["es"],
            _ => [],
        };
    }
}
