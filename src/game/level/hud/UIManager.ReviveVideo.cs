/*
 * Asks for a rewarded video and leaves the revive to its reward event, which runs ReviveVehicle to
 * refill the health and put the level back in play; meanwhile the tap is counted and reported.
 */
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The HUD's own video revive. Like the offer's, it lets the level go on only once the video has paid.
public sealed partial class UIManager
{
    public void WatchAd()
    {
        // Handlers stay subscribed between taps, so they are cleared first; otherwise one left by
        // an earlier tap would revive the car too.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += _ => ReviveVehicle();
        Z5RAdHelper.ShowRewardedVideo("revive_video");
        VideoButtonTapFirebaseEvents("revive_video", "revive_old");
        UpdateDamage();
        NoOFAdsWatched++;
        // The video has been requested either way: the connection only picks which events are
        // sent.
        if (IsInternetAvailable)
        {
            Z5RFirebaseHelper.Send("rewarded", Mode, LevelNumber, ("action", "video"), ("source", "revive_video"));
            Z5RFirebaseHelper.Send(
                "revive_popup_shown",
                DetailedMode,
                LevelNumber,
                EndReasonParameter,
                ("action", "watch_a_video")
            );
            FirebaseEventDisplayRevivePopup("watch_a_video", null);
            return;
        }
        Z5RFirebaseHelper.Send(
            "revive_popup_shown",
            ("action", "shown"),
            DetailedMode,
            LevelNumber,
            EndReasonParameter,
            ("popup", "no_internet")
        );
        FirebaseEventDisplayRevivePopup("watch_a_video_no_internet", null);
        DisplayNoAdsNoInternetFirebaseEvent("no_internet", "revive_video");
    }
}
