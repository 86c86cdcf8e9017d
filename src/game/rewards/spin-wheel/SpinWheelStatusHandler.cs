using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.Z5R.Events;
using Skolvar.Z5R.Item;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>
/// When the next free spin is due by the reward clock, and the key price of a spin before then. One sits on the
/// widget and one in the popup; they tell each other through the event broker.
/// </summary>
public sealed class SpinWheelStatusHandler : Component
{
    public const string spinWheelUnlockedEvent = "SpinWheel_Unlocked";
    public const string spinWheelRewardedEvent = "SpinWheel_Rewarded";
    public const string unlockKey = "SpinWheel_last_unlock";
    public const string timeKey = "time";
    public const string priceItemKey = "key";
    const string remoteKey = "spin_wheel_unlock";

    static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    // The last stored time that could be read, for when the stored one is damaged.
    static long? lastGoodUnlock;

    public RewardUnlockConfigSO rewardUnlockConfig = DefaultUnlockConfig();
    public UiNode? statusPanel;
    public Label? priceValue;
    public UiNode? timerPanel;
    public Timer? timer;
    public FirebaseEventSource source;
    public IItemManager items = ItemManager.Instance;

    public bool timerUpdated { get; private set; }
    public bool IsPurchaseUnlock { get; private set; }
    public string spinAgainButtonName { get; set; } = "on_screen";

    /// <summary>A free spin every four hours, or one at once for five keys.</summary>
    public static RewardUnlockConfigSO DefaultUnlockConfig() =>
        new() { data = [new() { key = timeKey, count = 4 * 60 * 60 }, new() { key = priceItemKey, count = 5 }] };

    static DateTime Now => RewardSystem.instance is { isInitialized: true } clock ? clock.now : Clock.Now;

    /// <summary>The wall-clock time as whole seconds since 1970, the form in which the last spin is kept.</summary>
    public static long EpochSeconds(DateTime time) =>
        (long)Math.Round((time - Epoch).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>The last spin in epoch seconds; 0 when the wheel was never spun.</summary>
    public static long GetLastUnlockedTime()
    {
        var text = Stored.GetString(unlockKey, "0");
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            return (lastGoodUnlock = seconds).Value;
        // A damaged time would give a free spin or an endless wait: keep the last good one, or start the wait now.
        var good = lastGoodUnlock ?? EpochSeconds(Now);
        Z5R.Trace.Logger.LogWarning($"SPINWHEEL: the last spin time \"{text}\" is damaged and is set to {good}");
        StoreLastUnlock(good);
        return good;
    }

    static void StoreLastUnlock(long seconds)
    {
        lastGoodUnlock = seconds;
        Stored.SetString(unlockKey, seconds.ToString(CultureInfo.InvariantCulture));
    }

    public bool IsUnlockedWithTimerReset() =>
        (Now - Epoch.AddSeconds(GetLastUnlockedTime())).TotalSeconds >= rewardUnlockConfig.CountForKey(timeKey);

    public void SetVisibility(bool visible) => statusPanel?.Active = visible;

    public void SetTimerVisibility(bool visible) => timerPanel?.Active = visible;

    public void Reset() => IsPurchaseUnlock = false;

    // The remote settings are taken as soon as the handler exists, so that a screen asking before its first frame
    // hears the same wait as the countdown shows.
    protected override void Created()
    {
        if (Stored.GetString(remoteKey) is { Length: > 0 } text && RewardUnlockConfigSO.IsReadable(text))
            rewardUnlockConfig.Init(text);
    }

    protected override void FirstUpdate()
    {
        UpdateUI();
        if (timerUpdated)
            SetTimerVisibility(true);
    }

    protected override void Destroyed() => StopListening();

    public void UpdateUI()
    {
        var wait = rewardUnlockConfig.CountForKey(timeKey);
        var last = GetLastUnlockedTime();
        StopListening();
        if (IsUnlockedWithTimerReset())
        {
            SetVisibility(false);
            EventBroker.RaiseEvent(spinWheelUnlockedEvent);
            return;
        }
        priceValue?.Text = rewardUnlockConfig.CountForKey(priceItemKey).ToString(CultureInfo.InvariantCulture);
        if (timer is not null)
        {
            timer.onTimerFiredEvent += TimerFired;
            timer.SetTimer(Epoch.AddSeconds(last + wait));
        }
        timerUpdated = true;
        SetVisibility(true);
    }

    /// <summary>A spin at once, paid with the item named <paramref name="key"/>. Too few leaves all as it was.</summary>
    public bool Unlock(string key)
    {
        // A second press before the bought spin has been made buys nothing more.
        if (IsPurchaseUnlock)
            return true;
        var price = rewardUnlockConfig.CountForKey(key);
        var item = ScoreManager.GetItemIdForKey(key);
        if (items.GetItemCount(item) < price)
        {
            NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
                new()
                {
                    priceValue = price,
                    storePreference = StorePreference.KEYS,
                    offerTarget = NotEnoughPopup.OfferTarget.SPINWHEEL,
                    sourceForEvent = source,
                }
            );
            return false;
        }
        IsPurchaseUnlock = true;
        items.RemoveItem(item, price);
        StoreLastUnlock(EpochSeconds(Now) - (rewardUnlockConfig.CountForKey(timeKey) + 1));

        var withTimer = timerPanel is { Active: true } ? "spin_again_with_timer_" : "spin_again_without_timer_";
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "button_name", withTimer + spinAgainButtonName, false);
        var (currency, spentFrom) = item switch
        {
            1000 => ("coins", Z5RGameConstants.IsCoinsBought(price)),
            1001 => ("bps", Z5RGameConstants.IsBlueprintsBought(price)),
            _ => ("keys", Z5RGameConstants.IsKeysBought(price)),
        };
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            "minigame",
            source.ToString(),
            "reward",
            "minigame",
            count: price.ToString(CultureInfo.InvariantCulture),
            curruncy_spent_type: CurruncySpentTypeForEvents.KEY,
            curruncy_spent: spentFrom,
            action: "tap",
            currency_type: currency
        );
        EventBroker.RaiseEvent(spinWheelUnlockedEvent);
        return true;
    }

    public void RewardSelected()
    {
        IsPurchaseUnlock = false;
        StoreLastUnlock(EpochSeconds(Now));
        EventBroker.RaiseEvent(spinWheelRewardedEvent);
    }

    void TimerFired() => EventBroker.RaiseEvent(spinWheelUnlockedEvent);

    void StopListening()
    {
        timerUpdated = false;
        timer?.onTimerFiredEvent -= TimerFired;
    }
}
