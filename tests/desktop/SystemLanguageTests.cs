using Skolvar.Desktop;

namespace Skolvar.Tests;

public sealed class SystemLanguageTests
{
    // The variables as "NAME=value" pairs; the first that is set decides, even when it names no language, and
    // the first of LANGUAGE's entries goes before it unless that locale is "C".
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de-DE")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=ja_JP.UTF-8", "ja-JP")]
    [InlineData("LANG=de_DE.UTF-8 LC_MESSAGES=ja_JP LC_ALL=pt_BR.utf8", "pt-BR")]
    [InlineData("LANG=sr_RS@latin", "sr-RS")]
    [InlineData("LANG=fil_PH", "fil-PH")]
    [InlineData("LANG=de_DE LC_ALL=C.UTF-8", null)]
    [InlineData("LANG=POSIX", null)]
    [InlineData("LC_ALL= LANG=ar_EG", "ar-EG")]
    [InlineData("", null)]
    [InlineData("LANG=en_GB.UTF-8 LANGUAGE=tl_PH:en", "tl-PH")]
    [InlineData("LANG=C LANGUAGE=de_DE", null)]
    [InlineData("LANGUAGE=de_DE", null)]
    [InlineData("LANG=sv_SE LANGUAGE=", "sv-SE")]
    public void TheLocaleVariablesNameTheLanguage(string variables, string? language)
    {
        var set = variables
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(language, SystemLanguage.FromLocaleVariables(set.GetValueOrDefault));
    }
}
