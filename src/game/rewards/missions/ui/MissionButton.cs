/*
 * Signals progress in the active set and opens the mission list. Progress events reach Refresh,
 * which starts a routine that shows the changed objectives on the bar or, without a bar, switches
 * the dot. Both ask IsMissionSetValuesSameFromOldValue whether there is news. The routine calls
 * MissionSetCurrentProgressValuesSetToDisplayBlip only at its end, so one that is stopped early
 * never gets there. The notification field holds the running routine, which is stopped before
 * another starts.
 */
using Skolvar.Engine.UI;
using static Skolvar.MissionSystem.MissionManager;
using static Skolvar.MissionSystem.MissionSystemUIEventData;

namespace Skolvar.MissionSystem;

/// <summary>
/// Opens the mission list from a screen. A dot on it says that the active set has come on since the player last
/// looked; with a bar, the button names each objective that has.
/// </summary>
public class MissionButton : UiComponent
{
    public Z5RGameConstants.SourceForScreenButtonTap source;
    public UiNode? notificationToShowGO;
    public bool showNotificationBar;
    public ObjectiveUIHandler? objectiveUIHandler;

    /// <summary>The bar that slides out with the objective row; shown while it is "on".</summary>
    public UiNode? anim;

    /// <summary>
    /// While this is true, the sequence waits at the start of its next hold; false lets it go on.
    /// </summary>
    public bool isNotificationAnimationCanProgress;
    public bool isInterstitialOrVideoAdOpen;
    public bool isMissionPopupOpen;

    /// <summary>
    /// Chooses between bar and dot throughout. A button with the flag set but no bar node falls
    /// back to the dot.
    /// </summary>
    bool HasBar => showNotificationBar && anim is not null;

    Routine? notification;

    protected override void OnEnabled()
    {
        MissionEventManager.OnMissionProgressUpdateEvent += MissionProgressUpdateEvent;
        MissionSystemUIManager.OnMissionPopupEvent += MissionPopupBaseChange;
        Z5RAdHelper.OnInterstitialOrRewardedVideoOpen += InterstitialOrRewardedVideoOpen;
        Z5RAdHelper.OnInterstitialOrRewardedVideoClose += InterstitialOrRewardedVideoClose;
    }

    /// <summary>
    /// These events are static, so each handler added in OnEnabled must come off here. Otherwise a
    /// disabled button would still be called, and enabling it again would attach the handler twice.
    /// </summary>
    protected override void OnDisabled()
    {
        MissionEventManager.OnMissionProgressUpdateEvent -= MissionProgressUpdateEvent;
        MissionSystemUIManager.OnMissionPopupEvent -= MissionPopupBaseChange;
        Z5RAdHelper.OnInterstitialOrRewardedVideoOpen -= InterstitialOrRewardedVideoOpen;
        Z5RAdHelper.OnInterstitialOrRewardedVideoClose -= InterstitialOrRewardedVideoClose;
        if (HasBar)
            StopNotification();
    }

    protected override void FirstUpdate()
    {
        // Any other status leaves the node as it stands.
        switch (missionSet1StartStatus)
        {
            case MissionSetStartStatus.StartedFirstMissionSet:
                Node.Active = true;
                Refresh();
                break;
            case MissionSetStartStatus.NotStartedFirstMissionSet:
                Node.Active = ShownBeforeMissionsStart;
                break;
        }
    }

    protected virtual bool ShownBeforeMissionsStart => false;

    void Refresh()
    {
        if (HasBar)
            CheckIfNotificationNeedToShow();
        else
            ChangeTheBlip();
    }

    public void CheckIfNotificationNeedToShow()
    {
        // With no changed missions to name, nothing starts and a sequence that is already running
        // goes on.
        if (!IsMissionSetValuesSameFromOldValue() && GetChangedMissionsArray() is { Length: > 0 } changed)
        {
            // Two sequences would drive the same bar at once, so the old one ends first. New
            // progress in the middle of a sequence therefore starts again from the opening hold,
            // with a fresh list.
            StopNotification();
            notification = Run(ShowNotificationAnimation(changed));
        }
    }

    public void ChangeTheBlip() => notificationToShowGO?.Active = !IsMissionSetValuesSameFromOldValue();

