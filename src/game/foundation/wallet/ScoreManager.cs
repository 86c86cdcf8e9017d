using Skolvar.MissionSystem;
using Skolvar.Z5R.Item;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The wallet, through which every change of coins, blueprints and keys goes, and the player's progress.</summary>
public sealed partial class ScoreManager : IItemManager
{
    /// <summary>The wallet's ids in the item registry, between their bounds.</summary>
    public enum GameItem
    {
        eLB = 999,
        Coin,
        Blueprint,
        Key,
        eUB,
    }

    static readonly Counter Coins = new(KEY_COINBALANCE);
    static readonly Counter BluePrints = new(KEY_BLUEPRINTBALANCE);
    static readonly Counter Keys = new(KEY_KEYSBALANCE);

    public static event Action<int>? OnCoinValueUpdate;

    /// <summary>
    /// Each change of coins, by what it actually did to the balance (a charge beyond it takes only what it held) and
    /// why it was made.
    /// </summary>
    public static event Action<int, ConsumableChangeType>? OnCoinsChanged;

    public static int GetCoinBalance() => Coins.Value;

    public static int GetCoinBalancePurchased() => Stored.GetInt(KEY_COINSBALANCEPURCHASED);

    public static int GetBluePrintsBalance() => BluePrints.Value;

    public static int GetKeysBalance() => Keys.Value;

    public static void SetBluePrintsBalance(int value) => BluePrints.Value = value;

    public static void SetKeysBalance(int value) => Keys.Value = value;

    /// <summary>A charge beyond the balance empties the wallet, and does not count as spending.</summary>
    public static void UpdateCoinBalance(int coins, ConsumableChangeType type)
    {
        var before = Coins.Value;
        var isSpending = coins <= 0 && before + coins >= 0;
        Coins.Change(coins);
        if (isSpending)
        {
            fb_total_coins_spent -= coins;
            Z5RFirebaseHelper.UserProperty("total_coins_spent", fb_total_coins_spent);
        }
        if (coins > 0)
            MissionEventTracker.ConsumableItemEarnedEvent(coins, 0, 0, type);
        if (Coins.Value != before)
            OnCoinsChanged?.Invoke(Coins.Value - before, type);
        TiggerCoinValueUpdateEvent(Coins.Value);
    }

    public static void UpdateBluePrintBalance(int blueprints, ConsumableChangeType type)
    {
        BluePrints.Change(blueprints);
        if (blueprints >= 0)
            MissionEventTracker.ConsumableItemEarnedEvent(0, 0, blueprints, type);
    }

    public static void UpdateKeysBalance(int keys, ConsumableChangeType type)
    {
        Keys.Change(keys);
        if (keys >= 0)
            MissionEventTracker.ConsumableItemEarnedEvent(0, keys, 0, type);
    }

    public static void TiggerCoinValueUpdateEvent(int newCoinValue) => OnCoinValueUpdate?.Invoke(newCoinValue);

    /// <summary>The id of an item's name in any letter case, or -1.</summary>
    public static int GetItemIdForKey(string key) =>
        Enum.GetValues<GameItem>()
            .Where(item => item.ToString().Equals(key, StringComparison.OrdinalIgnoreCase))
            .Select(item => (int)item)
            .FirstOrDefault(-1);

    public void AddItem(int itemId, int count)
    {
        switch ((GameItem)itemId)
        {
            case GameItem.Coin:
                UpdateCoinBalance(count, ConsumableChangeType.None);
                break;
            case GameItem.Blueprint:
                UpdateBluePrintBalance(count, ConsumableChangeType.None);
                break;
            case GameItem.Key:
                UpdateKeysBalance(count, ConsumableChangeType.None);
                break;
        }
    }

    public void RemoveItem(int itemId, int count) => AddItem(itemId, -count);

    public int GetItemCount(int itemId) =>
        (GameItem)itemId switch
        {
            GameItem.Coin => Coins.Value,
            GameItem.Blueprint => BluePrints.Value,
            GameItem.Key => Keys.Value,
            _ => 0,
        };
}
