using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The ways out of the game's own screens: sharing, the privacy policy, and leaving a level for the home screen.
public sealed partial class Settings
{
    const string ShareAddress = Links.Site + "/share";

    // A second click before the home screen has loaded must not report the level twice.
    bool isLeaving;

    public void OnFacebook() => OpenOnline($"{ShareAddress}?feed=FB&source=android");

    public void OnTwitter() => OpenOnline($"{ShareAddress}?feed=Tweet&source=android");

    // Offline the player is told so, as every link of the settings does, rather than shown a page that may be stale.
    public void PrivacyPolicyPressed() => OpenOnline(Links.PrivacyPolicy);

    /// <summary>The achievements button: the list, once the player is signed in.</summary>
    public void AchievementsPressed()
    {
        // The tap is the settings screen's own, wherever the settings were opened from.
        Z5RFirebaseHelper.Send(
            "screen_button_tap",
            ("button_name", "achievement"),
            ("source", nameof(SourceForScreenButtonTap.setting_screen))
        );
        GameServicesHelper.OpenFromButton();
    }

    /// <summary>Leaves for the home screen; a level left this way is reported as abandoned.</summary>
    public void MoreGames()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        if (Level is not null)
            ReportLevelLeft();
        if (Stage.IsLoaded(sceneNameStore))
            Stage.Unload(sceneNameStore);
        Stage.Load(sceneNameChapterSelect);
    }

    static void OpenOnline(string address)
    {
        if (IsInternetAvailable)
            Links.Open(address);
        else
            ShowNoInternetPopup();
    }

    // Analytics must never keep the player in a level that they chose to leave.
    static void ReportLevelLeft()
    {
        const string reason = "pause_setting_moregames";
        try
        {
            if (curMode == ChapterMode.FREE)
            {
                MissionEventTracker.EndLevelForFreeDrive();
                EntryPassTimerHandler.SetStartTime();
            }
            AbandonedLevel.Report(reason);
            Z5RFirebaseEventsManager.GetEndLevelControlsFirebaseEvent(reason);
        }
        catch (Exception fault)
        {
            Log.Error("The report of a level left from the settings screen failed: " + fault.Message);
        }
    }
}
