using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class SystemLanguagesTests
{
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de")]
    [InlineData("LANG=en_GB.UTF-8 LC_MESSAGES=es_ES.UTF-8", "es")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=es_ES LC_ALL=en_US.UTF-8", "en")]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=fr_FR:de_AT:en", "fr de en")]
    [InlineData("LC_ALL=es_MX.UTF-8@valencia LANGUAGE=", "es")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=de", "")]
    [InlineData("LANG=POSIX", "")]
    [InlineData("LANGUAGE=de", "")]
    [InlineData("", "")]
    public void The_locale_variables_count_in_the_systems_own_order(string variables, string languages)
    {
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(p => p[0], p => p[1]);

        Assert.Equal(languages.Split(' ', StringSplitOptions.RemoveEmptyEntries), SystemLanguages.FromEnvironment(set.GetValueOrDefault));
    }
}
