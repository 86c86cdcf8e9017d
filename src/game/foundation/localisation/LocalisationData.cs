using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>A table of texts, with a row for each key and a column for each language.</summary>
public sealed class LocalisationData
{
    readonly OrderedDictionary<string, Dictionary<string, string?>> columns = [];
    readonly HashSet<string> keys = [];

    public IReadOnlyList<string> Languages => columns.Keys;
    public IReadOnlyCollection<string> Keys => keys;

    /// <summary>Reads a language file. Null, with a warning, when it is not one.</summary>
    public static LocalisationData? FromCsv(string text) => TryRead(text, out var problem) ?? Rejected(problem);

    /// <summary>Reads a language file without a word to the log, which may only be written on the game's thread.</summary>
    /// <param name="text">The file.</param>
    /// <param name="problem">Why it is not one, for <see cref="Rejected"/>.</param>
    internal static LocalisationData? TryRead(string text, out string? problem)
    {
        problem = null;
        try
        {
            var rows = Csv.Read(text);
            if (rows is [{ Count: >= 2 } header, ..])
                return FromRows(header[1..], rows.Skip(1));
            problem = "File should contain at least 2 columns (KEY,<Language>";
        }
        catch (FormatException error)
        {
            problem = "An error occurred loading the csv file: " + error.Message;
        }
        return null;
    }

    /// <summary>Warns of a file that was not read, and gives no table.</summary>
    internal static LocalisationData? Rejected(string? problem)
    {
        if (problem is not null)
            Logger.LogWarning(problem);
        return null;
    }

    public bool ContainsLanguage(string language) => columns.ContainsKey(language);

    public bool ContainsEntry(string key) => keys.Contains(key);

    public string? GetText(string key, string language) => columns.GetValueOrDefault(language)?.GetValueOrDefault(key);

    /// <summary>The keys that have a text in one language and none in another, which may lack the column.</summary>
    public IEnumerable<string> KeysMissingIn(string language, string reference) =>
        keys.Where(key =>
            !string.IsNullOrEmpty(GetText(key, reference)) && string.IsNullOrEmpty(GetText(key, language))
        );

    public void AddLanguage(string language) => columns.TryAdd(language, []);

    /// <summary>Takes over every cell of another table, even an empty one. Languages that it lacks stay as they are.</summary>
    public void Merge(LocalisationData other)
    {
        keys.UnionWith(other.keys);
        foreach (var (language, texts) in other.columns)
        {
            AddLanguage(language);
            var column = columns[language];
            foreach (var key in other.keys)
                column[key] = texts.GetValueOrDefault(key);
        }
    }

    /// <summary>
    /// The same keys with the whole columns of a few languages, and of every other only the texts of a few keys. The
    /// columns kept whole are shared, not copied.
    /// </summary>
    public LocalisationData Only(IReadOnlyCollection<string> languages, IReadOnlyCollection<string> keysInEvery)
    {
        var table = new LocalisationData();
        table.keys.UnionWith(keys);
        foreach (var (language, texts) in columns)
            table.columns[language] = languages.Contains(language)
                ? texts
                : keysInEvery.Where(texts.ContainsKey).ToDictionary(key => key, key => texts[key]);
        return table;
    }

    static LocalisationData FromRows(List<string> languages, IEnumerable<List<string>> rows)
    {
        var table = new LocalisationData();
        languages.ForEach(table.AddLanguage);
        foreach (var row in rows)
        {
            // Every language's file repeats the same keys, which are kept once for them all.
            var key = string.Intern(row[0]);
            if (row.Count > languages.Count + 1)
                throw new FormatException($"The row of '{key}' has more cells than the header.");
            table.keys.Add(key);
            foreach (var (language, text) in languages.Zip(row.Skip(1)))
                table.columns[language][key] = text;
        }
        return table;
    }
}
