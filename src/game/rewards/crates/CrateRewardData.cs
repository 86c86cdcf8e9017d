using System.Globalization;
using System.Text.Json.Nodes;

namespace Skolvar.Z5R.CrateSystem;

// A crate's table as designers write it: when the crate opens, and the slots that its rewards are drawn from. The
// text comes from the remote configuration, the settings store or the shipped table, always in one JSON form.

/// <summary>One thing that a crate can pay.</summary>
public sealed class CRewardData
{
    public RewardType Type = RewardType.COIN;

    /// <summary>For a car, the catalogue's name of it.</summary>
    public string? RewardName;

    public int RewardAmount;

    /// <summary>The factor that the double-it offer shows.</summary>
    public int RewardMultiplier = 1;

    /// <summary>In percent, within its slot.</summary>
    public int RewardProbability;

    public void LoadValues(JsonObject map)
    {
        Type = CrateJson.Enum(map, nameof(Type), Type);
        RewardName = CrateJson.Text(map, nameof(RewardName), RewardName);
        RewardAmount = CrateJson.Int(map, nameof(RewardAmount), RewardAmount);
        RewardMultiplier = CrateJson.Int(map, nameof(RewardMultiplier), RewardMultiplier);
        RewardProbability = CrateJson.Int(map, nameof(RewardProbability), RewardProbability);
    }
}

/// <summary>A slot: the entries that one crate's draw chooses among.</summary>
public sealed class RewardCollectionData
{
    public string? RewardCollectionName;
    public List<CRewardData> RewardDataList = [];

    /// <summary>Without it the slot pays nothing.</summary>
    public bool UseProbability;

    /// <summary>Kept, but the draw goes by its entries' chances.</summary>
    public int RewardProbability;

    public void LoadValues(JsonObject map)
    {
        RewardCollectionName = CrateJson.Text(map, nameof(RewardCollectionName), RewardCollectionName);
        UseProbability = CrateJson.Bool(map, nameof(UseProbability), UseProbability);
        RewardProbability = CrateJson.Int(map, nameof(RewardProbability), RewardProbability);
        RewardDataList = [];
        foreach (var entry in map[nameof(RewardDataList)]!.AsArray())
        {
            var reward = new CRewardData();
            reward.LoadValues(entry!.AsObject());
            RewardDataList.Add(reward);
        }
    }
}

/// <summary>One crate's table.</summary>
public sealed class CrateRewardData
{
    /// <summary>The folder of the shipped tables.</summary>
    public static string AssetPath = "ScriptableObjects";

    public List<RewardCollectionData> CrateRewardsCollection = [];

    /// <summary>Every draw takes the first slot; otherwise the slots take turns crate by crate.</summary>
    public bool UseProbability;

    public RewardState State = RewardState.LOCKED;
    public CrateType Type = CrateType.FREE;

    /// <summary>Crates collected before the later values take over from the earlier ones.</summary>
    public int CrateOpenCountLimit = 3;

    public int CrateUnlockCountByLevelPre = 5;
    public int CrateUnlockCountByLevelPost = 10;

    /// <summary>The free crate's videos that open it before its time.</summary>
    public int CrateUnlockCountByVideo = 3;

    /// <summary>Minutes.</summary>
    public float RewardIntervalTimePre = 10;

    /// <summary>Minutes.</summary>
    public float RewardIntervalTimePost = 15;

    public int CrateOpenByMaxCountLimit(int levelCount) =>
        levelCount < CrateOpenCountLimit ? CrateUnlockCountByLevelPre : CrateUnlockCountByLevelPost;

    public long RewardIntervalTimeInMilliseconds(int levelCount) =>
        levelCount < CrateOpenCountLimit ? RewardIntervalTimeInMillisecondsPre : RewardIntervalTimeInMillisecondsPost;

    public long RewardIntervalTimeInMillisecondsPre => Milliseconds(RewardIntervalTimePre);

    public long RewardIntervalTimeInMillisecondsPost => Milliseconds(RewardIntervalTimePost);

    static long Milliseconds(float minutes) => (long)(minutes * 60f * 1000f);

    public void LoadValues(JsonObject map)
    {
        UseProbability = CrateJson.Bool(map, nameof(UseProbability), UseProbability);
        State = CrateJson.Enum(map, nameof(State), State);
        Type = CrateJson.Enum(map, nameof(Type), Type);
        CrateOpenCountLimit = CrateJson.Int(map, nameof(CrateOpenCountLimit), CrateOpenCountLimit);
        CrateUnlockCountByLevelPre = CrateJson.Int(map, nameof(CrateUnlockCountByLevelPre), CrateUnlockCountByLevelPre);
        CrateUnlockCountByLevelPost = CrateJson.Int(
            map,
            nameof(CrateUnlockCountByLevelPost),
            CrateUnlockCountByLevelPost
        );
        CrateUnlockCountByVideo = CrateJson.Int(map, nameof(CrateUnlockCountByVideo), CrateUnlockCountByVideo);
        RewardIntervalTimePre = CrateJson.Float(map, nameof(RewardIntervalTimePre), RewardIntervalTimePre);
        RewardIntervalTimePost = CrateJson.Float(map, nameof(RewardIntervalTimePost), RewardIntervalTimePost);
        CrateRewardsCollection = [];
        foreach (var slot in map[nameof(CrateRewardsCollection)]!.AsArray())
        {
            var collection = new RewardCollectionData();
            collection.LoadValues(slot!.AsObject());
            CrateRewardsCollection.Add(collection);
        }
    }

