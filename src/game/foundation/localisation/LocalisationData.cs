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
    public static LocalisationData? FromCsv(string text)
    {
        try
        {
            var rows = Csv.Read(text);
            if (rows is [{ Count: >= 2 } header, ..])
                return FromRows(header[1..], rows.Skip(1));
            Logger.LogWarning("File should contain at least 2 columns (KEY,<Language>");
        }
        catch (FormatException error)
        {
            Logger.LogWarning("An error occurred loading the csv file: " + error.Message);
        }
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
        foreach (var language in other.Languages)
        {
            AddLanguage(language);
            foreach (var key in other.keys)
                columns[language][key] = other.GetText(key, language);
        }
    }

    static LocalisationData FromRows(List<string> languages, IEnumerable<List<string>> rows)
    {
        var table = new LocalisationData();
        languages.ForEach(table.AddLanguage);
        foreach (var row in rows)
        {
            var key = row[0];
            if (row.Count > languages.Count + 1)
                throw new FormatException($"The row of '{key}' has more cells than the header.");
            table.keys.Add(key);
            foreach (var (language, text) in languages.Zip(row.Skip(1)))
                table.columns[language][key] = text;
        }
        return table;
    }
}
