using System.Diagnostics.CodeAnalysis;
using Skolvar.Engine.UI;

namespace Skolvar;

public sealed record LocalisationChangedMessage(string NewLanguage, string? OldLanguage);

public static partial class GlobalLocalisation
{
    const string LanguageKey = "Language";

    // csharpier-ignore
    static readonly Dictionary<string, string> LanguagesByCode = new()
    {
        ["ar"] = "Arabic",     ["de"] = "German",    ["en"] = English,      ["es"] = "Spanish",    ["fi"] = "Finnish",
        ["fil"] = "Filipino",  ["fr"] = "French",    ["id"] = "Indonesian", ["it"] = "Italian",    ["ja"] = "Japanese",
        ["kk"] = "Kazakh",     ["ko"] = "Korean",    ["ms"] = "Malay",      ["nb"] = "Norwegian",  ["nl"] = "Dutch",
        ["nn"] = "Norwegian",  ["no"] = "Norwegian", ["pl"] = "Polish",     ["pt"] = "Portuguese", ["ro"] = "Romanian",
        ["ru"] = "Russian",    ["sv"] = "Swedish",   ["th"] = "Thai",       ["tr"] = "Turkish",    ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese", ["zh"] = "ChineseSimplified",
    };

    static string? _language;

    /// <summary>Raised on the frame after each change of language, and after each reload.</summary>
    public static event Action<LocalisationChangedMessage>? LanguageChanged;

    /// <summary>Null until the table is loaded. A language that cannot be used is ignored.</summary>
    public static string? Language
    {
        get => _language;
        set
        {
            if (value == _language || !CanUseLanguage(value))
                return;
            Routine.Start(Deliver(new(value, _language)));
            _language = value;
            Hold(value);
            Ui.WriteIn(TagOf(value));
            Stored.SaveString(LanguageKey, value);
        }
    }

    public static bool CanUseLanguage([NotNullWhen(true)] string? language) =>
        language is not null
        && LocalisationData?.ContainsLanguage(language) == true
        && _supportedLanguages.Contains(language);

    /// <summary>Sets the language together with its line spacing. False when it cannot be used.</summary>
    public static bool TrySetAllowedLanguage(string? language)
    {
        if (!CanUseLanguage(language))
            return false;
        Z5RGameConstants.LineSpaceMultiplierForTranslationArabic =
            language == Z5RGameConstants.LanguageNameArabic ? -1 : 1;
        Language = language;
        return true;
    }

    /// <summary>Takes the player's stored choice, else the device's language, else the first there is.</summary>
    public static void SetLanguageToDefault(bool keepIfAlreadySet)
    {
        if (keepIfAlreadySet && !string.IsNullOrEmpty(_language))
            return;
        var chosen = Stored.GetString(LanguageKey);
        string?[] candidates = [chosen, LanguageOf(GetLocaleCode()), .. _supportedLanguages];
        TrySetAllowedLanguage(Array.Find(candidates, CanUseLanguage));

        // Only the player's own choice is kept. A stand-in for a language whose file has yet to arrive, or for the
        // system's, must not take its place.
        if (Stored.GetString(LanguageKey) != chosen)
            Stored.SaveString(LanguageKey, chosen);
    }

    /// <summary>The device's locale, such as "en_US".</summary>
    public static string GetLocaleCode() =>
        App.Device.Language is { Length: > 0 } name ? name.Replace('-', '_') : "en_US";

    /// <summary>The language's tag, such as "de" or "zh-Hant", by which the fonts choose their letter forms.</summary>
    public static string TagOf(string language) =>
        language switch
        {
            "ChineseSimplified" => "zh-Hans",
            "ChineseTraditional" => "zh-Hant",
            _ => LanguagesByCode.FirstOrDefault(pair => pair.Value == language).Key ?? "en",
        };

    /// <summary>The game's name for the language of a locale such as "fi_FI" or "zh-Hant-TW"; null when it has none.</summary>
    public static string? LanguageOf(string locale) =>
        locale.Split('-', '_') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "ChineseTraditional",
            ["tl", ..] => "Filipino",
            var parts => LanguagesByCode.GetValueOrDefault(parts[0]),
        };

    static IEnumerable<Wait> Deliver(LocalisationChangedMessage message)
    {
        yield return Wait.NextFrame;
        foreach (var listener in Delegate.EnumerateInvocationList(LanguageChanged))
            Log.Guard(() => listener(message), "a change of language");
    }
}
