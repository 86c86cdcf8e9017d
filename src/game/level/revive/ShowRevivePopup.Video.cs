using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Revives that a video pays for. Play resumes only once the reward has come: a video that is left early keeps
// the offer open, and the level never runs on with no health.
public sealed partial class ShowRevivePopup
{
    const string RevivePlacement = "revive_video";
    const string ContinuePlacement = "ow_continue_driving_revive";
    const string ReviveAdFill = "Revive_Continue_AdFill";

    public void WatchVideoToReviveNow()
    {
        OfferReviveVideo(RevivePlacement, RevivedByVideo, forgetOnPaidClose: true);
        VideoButtonTapFirebaseEvents(RevivePlacement, "revive");
        UIManager.ui.IfExists()?.UpdateDamage();
        NoOFAdsWatched++;
    }

    public void WatchVideoToContinueOWDrive()
    {
        OfferReviveVideo(ContinuePlacement, ContinuedByVideo, forgetOnPaidClose: false);
        UIManager.ui.IfExists()?.UpdateDamage();
        NoOFAdsWatched++;
    }

    // Both revives ask for the revive's video; a refusal is reported under the offer's own label and leaves the
    // purpose set, while a close forgets it.
    void OfferReviveVideo(string refusalLabel, Action<AdType> paid, bool forgetOnPaidClose)
    {
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideo_NoAds += () => DisplayNoAdsEvent(refusalLabel);
        Z5RAdHelper.OnRewardedVideo_NoInternet += () => DisplayNoInternetPopupEvent(refusalLabel);
        Z5RAdHelper.OnRewardedVideoClosed += ForgetVideo;
        if (forgetOnPaidClose)
            Z5RAdHelper.OnRewardedVideoWatched_Closed += ForgetVideo;
        Z5RAdHelper.OnRewardedVideoWatched += paid;
        isWatchVideoSource = IsWatchVideoSource.Revive;
        Z5RAdHelper.ShowRewardedVideo(RevivePlacement);
    }

    static void ForgetVideo() => isWatchVideoSource = IsWatchVideoSource.None;

    /// <summary>The video of the revive was watched to its end.</summary>
    public void RevivedByVideo(AdType paidBy)
    {
        Cars.instance.IfExists()?.PoliceSiren?.Enabled = true;
        Z5RAdHelper.AdFill.AdWatched(ReviveAdFill, paidBy);
        ReportUnlock("revive", "revive", RevivePlacement);
        UIManager.ui.IfExists()?.ReviveVehicle();
        Resume();
    }

    /// <summary>The video of Free Drive's continue was watched to its end.</summary>
    public void ContinuedByVideo(AdType _)
    {
        if (isPlayingFreeDrive)
        {
            LevelDataManager.RestartFreeDrive();
            ReportContinue();
        }
        AbandonedLevel.ReportFreeDriveContinued("abandon_ow_continue_driving_revive", "revive", "lose_continue_ow");
        fromSourceType = "abandon_ow_continue_driving_revive";
    }

    // The continue is reported as tried, then as unlocked, with no ad-fill counts of its own.
    static void ReportContinue()
    {
        const string ItemName = "revive_continue_open_world";
        UnlockItemAttemptFirebaseEvent(
            "chapter",
            source: "revive",
            item_name: ItemName,
            type: ContinuePlacement,
            count: "1",
            endReason: UIManager.EndReason
        );
        UnlockItemFirebaseEvent(
            "chapter",
            source: "revive",
            item_name: ItemName,
            type: ContinuePlacement,
            count: "1",
            endReason: UIManager.EndReason
        );
    }

    static void ReportUnlock(string itemType, string itemName, string type)
    {
        UnlockItemFirebaseEvent(
            itemType,
            source: "revive",
            item_name: itemName,
            type: type,
            count: "1",
            endReason: UIManager.EndReason,
            action: Z5RAdHelper.AdFill.GetActionType(ReviveAdFill),
            count_rv: Z5RAdHelper.AdFill.GetCount(ReviveAdFill, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(ReviveAdFill, AdType.Interstitial)
        );
        UnlockItemAttemptFirebaseEvent(
            itemType,
            source: "revive",
            item_name: itemName,
            type: type,
            count: "1",
            endReason: UIManager.EndReason,
            action: Z5RAdHelper.lastVideoType
        );
    }
}
