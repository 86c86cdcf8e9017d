/*
 * Turns watched videos into progress towards a crate or a doubled payout. The WatchVideo methods
 * only choose labels and a paying action; Request offers the video and, in its callback, tallies
 * the view and runs that action. The free crate counts videos down to zero, while the VIP crate
 * counts points up to a target. Both keep their state in the settings store, and the screen is
 * refreshed only after the new value is written. When a crate opens, its tally goes into the
 * unlock event and is then deleted.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

// The videos that bring a crate closer to opening, or double what it paid. Each pays the screen that asked for it.
public sealed partial class CrateSystemManager
{
    /// <summary>
    /// Settings keys of the view tallies. AdWatched writes under them and the unlock methods read
    /// and delete them, so each video must use the same key throughout.
    /// </summary>
    const string FreeAdFill = "CrateFree_AdFill";
    const string VipAdFill = "CrateVIP_AdFill";
    const string FreeDoubleAdFill = "CrateFreeDouble_AdFill";
    const string VipDoubleAdFill = "CrateVIPDouble_AdFill";

    public void WatchVideoForFreeCrate(CrateSystemUIHandler screen) =>
        Request(
            screen,
            screen.crateSource == CrateSource.Interim
                ? IsWatchVideoSource.FreeCrateResetTimerInterim
                : IsWatchVideoSource.FreeCrateResetTimerStore,
            CrateSystemUIHandler.GetAdPlacementForFreeCrate(screen.crateSource),
            FreeAdFill,
            Z5RGameConstants.IronsourcePlacementId_free_crate,
            "free_crate_video",
            () => UnlockFreeCrate(screen)
        );

    public void WatchVideoForVIPCrate(CrateSystemUIHandler screen) =>
        Request(
            screen,
            IsWatchVideoSource.VIPCrate,
            IronsourcePlacementId_vip_crate,
            VipAdFill,
            IronsourcePlacementId_vip_crate,
            "vip_crate_video",
            () => UnlockVIPCrate(screen)
        );

    /// <summary>
    /// The null label makes Request ask GetPlacementForFreeCrateDoubleIt, which reads Source.
    /// Calling it here instead would use the source of the request before, as Source is not yet
    /// set.
    /// </summary>
    public void WatchVideoForFreeCrateDoubleReward(CrateSystemUIHandler screen) =>
        Request(
            screen,
            IsWatchVideoSource.FreeCrateDoubleIt,
            CrateSystemUIHandler.GetAdPlacementForDoubleReward(CrateType.FREE, screen.crateSource),
            FreeDoubleAdFill,
            null,
            "free_crate_double_video",
            () => DoubleReward(screen)
        );

    public void WatchVideoForVIPCrateDoubleReward(CrateSystemUIHandler screen) =>
        Request(
            screen,
            IsWatchVideoSource.VIPCrateDoubleIt,
            CrateSystemUIHandler.GetAdPlacementForDoubleReward(CrateType.VIP, screen.crateSource),
            VipDoubleAdFill,
            IronsourcePlacementId_vip_crate_double_it,
            "vip_crate_double_video",
            () => DoubleReward(screen)
        );

    /// <summary>The label of the free double-it video in the refusal events.</summary>
    public string GetPlacementForFreeCrateDoubleIt() =>
        Source switch
        {
            CrateSource.Store => IronsourcePlacementId_free_crate_double_it_store,
            CrateSource.Interim => IronsourcePlacementId_free_crate_double_it_for_interim,
            _ => IronsourcePlacementId_free_crate_double_it,
        };

    /// <summary>
    /// Goes by Source, which Request sets, and not by a screen passed in.
    /// </summary>
    public string GetPlacementForVIPCrateDoubleIt() =>
        Source == CrateSource.Interim
            ? IronsourcePlacementId_vip_crate_double_it_for_interim
            : IronsourcePlacementId_vip_crate_double_it_for_events_store;

    void Request(
        CrateSystemUIHandler screen,
        IsWatchVideoSource purpose,
        string placement,
        string adFill,
        string? label,
        string button,
        Action paid
    )
    {
        // Set before anything else, because the fallback label, the tap event and later
        // UnlockFreeCrate read it.
        Source = screen.crateSource;
        Z5RAdHelper.OfferVideo(
            purpose,
            placement,
            kind =>
            {
                // The tally comes before the payment: the unlock methods report it and delete it
                // when the crate opens. The other way round, the last video would be missing from
                // the event and left over for the next crate.
                Z5RAdHelper.AdFill.AdWatched(adFill, kind);
                paid();
                isWatchVideoSource = IsWatchVideoSource.None;
            },
            label ?? GetPlacementForFreeCrateDoubleIt()
        );
        // Outside the callback, so it counts requests for a video, not videos watched.
        VideoButtonTapFirebaseEvents(button, Source.ToString());
    }

    /// <summary>A watched unlock video: one fewer to go, and at none the free crate opens.</summary>
    public void UnlockFreeCrate(CrateSystemUIHandler screen)
    {
        // Read before the store changes, since the count, the test for the last video and the new
        // value all start from it. With nothing stored yet it is the full number of videos.
        var left = FreeVideosToWatch;
        var source = screen.crateSource.ToString();
        var type =
            Source == CrateSource.Interim ? IronsourcePlacementId_free_crate_interim : "freegift_resettimer_video";
        // This video's place in the row, from 1: of 3 videos, 3 left gives 1 and 1 left gives 3.
        var count = (_freeCrateUnlockByVideoCount - left + 1).ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item_attempt", "source_type", Stage.ActiveScene.Name, false);
        UnlockItemAttemptFirebaseEvent(
            "crate_reward",
            source,
            "reward",
            "free_gift",
            "0",
            type,
            count,
            action: Z5RAdHelper.lastVideoType
        );
        // True on the last video: with 1 left, 1 - 1 = 0.
        if (left - 1 <= 0)
        {
            var counts = Z5RAdHelper.AdFill.GetIntArray(FreeAdFill);
            UnlockItemFirebaseEvent(
                "crate_reward",
                source,
                "reward",
                "free_gift",
                "0",
                type,
                count,
                action: Z5RAdHelper.AdFill.GetActionType(FreeAdFill),
                count_rv: counts[0],
                count_rv_to_interstitals_ads: counts[1]
            );
            Stored.Delete(FreeAdFill);
        }
        // A stored 0 is what makes IsFreeCrateReady true before the timer has run out. It must be
        // written before the refresh, whose listeners may ask for it.
        Stored.SetInt(FreeVideosToWatchKey, left - 1);
        Stored.Save();
        UpdateCrateSystemUI(screen);
    }

    /// <summary>A watched VIP video: one point of progress.</summary>
    public void UnlockVIPCrate(CrateSystemUIHandler screen)
    {
        // Also keeps the earlier progress as the previous count, and adds nothing when the crate
        // is already full.
        VIPCrateUnlockByCountIncrease(1);
        Stored.Save();
        UpdateCrateSystemUI(screen);
        var source = screen.crateSource.ToString();
        // Read after the increase, so it includes this video: from 4 points the events carry 5.
        var progress = VipProgress.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item_attempt", "source_type", Stage.ActiveScene.Name, false);
        UnlockItemAttemptFirebaseEvent(
            "crate_reward",
            source,
            "reward",
            "vip_gift",
            "0",
            IronsourcePlacementId_vip_crate_for_events,
            progress,
            action: Z5RAdHelper.lastVideoType
        );
        // The points still missing, target less progress; reading the property also stores that
        // number. At a target of 5, progress 4 leaves 1 and stops here, while progress 5 leaves 0
        // and reports the unlock.
        if (_vipCrateUnlockByVideoCount > 0)
            return;
        var counts = Z5RAdHelper.AdFill.GetIntArray(VipAdFill);
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "source_type", Stage.ActiveScene.Name, false);
        UnlockItemFirebaseEvent(
            "crate_reward",
            source,
            "reward",
            "vip_gift",
            "0",
            IronsourcePlacementId_vip_crate,
            progress,
            action: Z5RAdHelper.AdFill.GetActionType(VipAdFill),
            count_rv: counts[0],
            count_rv_to_interstitals_ads: counts[1]
        );
        // Deleted only after the event has read the counts and the action type, so that the next
        // VIP crate's tally starts afresh.
        Stored.Delete(VipAdFill);
    }
}
