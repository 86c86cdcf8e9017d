using System.Text.Json.Serialization;

namespace Skolvar;

/// <summary>Counts by key, such as how many videos open a thing. The remote configuration may replace them.</summary>
public sealed class RewardUnlockConfigSO
{
    public RewardUnlockData[] data = [];

    /// <summary>The first entry of the key counts; a key that is not there counts 0.</summary>
    public int CountForKey(string key) => Array.Find(data, entry => entry.key == key)?.count ?? 0;

    /// <summary>
    /// Takes the entries of <c>{"data":[{"key":"video","count":3}]}</c>; missing fields count 0.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no such document; the entries stay.</exception>
    public void Init(string json) => data = [.. (Json.Read<Document>(json).Data ?? []).OfType<RewardUnlockData>()];

    /// <summary>Whether the text is a document with entries, which <see cref="Init"/> takes whole.</summary>
    public static bool IsReadable(string? json) =>
        Json.TryRead<Document>(json, out var document)
        && document.Data is { Length: > 0 } entries
        && entries.All(entry => entry is not null);

    sealed record Document(RewardUnlockData?[]? Data);
}

public sealed class RewardUnlockData
{
    public string key = "";
    public int count;

    [JsonIgnore]
    public string Key => key;

    [JsonIgnore]
    public int Count => count;
}
