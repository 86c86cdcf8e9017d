using System.Text.Json;

namespace Skolvar;

/// <summary>Counts by key, such as how many videos open a thing. The remote configuration may replace them.</summary>
public sealed class RewardUnlockConfigSO
{
    public RewardUnlockData[] data = [];

    /// <summary>The first entry of the key counts; a key that is not there counts 0.</summary>
    public int CountForKey(string key) => Array.Find(data, entry => entry.key == key)?.count ?? 0;

    /// <summary>Takes the entries of <c>{"data":[{"key":"video","count":3}]}</c>.</summary>
    public void Init(string json)
    {
        using var document = JsonDocument.Parse(json);
        data =
        [
            .. document
                .RootElement.GetProperty("data")
                .EnumerateArray()
                .Select(entry => new RewardUnlockData
                {
                    key = entry.GetProperty("key").GetString() ?? "",
                    count = entry.GetProperty("count").GetInt32(),
                }),
        ];
    }
}

public sealed class RewardUnlockData
{
    public string key = "";
    public int count;
}
