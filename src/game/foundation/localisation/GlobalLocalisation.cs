using System.Diagnostics.CodeAnalysis;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// Every visible text, by its key. The first lookup loads the table. Texts stay in logical order, Arabic too: they
/// are shaped and ordered when drawn.
/// </summary>
public static partial class GlobalLocalisation
{
    public const string English = "English";

    // Each language's own name, for the list in which the player chooses one.
    static readonly string[] KeptInEveryLanguage = ["Language.LocalisedName"];

    static string[] _supportedLanguages = [];

    // Where the texts come from, and the languages whose every text is in the table.
    static Func<LocalisationConfiguration> source = () => LocalisationConfiguration.Packed;
    static string[] held = [];

    public static LocalisationData? LocalisationData { get; set; }

    public static string[] SupportedLanguages
    {
        get
        {
            Load();
            return _supportedLanguages;
        }
        set => _supportedLanguages = value;
    }

    /// <param name="key">An empty key gives "".</param>
    /// <param name="language">Null for the current one. Of a language other than that and English, only its name is kept.</param>
    /// <param name="missingReturnsKey">Whether a missing text gives the key or null.</param>
    public static string? GetText(string? key, string? language = null, bool missingReturnsKey = false)
    {
        Load();
        if (string.IsNullOrEmpty(key))
            return "";
        return LocalisationData.GetText(key, language ?? _language ?? English) ?? (missingReturnsKey ? key : null);
    }

    /// <summary>The text for an alert. Alerts are drawn like any other text, so nothing is reversed for them.</summary>
    public static string? GetTextWithoutReverseOrder(
        string? key,
        string? language = null,
        bool missingReturnsKey = false
    ) => GetText(key, language, missingReturnsKey);

    /// <summary>
    /// The text with "{0}", "{1}" and so on filled in, fractions as the language writes them; null when it is missing.
    /// </summary>
    public static string? FormatText(string? key, params object?[] parameters) =>
        GetText(key) is { } text ? string.Format(NumbersIn(), text, parameters) : null;

    public static string? FormatTextWithoutReverseOrder(string? key, params object?[] parameters) =>
        FormatText(key, parameters);

    public static bool Exists(string key)
    {
        Load();
        return LocalisationData.ContainsEntry(key);
    }

    [MemberNotNull(nameof(LocalisationData))]
    public static void Load(LocalisationConfiguration? configuration = null)
    {
        if (LocalisationData is null)
            Reload(configuration);
    }

    /// <summary>Builds the table anew and chooses the language again, so that every text on screen is refreshed.</summary>
    [MemberNotNull(nameof(LocalisationData))]
    public static void Reload(LocalisationConfiguration? configuration = null) =>
        ReloadFrom(configuration is null ? () => LocalisationConfiguration.Packed : () => configuration);

    /// <summary>
    /// Builds the table anew from what a source gives, and chooses the language again. Of the texts, only English and
    /// the chosen language are kept, with every language's own name; the source is asked again for another.
    /// </summary>
    [MemberNotNull(nameof(LocalisationData))]
    public static void ReloadFrom(Func<LocalisationConfiguration> from)
    {
        Clear();
        source = from;
        var configuration = from();
        var (tables, wanted) = configuration;
        var merged = LocalisationData = Merged(tables);
        held = [.. merged.Languages];

        foreach (var missing in wanted.Except(merged.Languages))
            Logger.Log(
                $"GlobalLocalisation: Localisation files do not contain definitions for the specified supported language '{missing}'"
            );
        IEnumerable<string> offered = wanted.Count > 0 ? wanted : tables.LastOrDefault(merged).Languages;
        var required = tables
            .Take(configuration.ShippedTables)
            .SelectMany(table => table.Keys.Where(key => !string.IsNullOrEmpty(table.GetText(key, English))))
            .ToHashSet();
        _supportedLanguages =
        [
            .. offered.Where(language => merged.ContainsLanguage(language) && IsWhole(merged, required, language)),
        ];
        SetLanguageToDefault(keepIfAlreadySet: false);
        KeepOnlyTheChosen(merged);
    }

    static LocalisationData Merged(IReadOnlyList<LocalisationData> tables)
    {
        var merged = new LocalisationData();
        foreach (var table in tables)
            merged.Merge(table);
        if (tables.Count == 0)
            merged.AddLanguage(English);
        return merged;
    }

    // The other languages are a dozen megabytes that nobody reads until the player chooses one of them.
    static void KeepOnlyTheChosen(LocalisationData merged)
    {
        held = [.. new[] { English, _language ?? English }.Distinct()];
        LocalisationData = merged.Only(held, KeptInEveryLanguage);
    }

    /// <summary>Reads the texts again for a language that was not kept.</summary>
    static void Hold(string language)
    {
        if (!held.Contains(language))
            KeepOnlyTheChosen(Merged(source().Tables));
    }

    // A language with texts missing would show keys, since none falls back to English: it waits until its file is whole.
    static bool IsWhole(LocalisationData table, HashSet<string> required, string language)
    {
        var missing = required.Where(key => string.IsNullOrEmpty(table.GetText(key, language))).ToList();
        if (missing.Count > 0)
            Logger.Log(
                $"GlobalLocalisation: '{language}' is not offered, for it has no text for {missing.Count} keys such as '{missing[0]}'"
            );
        return missing.Count == 0;
    }

    public static void Clear() => (LocalisationData, _supportedLanguages, _language, held) = (null, [], null, []);
}
