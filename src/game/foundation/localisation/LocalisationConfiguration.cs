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

    static LocalisationConfiguration? standIn;
    static Task<PackedFile[]>? readingAhead;

    // The reading before, until it is collected: the texts that arrive as the game starts are merged without a second.
    static readonly WeakReference<LocalisationConfiguration?> lastRead = new(null);

    /// <summary>
    /// Every language file in or below the shipped "texts" folder, read anew when it is wanted again, for only a few of
    /// its texts are kept; a test may stand in a pack of its own.
    /// </summary>
    public static LocalisationConfiguration Packed
    {
        get
        {
            if (standIn is not null)
                return standIn;
            if (readingAhead is null && lastRead.TryGetTarget(out var kept))
                return kept;
            var files = readingAhead?.GetAwaiter().GetResult() ?? ReadPackedFiles(Shipped.PathOf("texts"));
            readingAhead = null;
            LocalisationConfiguration read = new(
                [
                    .. files
                        .Select(file => file.Table ?? LocalisationData.Rejected(file.Problem))
                        .OfType<LocalisationData>(),
                ],
                OfferedLanguages
            );
            lastRead.SetTarget(read);
            return read;
        }
        set => (standIn, readingAhead) = (value, null);
    }

    /// <summary>Starts reading the packed texts on other threads, so that they are ready for the first screen.</summary>
    public static void ReadAhead()
    {
        var folder = Shipped.PathOf("texts");
        if (standIn is null)
            readingAhead ??= Task.Run(() => ReadPackedFiles(folder));
    }

    // A thousand small files, each read on its own, take a fraction of the time side by side. What is wrong with one
    // is said later, on the game's thread.
    static PackedFile[] ReadPackedFiles(string folder)
    {
        string[] files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.csv", SearchOption.AllDirectories)
            : [];
        return
        [
            .. files
                .Order(StringComparer.Ordinal)
                .AsParallel()
                .AsOrdered()
                .Select(file => new PackedFile(
                    LocalisationData.TryRead(File.ReadAllText(file), out var problem),
                    problem
                )),
        ];
    }

    readonly record struct PackedFile(LocalisationData? Table, string? Problem);
}
