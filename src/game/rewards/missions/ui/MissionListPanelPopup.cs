/*
 * Shows the mission sets as a row of cells, with a panel for the focused one. Init fills the cells
 * and picks the focus; MissionSetFocusChange turns that set's status into a MissionListUIState,
 * and ChangeMissionListUIState turns the state into visible panels. Focus, claiming and analytics
 * share missionSetCurrentID, an index into missionSets. Claiming hides this popup and hands the
 * focused set to MissionSystemUIManager, which shows the completed popup.
 */
using Skolvar.Engine.UI;
using static Skolvar.MissionSystem.MissionAnalytics;
using static Skolvar.MissionSystem.MissionSet;

namespace Skolvar.MissionSystem;

/// <summary>Every set in a row, and under it what the chosen one asks, or that it waits to be claimed.</summary>
public sealed class MissionListPanelPopup : MissionPopupBase
{
    public enum MissionListUIState
    {
        None,
        Changing,
        NotStarted,
        MissionSetSelected,
        MissionSetCompleteAndNotClaimed,
        Claimed,
        Max,
    }

    /// <summary>
    /// Cells and sets are paired by index, and Init hides the cells that have no set.
    /// </summary>
    public required MissionSetUIHandlerList[] missionSetUIHandlers;
    public required ObjectiveUIHandler[] objectiveUIHandlers;
    public UiNode? objectivesUIParent;
    public UiNode? objectiveNotClaimUIParent;
    public UiNode? objectiveClaimedUIParent;
    public UiNode? objectiveNotStartedUIParent;
    public UiNode? objectiveParentPopup;
    public UiNode? objectiveParentPopupArrowGO;
    public ScrollView? scrollRect;
    public MissionSet[] missionSets = [];
    public int missionSetCurrentID;
    /// <summary>
    /// The state last applied; ChangeMissionListUIState compares against it to skip switching the
    /// panels again.
    /// </summary>
    public MissionListUIState missionListUIState;

    public void Init(MissionSet[] sets, string from)
    {
        source = from;
        missionSets = sets;
        if (sets is [])
        {
            ShowPopup();
            return;
        }
        // The last set is the fallback, and the loop replaces it with the last set that is in play
        // or waiting to be claimed. Claimed, InProgress, NotStarted gives 1; three claimed sets
        // give 2.
        var target = sets.Length - 1;
        for (var index = 0; index < Math.Min(missionSetUIHandlers.Length, sets.Length); index++)
        {
            var status = sets[index].missionSetStatus;
            if (sets[index].GetMissionRewardData() is { } record)
                missionSetUIHandlers[index].Init(record, sets[index].missionSetID, status, IsUnderWay(status) ? 1 : 0);
            if (
                status
                is MissionSetStatus.Started
                    or MissionSetStatus.InProgress
                    or MissionSetStatus.CompleteButNotClaim
            )
                target = index;
        }
        for (var index = sets.Length; index < missionSetUIHandlers.Length; index++)
            missionSetUIHandlers[index].Node.Active = false;
        // Focus is set before the popup shows, so the panels and the index that the opening event
        // reads already belong to the chosen set.
        MissionSetFocusChange(target, atOnce: true);
        ShowPopup();
    }

    /// <summary>
    /// Relies on the order of MissionSetStatus: everything from Started up to and including Claimed
    /// counts, so a value inserted between them would count as well.
    /// </summary>
    static bool IsUnderWay(MissionSetStatus status) =>
        status is >= MissionSetStatus.Started and <= MissionSetStatus.Claimed;

    public void MissionSetFocusChange(int targetID, bool atOnce = false)
    {
        // With no sets the upper bound below would be -1, and Math.Clamp throws when the maximum
        // is under the minimum.
        if (missionSets is [])
            return;
        // A target outside the row lands on the nearest end: with 3 sets, 5 becomes 2 and -1
        // becomes 0.
        missionSetCurrentID = Math.Clamp(targetID, 0, missionSets.Length - 1);
        ChangeMissionListUIState(
            missionSets[missionSetCurrentID].missionSetStatus switch
            {
                MissionSetStatus.NotStarted => MissionListUIState.NotStarted,
                MissionSetStatus.Started or MissionSetStatus.InProgress => MissionListUIState.MissionSetSelected,
                MissionSetStatus.CompleteButNotClaim => MissionListUIState.MissionSetCompleteAndNotClaimed,
                MissionSetStatus.Claimed => MissionListUIState.Claimed,
                _ => MissionListUIState.Changing,
            }
        );
        scrollRect?.ScrollTo(missionSetCurrentID, atOnce);
    }