    public void MissionProgressUpdateEvent(MissionCompleteData _) => Refresh();

    public void MissionPopupBaseChange(MissionSystemUIEventData data)
    {
        // Both tests must hold, since the pattern's "or" binds tighter than the "&&": the popup
        // has opened or closed, and it is one of these two kinds.
        if (
            data.popupStatus is PopupStatus.Open or PopupStatus.Close
            && data.popupType is PopupType.MissionIntroduction or PopupType.MissionComplete
        )
        {
            // The routine stops before the bar is hidden, or its next step could slide the bar out
            // again.
            StopNotification();
            CloseNowNotificationBar();
        }
    }

    public void InterstitialOrRewardedVideoOpen() =>
        isNotificationAnimationCanProgress = isInterstitialOrVideoAdOpen = false;

    public void InterstitialOrRewardedVideoClose() =>
        isNotificationAnimationCanProgress = isInterstitialOrVideoAdOpen = false;

    public virtual void MissionButtonPressed()
    {
        ShowMissionListScreen(source.ToString());
        AfterPress();
    }

    /// <summary>
    /// An override of MissionButtonPressed that does not call the base must call this itself.
    /// </summary>
    protected void AfterPress()
    {
        if (HasBar)
            CloseNowNotificationBar();
        else
            ChangeTheBlip();
    }

    /// <summary>
    /// The first objective appears after 1.5 seconds and stays for 4.5; each further one takes 0.5
    /// + 0.5 + 3 = 4. Two changed missions with nothing holding them up take 1.5 + 4.5 + 4 = 10
    /// seconds.
    /// </summary>
    public IEnumerable<Wait> ShowNotificationAnimation(Mission[] missions)
    {
        if (missions is [])
            yield break;
        foreach (var wait in Hold(1.5f))
            yield return wait;
        objectiveUIHandler?.Init(missions[0].objective);
        ShowNotificationBarNow();
        foreach (var wait in Hold(1.5f).Concat(Hold(3)))
            yield return wait;
        foreach (var mission in missions.Skip(1))
        {
            ChangeNotificationBar();
            foreach (var wait in Hold(0.5f))
                yield return wait;
            objectiveUIHandler?.Init(mission.objective);
            foreach (var wait in Hold(0.5f).Concat(Hold(3)))
                yield return wait;
        }
        CloseNotificationBar();
        MissionSetCurrentProgressValuesSetToDisplayBlip();
    }

    // A hold stops the clock of the sequence until it is let go. The Challenges' welcome holds each step at its
    // end, so that the bar does not slide out from behind it.
    IEnumerable<Wait> Hold(float seconds)
    {
        // The flag is read only before the timed wait, so raising it during those seconds holds
        // back the next step and not this one.
        while (isNotificationAnimationCanProgress)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(seconds);
        while (IsWelcomeShowing)
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// A missing tutorial or panel counts as not showing, so the sequence is not held up on screens
    /// without one.
    /// </summary>
    static bool IsWelcomeShowing => Stage.Find<ChallengesTutorial>() is { TutorialPanelGO.IsLive: true };

    void StopNotification()
    {
        notification?.Stop();
        notification = null;
    }

    public void ShowNotificationBarNow() => SetBar(true);

    public void CloseNotificationBar() => SetBar(false);

    public void ChangeNotificationBar() { }

    public void CloseNowNotificationBar() => SetBar(false);

    void SetBar(bool isOn)
    {
        // HasBar has already ruled out a null anim, which is what allows the "!" below.
        if (HasBar)
            anim!.Active = isOn;
    }
}

/// <summary>The home screen's mission button: before missions start it shows, and says from when they will.</summary>
public sealed class MissionButtonChapterSelect : MissionButton
{
    public UiNode? missionNotStartedPanelGO;

    protected override bool ShownBeforeMissionsStart => true;

    public override void MissionButtonPressed()
    {
        if (missionSet1StartStatus == MissionSetStartStatus.NotStartedFirstMissionSet)
            ShowMissionNotStartedScreen(source.ToString());
        else
            ShowMissionListScreen(source.ToString());
        AfterPress();
    }
}
