/*
 * Splits a spending between the bought and the earned total in the settings store and answers with
 * the label BOUGHT or EARNED. The public methods differ only in the pair of keys they hand to
 * BookSpending, which reads both totals, lowers them and picks the label. Asking is therefore not
 * free of effects: each call books the amount, so call once for one spending.
 */
namespace Skolvar;

// Whether a spending was paid with bought or with earned currency. Bought currency is used up first.
public static partial class Z5RGameConstants
{
    // csharpier-ignore-start
    public static int CoinsBought { get => Stored.GetInt(nameof(CoinsBought)); set => Stored.SaveInt(nameof(CoinsBought), Math.Max(0, value)); }
    /// <summary>
    /// The property's name is also its storage key, so renaming it loses sight of the amount
    /// already saved.
    /// </summary>
    public static int CoinsEarned { get => Stored.GetInt(nameof(CoinsEarned)); set => Stored.SaveInt(nameof(CoinsEarned), Math.Max(0, value)); }
    public static int CoinsSpent { get => Stored.GetInt(nameof(CoinsSpent)); set => Stored.SaveInt(nameof(CoinsSpent), Math.Max(0, value)); }
    public static int TotalBlueprintsBought { get => Stored.GetInt(nameof(TotalBlueprintsBought)); set => Stored.SaveInt(nameof(TotalBlueprintsBought), Math.Max(0, value)); }
    public static int TotalBlueprintsEarned { get => Stored.GetInt(nameof(TotalBlueprintsEarned)); set => Stored.SaveInt(nameof(TotalBlueprintsEarned), Math.Max(0, value)); }
    public static int BlueprintsSpent { get => Stored.GetInt(nameof(BlueprintsSpent)); set => Stored.SaveInt(nameof(BlueprintsSpent), Math.Max(0, value)); }
    public static int TotalKeysBought { get => Stored.GetInt(nameof(TotalKeysBought)); set => Stored.SaveInt(nameof(TotalKeysBought), Math.Max(0, value)); }
    public static int TotalKeysEarned { get => Stored.GetInt(nameof(TotalKeysEarned)); set => Stored.SaveInt(nameof(TotalKeysEarned), Math.Max(0, value)); }
    public static int KeysSpent { get => Stored.GetInt(nameof(KeysSpent)); set => Stored.SaveInt(nameof(KeysSpent), Math.Max(0, value)); }
    // csharpier-ignore-end

    public static string IsCoinsBought(int amount) => BookSpending(amount, nameof(CoinsBought), nameof(CoinsEarned));

    public static string IsBlueprintsBought(int amount) =>
        BookSpending(amount, nameof(TotalBlueprintsBought), nameof(TotalBlueprintsEarned));

    public static string IsKeysBought(int amount) =>
        BookSpending(amount, nameof(TotalKeysBought), nameof(TotalKeysEarned));

    static string BookSpending(int amount, string boughtKey, string earnedKey)
    {
        var (bought, earned) = (Stored.GetInt(boughtKey), Stored.GetInt(earnedKey));
        Stored.SaveInt(boughtKey, Math.Max(0, bought - amount));
        if (bought >= amount)
            return "BOUGHT";
        // Only the shortfall comes off the earned total: for 100 with 30 bought and 200 earned,
        // bought falls to 0 and earned to 130.
        Stored.SaveInt(earnedKey, Math.Max(0, earned - (amount - bought)));
        // When bought currency did not cover the amount, the larger total before the spending
        // gives the label, and a tie gives BOUGHT.
        return bought < earned ? "EARNED" : "BOUGHT";
    }
}