    public void ChangeMissionListUIState(MissionListUIState state)
    {
        // The arrow points at the focused cell from under it.
        if (
            missionSetUIHandlers.ElementAtOrDefault(missionSetCurrentID)?.GetPopupArrowTransform() is { } anchor
            && objectiveParentPopupArrowGO is { } arrow
        )
            arrow.SetParent(anchor, keepWorldPose: false);
        // The arrow has already moved by now, because two sets can share a state: stepping from
        // one claimed set to another must still move it.
        if (state == missionListUIState)
            return;
        missionListUIState = state;
        // Everything goes off first, so that switching on one panel below cannot leave the
        // previous state's panel beside it.
        foreach (
            var panel in (UiNode?[])
                [
                    objectivesUIParent,
                    objectiveNotClaimUIParent,
                    objectiveClaimedUIParent,
                    objectiveNotStartedUIParent,
                    objectiveParentPopupArrowGO,
                ]
        )
            panel?.Active = false;
        var shown = state switch
        {
            MissionListUIState.NotStarted => objectiveNotStartedUIParent,
            MissionListUIState.MissionSetCompleteAndNotClaimed => objectiveNotClaimUIParent,
            MissionListUIState.Claimed => objectiveClaimedUIParent,
            MissionListUIState.MissionSetSelected => objectivesUIParent,
            _ => null,
        };
        if (state == MissionListUIState.MissionSetSelected)
        {
            var set = missionSets[missionSetCurrentID];
            for (var index = 0; index < Math.Min(objectiveUIHandlers.Length, set.missions.Length); index++)
                objectiveUIHandlers[index].Init(set.missions[index].objective);
            // Rows beyond the set's missions are hidden: with 3 rows and 2 missions, rows 0 and 1
            // are on and row 2 is off. This also brings back rows that a shorter set had hidden.
            for (var index = 0; index < objectiveUIHandlers.Length; index++)
                objectiveUIHandlers[index].Node.Active = index < set.missions.Length;
        }
        // States without a panel, or with one that is not assigned, end here with the arrow still
        // off.
        if (shown is null)
            return;
        shown.Active = true;
        objectiveParentPopupArrowGO?.Active = true;
    }

    public void MissionSetFocusChangeButtonPressed(int index)
    {
        MissionSetFocusChange(index);
        // An index outside the row still focuses the nearest set through the clamp, but sends no
        // tap event.
        if (missionSets.ElementAtOrDefault(index) is { } set)
            Z5RFirebaseEventsManager.TapMission(set.missionSetStatus != MissionSetStatus.NotStarted, index + 1);
    }

    public void ClaimButtonPressed()
    {
        if (!isShowing())
            return;
        if (
            MissionSystemUIManager.instance.IfExists() is { } manager
            && missionSets.ElementAtOrDefault(missionSetCurrentID) is { } set
        )
        {
            // The helpers' arrays are cut by position: Take(1) keeps the reward's kind without its
            // details, and Skip(2) drops the mission number and item type that are already written
            // above.
            Z5RFirebaseHelper.Send(
                "tap_mission_completed",
                [
                    ("item_type", "missions"),
                    .. Source(source),
                    .. Action("claim"),
                    ("missions_no", missionSetCurrentID + 1),
                    ("item_type", "missions"),
                    .. Reward(set.GetMissionRewardData()).Take(1),
                    ("item_type", "missions"),
                    ("screen", "completed"),
                    .. Ending(missionSetCurrentID + 1).Skip(2),
                ]
            );
            HidePopup();
            // The suffix records the route: a source of "home" reaches the completed popup as
            // "home_mission_popup".
            manager.ShowMissionCompletedPopup(set, source + "_mission_popup");
            return;
        }
        // Without a manager or a focused set there is nothing to hand over, so the press just
        // closes the list.
        HidePopup();
    }

    public override void PopupOpenFirebaseEventTrigger()
    {
        Z5RFirebaseHelper.LogFTUEEvent("display_ftue_missions_screen", "action", "shown");
        DisplayEvent("shown");
    }

    public override void PopupCloseFirebaseEventTrigger() => DisplayEvent("close");

    void DisplayEvent(string action)
    {
        // Null when there are no sets; the event then goes out without the screen and reward
        // pairs.
        var focused = missionSets.ElementAtOrDefault(missionSetCurrentID);
        var record = focused?.GetMissionRewardData();
        // Ending is split around the action and source: its first two pairs go before them and its
        // last two after. The 0 passed to the second call is never sent, since Skip(2) drops the
        // pair that holds it.
        Z5RFirebaseHelper.Send(
            "display_missions_screen",
            [
                .. focused is null ? [] : Screen(focused),
                .. Reward(record),
                .. record is null ? [] : Reward(record).Take(1),
                .. Ending(missionSetCurrentID + 1).Take(2),
                .. Action(action),
                .. Source(source),
                .. Ending(0).Skip(2),
            ]
        );
    }
}
