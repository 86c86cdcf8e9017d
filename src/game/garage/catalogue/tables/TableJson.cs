using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>Reads and writes the car table and the price table. An absent key is null; a wrong type is an error.</summary>
public static class TableJson
{
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static JsonObject Parse(string text) => JsonNode.Parse(text) as JsonObject ?? throw NoObject();

    internal static float? Version(this JsonObject table) => (float?)table.Number("Version");

    internal static double? Number(this JsonObject json, string key) => json[key]?.Deserialize<double>();

    internal static int? Int(this JsonObject json, string key) => (int?)json.Number(key);

    internal static string? Text(this JsonObject json, string key) => json[key]?.GetValue<string>();

    internal static IEnumerable<JsonObject> Objects(this JsonArray list) =>
        list.Select(item => item as JsonObject ?? throw NoObject());

    internal static T[] Read<T>(this JsonArray list, Func<JsonObject, T> read) => [.. list.Objects().Select(read)];

    internal static JsonArray ToJson<T>(this IEnumerable<T> items, Func<T, JsonNode> write) =>
        new([.. items.Select(write)]);

    internal static JsonObject OfPositive(params IEnumerable<(string Key, int Value)> amounts)
    {
        JsonObject json = [];
        foreach (var (key, value) in amounts.Where(amount => amount.Value > 0))
            json[key] = value;
        return json;
    }

    /// <summary>A table that is to take the place of an older one, which must itself be a table.</summary>
    internal static JsonObject Export(
        string olderText,
        float version,
        params IEnumerable<(string Key, JsonArray Rows)> sections
    )
    {
        var table = Parse(olderText);
        table.Clear();
        foreach (var (key, rows) in sections)
            table[key] = rows;
        table["Version"] = Math.Round(version, 1);
        table["Name"] = "Table1";
        return table;
    }

    static JsonException NoObject() => new("A JSON object was expected.");
}
