using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>One promoted game of a remote list: where its picture is, where a tap leads, and its campaign.</summary>
public sealed record PromotionEntry(string ImageUrl, string ClickUrl, string Campaign)
{
    /// <summary>A picture whose address says ".mp4" is a film, whatever its format.</summary>
    public bool IsVideo => ImageUrl.Contains(".mp4", StringComparison.Ordinal);

    /// <summary>The list as remote configuration gives it, by key; null when it is not a JSON object.</summary>
    public static IReadOnlyDictionary<string, PromotionEntry?>? ParseList(string? json)
    {
        JsonObject? list;
        try
        {
            list = JsonNode.Parse(json ?? "") as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        return list?.ToDictionary(pair => pair.Key, pair => Entry(pair.Value));
    }

    static PromotionEntry? Entry(JsonNode? node) =>
        node is JsonObject entry && Text(entry, "image_url") is { } image
            ? new(image, Text(entry, "click_url") ?? "", Text(entry, "campaign") ?? "")
            : null;

    static string? Text(JsonObject entry, string key) =>
        entry[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
