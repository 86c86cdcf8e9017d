using System.Text.Json;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>What a player would mind losing, as the game will find it in its data folder's settings file.</summary>
sealed record Progress(IReadOnlySet<string> LevelsWon, IReadOnlySet<string> Cars, int Coins, int Keys, int Blueprints)
{
    public static Progress Of(string dataFolder)
    {
        // As the game does, a damaged file gives way to the last good one beside it.
        var file = Path.Combine(dataFolder, "settings.json");
        var ints = WholeNumbers(file) ?? WholeNumbers(file + ".good") ?? [];
        return new(
            Keys(KEY_LEVELSTARS),
            Keys(KEY_ISCARUNLOCKED),
            ints.GetValueOrDefault(KEY_COINBALANCE),
            ints.GetValueOrDefault(KEY_KEYSBALANCE),
            ints.GetValueOrDefault(KEY_BLUEPRINTBALANCE)
        );

        HashSet<string> Keys(string prefix) =>
            [
                .. ints.Where(value => value.Key.StartsWith(prefix, StringComparison.Ordinal) && value.Value > 0)
                    .Select(value => value.Key[prefix.Length..]),
            ];
    }

    /// <summary>What of this progress is not in <paramref name="later"/>, which may have gained since.</summary>
    public IEnumerable<string> MissingFrom(Progress later) =>
        [
            .. LevelsWon.Except(later.LevelsWon).Select(level => $"{level} is no longer won"),
            .. Cars.Except(later.Cars).Select(car => $"{car} is no longer owned"),
        ];

    /// <summary>Everything in which <paramref name="other"/> differs from this.</summary>
    public IEnumerable<string> DifferencesFrom(Progress other) =>
        [
            .. MissingFrom(other),
            .. other.LevelsWon.Except(LevelsWon).Select(level => $"{level} is won from nowhere"),
            .. other.Cars.Except(Cars).Select(car => $"{car} is owned from nowhere"),
            .. Coins == other.Coins ? [] : new[] { $"{other.Coins} coins, not {Coins}" },
            .. Keys == other.Keys ? [] : new[] { $"{other.Keys} keys, not {Keys}" },
            .. Blueprints == other.Blueprints ? [] : new[] { $"{other.Blueprints} blueprints, not {Blueprints}" },
        ];

    public override string ToString() =>
        $"{LevelsWon.Count} levels won, {Cars.Count} cars, {Coins} coins, {Keys} keys, {Blueprints} blueprints";

    static Dictionary<string, int>? WholeNumbers(string file)
    {
        try
        {
            using var settings = JsonDocument.Parse(File.ReadAllBytes(file));
            return settings
                .RootElement.EnumerateObject()
                .Where(value =>
                    value.Value.ValueKind == JsonValueKind.Object && value.Value.TryGetProperty("int", out _)
                )
                .ToDictionary(value => value.Name, value => value.Value.GetProperty("int").GetInt32());
        }
        catch (Exception error)
            when (error is JsonException or IOException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
