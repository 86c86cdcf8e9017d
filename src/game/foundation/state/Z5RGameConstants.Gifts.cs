/*
 * Supplies the daily rewards and free gift amounts, from the store if a list is there and
 * otherwise from the built-in arrays.
 */
namespace Skolvar;

// The daily rewards and the free gifts.
public static partial class Z5RGameConstants
{
    // csharpier-ignore
    public static readonly string[] dailyRewards =
    [
        "coins:500", "coins:750", "coins:1000", "coins:1250", "coins:1500", "coins:1750", "coins:2000",
        "coins:2350", "coins:2700", "coins:3050", "coins:3400", "coins:3750", "coins:4100", "coins:4450",
        "coins:4950", "coins:5450", "coins:5950", "coins:6450", "coins:6950", "coins:7450", "coins:7950",
        "coins:8700", "coins:9450", "coins:10200", "coins:10950", "coins:11700", "coins:12450", "coins:13200",
        "coins:13950", "coins:14700",
    ];
    /// <summary>
    /// A separate array with the same entries. Static fields initialise in textual order, so
    /// dailyRewards has to stay above this line.
    /// </summary>
    public static readonly string[] dailyRewards_alternate = [.. dailyRewards];
    public static readonly int[] GiftRewards = [500, 750, 1000, 1250, 1500];

    public static string[] GetDailyReward => SeededList(nameof(GetDailyReward), dailyRewards, save: true);
    public static string[] GetDailyRewardAlternate =>
        SeededList(nameof(GetDailyRewardAlternate), dailyRewards_alternate, save: true);

    public static int[] GetGiftRewards
    {
        get
        {
            // An empty stored list counts as none: the defaults are written through the setter and
            // then read back. Assigning an empty array therefore restores the defaults on the next
            // read.
            if (Stored.GetInts(nameof(GetGiftRewards)).Length == 0)
                GetGiftRewards = GiftRewards;
            return Stored.GetInts(nameof(GetGiftRewards));
        }
        set
        {
            Stored.SetInts(nameof(GetGiftRewards), value);
            Stored.Save();
        }
    }
}
