/*
 * Lets the player pay the fine by watching an ad. WatchAdForCopBusting offers the video or,
 * without a connection, reports that and shows an alert; it does not itself send the car on.
 * RevivedUsingCopBustingVideo does, through the same DriveOnAfterBust as the coins. The two
 * methods are linked by the BustAdFill key, under which the first records what kind of ad paid and
 * from which the second fills its report.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The police bust's fine paid by a video.
public sealed partial class UIManager
{
    /// <summary>
    /// Besides naming the placement, this goes out in the no-internet event and as the unlock
    /// event's type, so a new value changes those reports too.
    /// </summary>
    const string BustPlacement = "cop_busting_video";
    const string BustAdFill = "CopBustRevive_AdFill";

    public void WatchAdForCopBusting()
    {
        if (IsInternetAvailable)
        {
            isWatchVideoSource = IsWatchVideoSource.None;
            // The flag goes by reference, so the helper can change this field itself; the offline
            // path below clears it directly.
            Z5RAdHelper.OfferFlaggedVideo(
                ref isWatchVideoForCopBustingScreen,
                BustPlacement,
                paidBy => Z5RAdHelper.AdFill.AdWatched(BustAdFill, paidBy)
            );
            return;
        }
        isWatchVideoForCopBustingScreen = false;
        Z5RFirebaseHelper.Send("rewarded", Mode, LevelNumber, ("popup", "no_internet"), ("source", "revive_video_cop"));
        DisplayNoInternetPopupEvent(BustPlacement);
        Z5RFirebaseHelper.Send(
            "no_internet",
            ("economy_type", "video"),
            ("content_name", LastUnlockedChapter),
            LevelNumber
        );
        Alert.Show(
            GlobalLocalisation.GetText("NoInternet.Text"),
            GlobalLocalisation.GetText("NoInternet.SwitchOn.Text")
        );
    }

    /// <summary>The reward of the bust's video: the car drives on, with the health it had.</summary>
    public void RevivedUsingCopBustingVideo()
    {
        DriveOnAfterBust();
        NoOFAdsWatched++;
        Z5RFirebaseHelper.Send("rewarded", Mode, LevelNumber, ("action", "videoCop"), ("source", "revive_video_cop"));
        Z5RFirebaseHelper.Send("cop_busting_video_watch", DetailedMode, LevelNumber);
        UnlockItemFirebaseEvent(
            "cop_busting_ticket",
            source: "ingame_cop_busted",
            type: BustPlacement,
            curruncy_spent_type: CurruncySpentTypeForEvents.VIDEO,
            action: Z5RAdHelper.AdFill.GetActionType(BustAdFill),
            count_rv: Z5RAdHelper.AdFill.GetCount(BustAdFill, AdType.Rewarded_Video),
            count_rv_to_interstitals_ads: Z5RAdHelper.AdFill.GetCount(BustAdFill, AdType.Interstitial)
        );
        // Has to follow the event above, which still reads the action type and both ad counts
        // under this key.
        Stored.Delete(BustAdFill);
        Level?.TriggerCopBustingStatusEvent(false);
    }
}
