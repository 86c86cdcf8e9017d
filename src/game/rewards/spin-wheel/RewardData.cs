using System.Text.Json.Serialization;

namespace Skolvar.Z5R.Reward.Data;

/// <summary>A reward: so many of an item, and its weight in a draw as a share of 1.</summary>
public sealed class RewardData
{
    public int itemId;
    public int iconId;
    public int count;
    public float probability;

    [JsonIgnore]
    public int ItemId => itemId;

    [JsonIgnore]
    public int IconId => iconId;

    [JsonIgnore]
    public int Count => count;

    [JsonIgnore]
    public float Probability => probability;
}

/// <summary>Rewards in order; on the wheel, the order of its sectors.</summary>
public sealed class RewardCollectionSO
{
    public RewardData[] rewards = [];

    [JsonIgnore]
    public RewardData[] Rewards => rewards;

    /// <summary>Takes the rewards of <c>{"rewards":[{"itemId":1000,"count":50,"probability":0.3}]}</c>.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is no such document; the rewards stay.</exception>
    public void Init(string json) =>
        rewards = [.. (Json.Read<RewardCollectionSO>(json).rewards ?? []).OfType<RewardData>()];
}

/// <summary>A single reward.</summary>
public sealed class RewardSO
{
    public RewardData reward = new();

    [JsonIgnore]
    public RewardData Reward => reward;

    /// <exception cref="System.Text.Json.JsonException">The text is no reward; the reward stays.</exception>
    public void Init(string json) => reward = Json.Read<RewardData>(json);
}
