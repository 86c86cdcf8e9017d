using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Revives that a video pays for. Play resumes only once the reward has come: a video that is left early keeps
// the offer open, and the level never runs on with no health.
public sealed partial class ShowRevivePopup
{
    const string RevivePlacement = "revive_video";
    const string ContinuePlacement = "ow_continue_driving_revive";

    public void WatchVideoToReviveNow()
    {
        isWatchVideoSource = IsWatchVideoSource.Revive;
        VideoButtonTapFirebaseEvents(RevivePlacement, "revive");
        UIManager.ui.IfExists()?.UpdateDamage();
        NoOFAdsWatched++;
    }

    public void WatchVideoToContinueOWDrive()
    {
        isWatchVideoSource = IsWatchVideoSource.Revive;
        UIManager.ui.IfExists()?.UpdateDamage();
        NoOFAdsWatched++;
    }

    /// <summary>The video of the revive was watched to its end.</summary>
    public void RevivedByVideo()
    {
        Cars.instance.IfExists()?.PoliceSiren?.Enabled = true;
        ReportUnlock("revive", "revive", RevivePlacement);
        UIManager.ui.IfExists()?.ReviveVehicle();
        Resume();
    }

    /// <summary>The video of Free Drive's continue was watched to its end.</summary>
    public void ContinuedByVideo()
    {
        if (isPlayingFreeDrive)
        {
            LevelDataManager.RestartFreeDrive();
            ReportUnlock("chapter", "revive_continue_open_world", ContinuePlacement);
        }
        AbandonedLevel.ReportFreeDrive("abandon_ow_continue_driving_revive", "revive", "lose_continue_ow");
        fromSourceType = "abandon_ow_continue_driving_revive";
    }

    static void ReportUnlock(string itemType, string itemName, string type)
    {
        UnlockItemFirebaseEvent(
            itemType,
            source: "revive",
            item_name: itemName,
            type: type,
            count: "1",
            endReason: UIManager.EndReason
        );
        UnlockItemAttemptFirebaseEvent(
            itemType,
            source: "revive",
            item_name: itemName,
            type: type,
            count: "1",
            endReason: UIManager.EndReason
        );
    }
}