    /// <summary>
    /// Reads a table from text that may come from anywhere. Text that is not a table (not JSON, not an object, a
    /// missing list, a flag that is not true or false) gives nothing rather than half a table.
    /// </summary>
    public static CrateRewardData? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject map || !CrateJson.IsTable(map))
                return null;
            var table = new CrateRewardData();
            table.LoadValues(map);
            return table;
        }
        catch (Exception error)
            when (error is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>The text of the table, as the shipped tables and the remote configuration carry it.</summary>
    public string ToJson()
    {
        var slots = new JsonArray();
        foreach (var slot in CrateRewardsCollection)
        {
            var entries = new JsonArray();
            foreach (var entry in slot.RewardDataList)
                entries.Add(
                    new JsonObject
                    {
                        [nameof(entry.Type)] = (int)entry.Type,
                        [nameof(entry.RewardName)] = entry.RewardName,
                        [nameof(entry.RewardAmount)] = entry.RewardAmount,
                        [nameof(entry.RewardMultiplier)] = entry.RewardMultiplier,
                        [nameof(entry.RewardProbability)] = entry.RewardProbability,
                    }
                );
            slots.Add(
                new JsonObject
                {
                    [nameof(slot.RewardCollectionName)] = slot.RewardCollectionName,
                    [nameof(slot.RewardDataList)] = entries,
                    [nameof(slot.UseProbability)] = slot.UseProbability,
                    [nameof(slot.RewardProbability)] = slot.RewardProbability,
                }
            );
        }
        return new JsonObject
        {
            [nameof(CrateRewardsCollection)] = slots,
            [nameof(UseProbability)] = UseProbability,
            [nameof(State)] = (int)State,
            [nameof(Type)] = (int)Type,
            [nameof(CrateOpenCountLimit)] = CrateOpenCountLimit,
            [nameof(CrateUnlockCountByLevelPre)] = CrateUnlockCountByLevelPre,
            [nameof(CrateUnlockCountByLevelPost)] = CrateUnlockCountByLevelPost,
            [nameof(CrateUnlockCountByVideo)] = CrateUnlockCountByVideo,
            [nameof(RewardIntervalTimePre)] = RewardIntervalTimePre,
            [nameof(RewardIntervalTimePost)] = RewardIntervalTimePost,
        }.ToJsonString();
    }
}

/// <summary>The reading rules that the three levels of a table share.</summary>
static class CrateJson
{
    public static int Int(JsonObject map, string key, int fallback) =>
        map[key] is JsonValue value && value.TryGetValue(out double number) ? (int)Math.Truncate(number) : fallback;

    public static float Float(JsonObject map, string key, float fallback) =>
        map[key] is JsonValue value && value.TryGetValue(out double number) ? (float)number : fallback;

    public static bool Bool(JsonObject map, string key, bool fallback) =>
        map[key] is JsonValue value && value.TryGetValue(out bool flag) ? flag : fallback;

    /// <summary>Any value is taken as its text.</summary>
    public static string? Text(JsonObject map, string key, string? fallback) =>
        map.ContainsKey(key) ? TextOf(map[key]) : fallback;

    /// <summary>A member's exact name or its number; anything else is the first member.</summary>
    public static T Enum<T>(JsonObject map, string key, T fallback)
        where T : struct, Enum
    {
        if (!map.ContainsKey(key))
            return fallback;
        var text = TextOf(map[key]) ?? "";
        if (System.Enum.GetNames<T>().Contains(text))
            return System.Enum.Parse<T>(text);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? (T)(object)number
            : default;
    }

    static string? TextOf(JsonNode? node) =>
        node switch
        {
            null => null,
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonValue value when value.TryGetValue(out double number) => number.ToString(CultureInfo.InvariantCulture),
            _ => node.ToJsonString(),
        };

    /// <summary>The table has its list of slots, every slot its list of entries, and every flag is true or false.</summary>
    public static bool IsTable(JsonObject table) =>
        table["CrateRewardsCollection"] is JsonArray slots
        && IsFlagOrAbsent(table)
        && slots.All(slot =>
            slot is JsonObject map
            && IsFlagOrAbsent(map)
            && map["RewardDataList"] is JsonArray entries
            && entries.All(entry => entry is JsonObject)
        );

    static bool IsFlagOrAbsent(JsonObject map) =>
        !map.ContainsKey("UseProbability") || map["UseProbability"] is JsonValue value && value.TryGetValue(out bool _);
}
