namespace Skolvar;

/// <summary>The tables that make up the game's texts, and the languages on offer.</summary>
/// <param name="Tables">Merged in this order, so that later texts replace earlier ones.</param>
/// <param name="SupportedLanguages">When empty, those of the last table.</param>
public sealed record LocalisationConfiguration(
    IReadOnlyList<LocalisationData> Tables,
    IReadOnlyList<string> SupportedLanguages
)
{
    /// <summary>
    /// How many of the first tables ship with the game. A language is offered when it has a text for every key that
    /// these give in English; downloaded files that follow may add keys without taking a language away.
    /// </summary>
    public int ShippedTables { get; init; } = Tables.Count;

    // English leads, because a player whose own language is missing gets the first.
    // csharpier-ignore
    public static readonly string[] OfferedLanguages =
    [
        "English", "Arabic", "ChineseSimplified", "ChineseTraditional", "Dutch", "Filipino", "Finnish", "French",
        "German", "Indonesian", "Italian", "Japanese", "Kazakh", "Korean", "Malay", "Norwegian", "Polish",
        "Portuguese", "Romanian", "Russian", "Spanish", "Swedish", "Thai", "Turkish", "Ukrainian", "Vietnamese",
    ];

    /// <summary>Every language file in or below the shipped "texts" folder; a test may stand in a pack of its own.</summary>
    public static LocalisationConfiguration Packed
    {
        get => field ??= new([.. ReadPackedTables()], OfferedLanguages);
        set;
    }

    static IEnumerable<LocalisationData> ReadPackedTables()
    {
        var folder = Shipped.PathOf("texts");
        string[] files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.csv", SearchOption.AllDirectories)
            : [];
        return files
            .Order(StringComparer.Ordinal)
            .Select(file => LocalisationData.FromCsv(File.ReadAllText(file)))
            .OfType<LocalisationData>();
    }
}
