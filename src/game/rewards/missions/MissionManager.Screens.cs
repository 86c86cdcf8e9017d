/*
 * Opens the mission popups and moves the saved state on as the player sees them. At the end of a
 * lesson the first set may be started and, in the same call, introduced. Without a
 * MissionSystemUIManager nothing is shown and no state changes.
 */
using static Skolvar.MissionSystem.MissionSet;

namespace Skolvar.MissionSystem;

// The popups that the screens open.
public static partial class MissionManager
{
    /// <summary>At the end of a lesson past the seventh: a new set is introduced, a finished one offered for claim.</summary>
    public static void ShowMissionScreenFromGameOver()
    {
        if (MissionSystemUIManager.instance.IfExists() is not { } screens)
            return;
        if (missionSet1StartStatus == MissionSetStartStatus.NotStartedFirstMissionSet)
            StartTheFirstMissionSet(forUpdate: false);
        // Read after the start above, so a set just started is met here; if its missions were
        // complete already, it goes straight to the claim popup. InProgress matches neither case
        // and shows nothing.
        switch (GetActiveMissionSet())
        {
            case { missionSetStatus: MissionSetStatus.Started } set:
                screens.ShowMissionIntroductionPopup(set);
                set.ChangeTheMissionStatus(MissionSetStatus.InProgress);
                break;
            case { missionSetStatus: MissionSetStatus.CompleteButNotClaim } set:
                screens.ShowMissionCompletedPopup(set, "level_end_direct");
                break;
        }
    }

    public static void ShowMissionListScreen(string source)
    {
        if (MissionSystemUIManager.instance.IfExists() is not { } screens)
            return;
        // Opened before the counts are stored as seen, so that GetChangedMissionsArray can still
        // find the changes meanwhile.
        screens.ShowMissionListPopup(source);
        MissionSetCurrentProgressValuesSetToDisplayBlip();
    }

    public static void ShowMissionNotStartedScreen(string source) =>
        MissionSystemUIManager.instance.IfExists()?.ShowMissionNotStartedPopup(source);
}
