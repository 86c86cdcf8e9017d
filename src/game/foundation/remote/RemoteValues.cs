using static Skolvar.Z5RFirebaseRemoteConfig;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Where each remote value goes. <see cref="Steps"/> is the table; this file holds its kinds of row.</summary>
public static partial class RemoteValues
{
    /// <summary>
    /// The built-in orders name all that the store sells, so they are read before a fetch replaces them.
    /// </summary>
    static readonly string[] StoreItems = $"{originalStoreOrderCoin},{originalStoreOrderCar}".Split(',');

    /// <summary>Every key that is read. The shipped document must hold them all.</summary>
    public static IEnumerable<string> Keys => Steps.SelectMany(step => step.Keys);

    internal static void ApplyAll()
    {
        foreach (var step in Steps)
            step.Apply();
    }

    // Every whole number of the table counts something, coins, videos, levels or seconds, or is a switch; one below
    // nothing is as malformed as a word, and would pay for a fine or leave a player a negative number of videos.
    static Step Int(string key, Action<int> store, int missing = 0) =>
        new([key], () => store(FetchInt(key, missing) is >= 0 and var value ? value : missing));

    static Step Float(string key, Action<float> store) => new([key], () => store(FetchFloat(key)));

    static Step Text(string key, Action<string> store) => new([key], () => store(FetchString(key)));

    static Step List(string key, Action<string[]> store) => Text(key, text => store(text.Split(',')));

    /// <summary>A chapter and a count of its levels, as in "NIGHT,40".</summary>
    static Step ChapterAndCount(string key, Action<(ChapterMode, int)> store) =>
        List(
            key,
            parts =>
            {
                if (parts is [var chapter, var count])
                    store((EnumHelper.ToEnum(chapter, ChapterMode.SKOLVAR), Numbers.IntOrZero(count)));
            }
        );

    static Step Then(Action action) => new([], action);

    static void StoreBuyOptions(int options)
    {
        GameOverUpSellBuyOptions = options;
        carUpsellOption = options is >= 1 and <= 7 ? (CarUpsellOption)options : CarUpsellOption.None;
    }

    /// <summary>Each name is a settings key, so an unknown one is passed over: it could be the wallet's.</summary>
    static void StorePositions(string order)
    {
        foreach (var (position, name) in order.Split(',').Index())
            if (StoreItems.Contains(name))
                Stored.SetInt(name, position);
    }

    /// <summary>
    /// An empty purse gets its starting balance once, and again only if that rises above all before it.
    /// </summary>
    static void GiveAwayStartingBalances()
    {
        if (Raise("AdditionalGiveAwayCoins", DefaultCoinBalance) && ScoreManager.GetCoinBalance() < 1)
            ScoreManager.UpdateCoinBalance(DefaultCoinBalance, ConsumableChangeType.EarnedDefault);
        if (Raise("AdditionalGiveAwayBlueprints", DefaultBlueprintBalance) && ScoreManager.GetBluePrintsBalance() < 1)
            ScoreManager.UpdateBluePrintBalance(DefaultBlueprintBalance, ConsumableChangeType.EarnedDefault);
        if (Raise("AdditionalGiveAwayKeys", DefaultKeyBalance) && ScoreManager.GetKeysBalance() < 1)
            ScoreManager.UpdateKeysBalance(DefaultKeyBalance, ConsumableChangeType.EarnedDefault);
    }

    /// <summary>Stores an amount if it is above the stored one, and says whether it was.</summary>
    static bool Raise(string key, int amount)
    {
        if (Stored.GetInt(key) >= amount)
            return false;
        Stored.SetInt(key, amount);
        return true;
    }

    sealed record Step(string[] Keys, Action Apply);
}
