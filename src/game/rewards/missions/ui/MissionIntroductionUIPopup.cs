/*
 * Holds two popups: one introduces a set that has started, the other tells the player that
 * missions have yet to begin. In both, Init fills in the texts and then calls ShowPopup, the
 * opening trigger reports "shown", and the buttons report their own action before hiding the
 * popup. The introduction's events read missionSet, so Init stores it before showing anything.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.MissionSystem.MissionAnalytics;

namespace Skolvar.MissionSystem;

/// <summary>Shows a set that has just started: what it asks and what it pays.</summary>
public sealed class MissionIntroductionUIPopup : MissionPopupBase
{
    public required MissionSetUIHandler missionSetRewardUIHandler;
    public required ObjectiveUIHandler[] objectiveUIHandlers;
    public MissionSet? missionSet;
    public Label? missionNumberText;

    public void Init(MissionSet? set)
    {
        if (set is null)
        {
            Discard();
            return;
        }
        missionSet = set;
        if (set.GetMissionRewardData() is { } record)
            missionSetRewardUIHandler.Init(record, set.missionSetID, set.missionSetStatus);
        // Stops at the shorter array, so neither is read past its end: 3 rows and 2 missions fill
        // 2 rows.
        for (var index = 0; index < Math.Min(objectiveUIHandlers.Length, set.missions.Length); index++)
            objectiveUIHandlers[index].Init(set.missions[index].objective);
        // Set IDs count from zero, so set 0 is shown as mission 1.
        Say(missionNumberText, Upper(FormatText("MissionSystem.MissionNumber.Text", set.missionSetID + 1)));
        ShowPopup();
    }

    public void NextButtonPressed()
    {
        DisplayEvent("next");
        HidePopup();
    }

    public override void PopupOpenFirebaseEventTrigger()
    {
        Z5RFirebaseHelper.LogFTUEEvent("display_ftue_missions_popup", "action", "shown");
        DisplayEvent("shown");
    }

    void DisplayEvent(string action)
    {
        // Without a set there is no number, reward or objective to report, so no event is sent.
        if (missionSet is not { } set)
            return;
        Z5RFirebaseHelper.Send(
            "display_missions_popup",
            [.. Action(action), .. Screen(set), .. Reward(set.GetMissionRewardData()), .. Ending(set.missionSetID + 1)]
        );
    }
}

/// <summary>Tells a new player from which lesson the missions begin.</summary>
public sealed class MissionNotStartedPanelPopup : MissionPopupBase
{
    public required Label descriptionText;

    public void Init(string from)
    {
        source = from;
        descriptionText.Show(FormatText("Mission.UnlockFromLevel.Text", MissionManager.missionStartLevelNumber));
        ShowPopup();
    }

    public override void PopupOpenFirebaseEventTrigger() => DisplayEvent("shown");

    public void closeButtonPressed() => Leave("close");

    public void ContinuePlayingButtonPressed() => Leave("continue");

    void Leave(string action)
    {
        // Once the popup is hidden, a further press neither reports nor hides again.
        if (!isShowing())
            return;
        DisplayEvent(action);
        HidePopup();
    }

    /// <summary>
    /// Lists the level and mode itself, because Ending would also add a mission number and there is
    /// no set here to take it from.
    /// </summary>
    static void DisplayEvent(string action) =>
        Z5RFirebaseHelper.Send(
            "display_mission_not_started",
            [
                .. Action(action),
                ("screen", "Not_Started"),
                ("level", Z5RGameConstants.lastPlayedLevelInt),
                ("content_name", Z5RGameConstants.curMode.ToString().ToLowerInvariant()),
            ]
        );
}
