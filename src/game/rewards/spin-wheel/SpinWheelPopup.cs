using Skolvar.Engine.UI;
using Skolvar.Z5R.Events;
using Skolvar.Z5R.Item;
using Skolvar.Z5R.Reward.Data;
using Skolvar.Z5R.UI;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>
/// The popup that holds the wheel: it lets the wheel spin once a spin is due or paid, pays the sector that stopped
/// under the pointer, restarts the wait and offers to double the reward.
/// </summary>
public sealed class SpinWheelPopup : Popup
{
    const float CloseAfterSeconds = 1.5f;

    public required SpinWheelController wheelController;
    public required SpinWheelRewardHandler rewardHandler;
    public required SpinWheelStatusHandler statusHandler;
    public UiNode? tapPointer;
    public UiNode? closeButton;
    public FirebaseEventSource source;
    public IItemManager items = ItemManager.Instance;

    bool listening;

    /// <summary>Whether the banner showed when the popup opened; it is given back when the popup goes.</summary>
    public bool isBannerActive { get; private set; }

    /// <summary>The reward paid by the last spin.</summary>
    public RewardData? reward { get; private set; }

    public static (string Word, CurruncySpentTypeForEvents Kind) Currency(int itemId) =>
        itemId switch
        {
            1000 => ("coins", CurruncySpentTypeForEvents.COINS),
            1001 => ("bps", CurruncySpentTypeForEvents.BLUEPRINTS),
            _ => ("keys", CurruncySpentTypeForEvents.KEY),
        };

    protected override void Created()
    {
        statusHandler.source = source;
        statusHandler.spinAgainButtonName = "in_popup";
        SpinWheelRewardHandler.Source = source;
        wheelController.OnSpinStartedEvent += SpinStarted;
        wheelController.OnRewardSelectedEvent += RewardSelected;
        rewardHandler.onRewardMultipliedEvent += RewardMultiplied;
        EventBroker.AddListener(SpinWheelStatusHandler.spinWheelUnlockedEvent, OnFeatureUnlocked);
        listening = true;
        Display("shown");
        isBannerActive = Z5RAdHelper.IsBannerDisplayed;
        Z5RAdHelper.ToggleBanner(false);
    }

    /// <summary>Not while the wheel turns or its reward has only just been paid: the close button says when.</summary>
    public override void Close()
    {
        if (closeButton is { Active: false } || wheelController.IsSpinning)
            return;
        base.Close();
    }

    protected override void Destroyed()
    {
        if (!listening)
            return;
        wheelController.OnSpinStartedEvent -= SpinStarted;
        wheelController.OnRewardSelectedEvent -= RewardSelected;
        rewardHandler.onRewardMultipliedEvent -= RewardMultiplied;
        EventBroker.RemoveListener(SpinWheelStatusHandler.spinWheelUnlockedEvent, OnFeatureUnlocked);
        Display("close");
        if (isBannerActive)
            Z5RAdHelper.ToggleBanner(true);
    }

    void Display(string action) =>
        Z5RFirebaseHelper.Send(
            "display_minigame",
            ("content_name", Z5RGameConstants.GetTheCurrentModeStringForFirebaseEvents()),
            ("level", Z5RGameConstants.lastPlayedLevelInt),
            ("source", source.ToString()),
            ("action", action)
        );

    void SpinStarted()
    {
        closeButton?.Active = false;
        tapPointer?.Active = false;
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "button_name", "tap_to_spin", false);
    }

    void RewardSelected(string feature, RewardData won)
    {
        reward = won;
        items.AddItem(won.ItemId, won.Count);
        var (currency, earned) = Currency(won.ItemId);
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            "minigame",
            source.ToString(),
            "reward",
            "minigame",
            action: "tap",
            currency_type: currency,
            curruncy_earned_type: earned,
            curruncy_earned: won.Count
        );
        statusHandler.RewardSelected();
        statusHandler.UpdateUI();
        statusHandler.SetVisibility(true);
        statusHandler.SetTimerVisibility(false);
        rewardHandler.Show();
        Run(ShowCloseLater());
    }

    IEnumerable<Wait> ShowCloseLater()
    {
        // Real time, so that the button comes while the game is paused too.
        yield return Wait.RealSeconds(CloseAfterSeconds);
        closeButton?.Active = true;
    }

    void OnFeatureUnlocked()
    {
        statusHandler.SetVisibility(false);
        rewardHandler.Hide();
        wheelController.Unlock();
        if (statusHandler.IsPurchaseUnlock)
            wheelController.Collect();
        else
            tapPointer?.Active = true;
    }

    void RewardMultiplied(int multiplier)
    {
        if (reward is { } won)
            items.AddItem(won.ItemId, won.Count * (multiplier - 1));
        statusHandler.SetTimerVisibility(true);
    }
}
