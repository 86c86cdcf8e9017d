/*
 * Shows a won reward and lets the player multiply it once by watching a video. Show draws the
 * panel from the wheel controller; MultiplyReward only asks for the video, and its callback
 * VideoWatched applies the multiplier and reports the events. currentMultiplier is both the factor
 * shown and the mark of a used offer, with 1 meaning still open. Hide sets it back to 1, so it
 * must run between two wins for the second to get an offer.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseEventsManager;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>The panel of a won reward, and its offer to double it for a video.</summary>
public sealed class SpinWheelRewardHandler : Component
{
    const string adFill = "SpinWheelRewardMultiply_AdFill";

    /// <summary>
    /// Static, so one value serves every handler: it picks the ad placement and names the source in
    /// the events.
    /// </summary>
    public static FirebaseEventSource Source { get; set; }

    public required SpinWheelController wheelController;
    public UiNode? rewardPanel,
        multiplierButton,
        rewardClaimedPanel;
    public Image? rewardIcon,
        multiplierRewardIcon;
    public Label? rewardCount,
        multiplierRewardCount;
    /// <summary>
    /// Must not be 1, because the guards against a second payment compare currentMultiplier with 1
    /// and would stay open.
    /// </summary>
    public int multiplier = 2;

    public int currentMultiplier { get; private set; } = 1;
    public bool IsShown { get; private set; }

    /// <summary>Raised with the multiplier once the video has been watched.</summary>
    public event Action<int>? onRewardMultipliedEvent;

    public static string GetAdPlacementForDoubleReward() =>
        Source == FirebaseEventSource.endscreen ? "rv_double_minigame_levelend" : "rv_double_minigame";

    public void Show()
    {
        IsShown = true;
        Refresh();
    }

    public void Hide()
    {
        IsShown = false;
        currentMultiplier = 1;
        rewardPanel?.Active = false;
    }

    void Refresh()
    {
        var count = wheelController.GetRewardCount();
        var icon = wheelController.GetRewardIcon();
        rewardIcon?.Sprite = icon;
        // With a count of 100 and a multiplier of 2, this reads 100 beside an offer of 200; after
        // the video it reads 200 and the claimed panel replaces the button.
        rewardCount?.Text = Count(count * currentMultiplier);
        var offer = currentMultiplier == 1;
        multiplierRewardIcon?.Sprite = icon;
        multiplierRewardCount?.Text = Count(count * multiplier);
        multiplierButton?.Active = offer;
        rewardClaimedPanel?.Active = !offer;
        rewardPanel?.Active = true;
    }

    static string Count(int count) => count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks for the video that doubles the reward. Pays nothing until it has been watched.</summary>
    public void MultiplyReward()
    {
        if (currentMultiplier != 1)
            return;
        Z5RAdHelper.OfferVideo(IsWatchVideoSource.SpinWheelDoubleIt, GetAdPlacementForDoubleReward(), VideoWatched);
        VideoButtonTapFirebaseEvents("spinwheel_double_it_video", Source.ToString());
    }

    /// <summary>
    /// Assigns the factor instead of multiplying by it, so a repeat call keeps the same total,
    /// though listeners hear the event again.
    /// </summary>
    public void ApplyMultiplier()
    {
        currentMultiplier = multiplier;
        Refresh();
        onRewardMultipliedEvent?.Invoke(currentMultiplier);
    }

    void VideoWatched(AdType kind)
    {
        // A second report of the same video must not pay twice.
        if (currentMultiplier != 1)
            return;
        Z5RAdHelper.AdFill.AdWatched(adFill, kind);
        // Comes before the events, since the earned amount reported below is the reward count
        // times the currentMultiplier set here.
        ApplyMultiplier();
        Z5RGameConstants.isWatchVideoSource = IsWatchVideoSource.None;
        var placement = GetAdPlacementForDoubleReward();
        var (currency, earned) = SpinWheelPopup.Currency(wheelController.GetReardItemId());
        UnlockItemAttemptFirebaseEvent(
            "minigame",
            Source.ToString(),
            "reward",
            "minigame",
            type: placement,
            count: "1",
            action: Z5RAdHelper.lastVideoType,
            currency_type: currency
        );
        var counts = Z5RAdHelper.AdFill.GetIntArray(adFill);
        UnlockItemFirebaseEvent(
            "minigame",
            Source.ToString(),
            "reward",
            "minigame",
            type: placement,
            count: "1",
            action: Z5RAdHelper.AdFill.GetActionType(adFill),
            currency_type: currency,
            curruncy_earned_type: earned,
            curruncy_earned: wheelController.GetRewardCount() * currentMultiplier,
            count_rv: counts[0],
            count_rv_to_interstitals_ads: counts[1]
        );
    }
}
