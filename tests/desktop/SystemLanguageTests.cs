/*
 * Feeds SystemLanguage.From a lookup over a dictionary, so the real environment plays no part, and
 * checks that the first variable neither null nor empty, in the order LC_ALL, LC_MESSAGES, LANG,
 * gives the English name of the language.
 */
using Desktop;

namespace Tests.DesktopHost;

public class SystemLanguageTests
{
    [Theory]
    [InlineData(null, null, null, "English")]
    [InlineData(null, null, "C.UTF-8", "English")]
    [InlineData(null, null, "de_DE.UTF-8", "German")]
    [InlineData(null, "fr_FR.UTF-8", "de_DE.UTF-8", "French")]
    [InlineData("", "", "pt_BR:en", "Portuguese")]
    [InlineData("sr_RS@latin", "fr_FR", "de_DE", "Serbian")]
    [InlineData(null, null, "xx_YY", "xx")]
    public void The_first_locale_variable_set_names_the_language(string? all, string? messages, string? lang, string language)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        // A name that the dictionary lacks gives null, like a variable that is not set.
        Assert.Equal(language, SystemLanguage.From(name => variables.GetValueOrDefault(name)));
    }
}
