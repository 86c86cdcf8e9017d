using System.Text.Json;

namespace Skolvar;

/// <summary>One chapter's rewards in the settings store. Entry n - 1 of each array belongs to level n.</summary>
sealed class LevelRewardTable(string prefix, string versionKey, int levels)
{
    static readonly (string Array, string Field)[] ByStars = [("star_", "Star_"), ("key_", "k_"), ("blueprint_", "b_")];

    /// <summary>Stores a table unless a newer one has been stored before. What it lacks counts as 0.</summary>
    /// <exception cref="JsonException">The text is no table; nothing has been stored.</exception>
    public void Apply(string json)
    {
        var table = Json.Read<Dictionary<string, JsonElement>>(json);
        var version = Number(table.GetValueOrDefault("Version"));
        if (version < Stored.GetFloat(versionKey))
            return;

        foreach (var (array, field) in ByStars)
            for (var stars = 1; stars <= 3; stars++)
                Stored.SetInts(prefix + array + stars, Column(field + stars).Select(value => (int)value));
        Stored.SetFloats(prefix + "bonus", Column("Level_Bonus"));
        Stored.SaveFloat(versionKey, version);

        IEnumerable<float> Column(string field) =>
            from level in Enumerable.Range(1, levels)
            let row = table.GetValueOrDefault($"{level}")
            select row.ValueKind == JsonValueKind.Object && row.TryGetProperty(field, out var value)
                ? Number(value)
                : 0;
    }

    static float Number(JsonElement value) =>
        value.ValueKind != JsonValueKind.Undefined && Json.TryRead<float>(value.GetRawText(), out var number)
            ? number
            : 0;
}
