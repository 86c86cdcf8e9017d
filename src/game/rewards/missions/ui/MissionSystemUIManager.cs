/*
 * Spawns mission popups from their templates and relays their opening and closing to listeners.
 * Each Show method asks Copy for a fresh popup and fills it through Init; the popup then reports
 * back through PopupOpen and PopupClosed, which raise the static event. The Ref fields hold the
 * last popup spawned of each kind and decide whether another may be made. A won car is also put to
 * use here, which may load another scene.
 */
using static Skolvar.MissionSystem.MissionSystemUIEventData;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

/// <summary>What a mission popup did: opened or closed.</summary>
public readonly record struct MissionSystemUIEventData(PopupType popupType, PopupStatus popupStatus)
{
    public enum PopupType
    {
        None,
        MissionIntroduction,
        MissionList,
        MissionComplete,
        MissionNotStarted,
        Max,
    }

    public enum PopupStatus
    {
        None,
        Open,
        Close,
        Max,
    }
}

/// <summary>
/// Makes the four mission popups over whatever screen shows, at most one of each kind, and tells the mission buttons
/// when one opens or closes. It outlives scene loads, and so do its popups.
/// </summary>
public sealed class MissionSystemUIManager : Component
{
    public static MissionSystemUIManager? instance;

    public ITemplate<MissionIntroductionUIPopup>? missionIntroductionUIPopup;
    public ITemplate<MissionListPanelPopup>? missionListPanelPopup;
    public ITemplate<MissionCompletePanelPopup>? missionCompletePanelPopup;
    public ITemplate<MissionNotStartedPanelPopup>? missionNotStartedPanelPopup;

    /// <summary>
    /// Null until the kind is first opened, and still set after its popup is destroyed, so readers
    /// go through IfExists.
    /// </summary>
    public MissionIntroductionUIPopup? missionIntroductionUIPopupRef;
    public MissionListPanelPopup? missionListPanelPopupRef;
    public MissionCompletePanelPopup? missionCompletePanelPopupRef;
    public MissionNotStartedPanelPopup? missionNotStartedPanelPopupRef;

    /// <summary>
    /// Static, so it does not depend on a manager existing; a listener stays referenced until it
    /// unsubscribes.
    /// </summary>
    public static event Action<MissionSystemUIEventData>? OnMissionPopupEvent;

    protected override void Created() => this.BecomeInstance(ref instance);

    public void ShowMissionIntroductionPopup(MissionSet set)
    {
        // Copy gives null when this kind is already showing or has no template, and then the new
        // set is dropped.
        if (Copy(missionIntroductionUIPopup, ref missionIntroductionUIPopupRef) is { } popup)
            popup.Init(set);
    }

    public void ShowMissionListPopup(string source)
    {
        // Without mission data the popup gets an empty list, not null.
        if (Copy(missionListPanelPopup, ref missionListPanelPopupRef) is { } popup)
            popup.Init(MissionManager.missionData?.missionSet ?? [], source);
    }

    public void ShowMissionCompletedPopup(MissionSet set, string source)
    {
        if (Copy(missionCompletePanelPopup, ref missionCompletePanelPopupRef) is { } popup)
            popup.Init(set, source);
    }

    public void ShowMissionNotStartedPopup(string source)
    {
        if (Copy(missionNotStartedPanelPopup, ref missionNotStartedPanelPopupRef) is { } popup)
            popup.Init(source);
    }

    MissionPopupBase?[] Live =>
        [
            missionIntroductionUIPopupRef,
            missionListPanelPopupRef,
            missionCompletePanelPopupRef,
            missionNotStartedPanelPopupRef,
        ];

    public bool IsAnyPopupOpen() => Live.Any(popup => popup.IfExists()?.isShowing() == true);

    public void CloseAllPopup()
    {
        // Live builds a new array per call, so a popup opened by a listener during HidePopup does
        // not disturb this loop.
        foreach (var popup in Live)
            if (popup.IfExists() is { } showing && showing.isShowing())
                showing.HidePopup();
    }

    public void PopupOpen(PopupType type) => TriggerMissionPopupEvent(type, PopupStatus.Open);

    public void PopupClosed(PopupType type) => TriggerMissionPopupEvent(type, PopupStatus.Close);

    public void TriggerMissionPopupEvent(PopupType type, PopupStatus status) =>
        OnMissionPopupEvent?.Invoke(new(type, status));

    // A popup that is showing already stays as it is.
    static T? Copy<T>(ITemplate<T>? template, ref T? live)
        where T : MissionPopupBase
    {
        if (live.IfExists()?.isShowing() == true || template is null)
            return null;
        live = template.Spawn();
        live.Node.KeepAcrossLoads();
        // Kept inactive until ShowPopup switches it on, so an unfilled popup is not seen.
        live.Node.Active = false;
        return live;
    }

    /// <summary>The won car is chosen and, where the screen allows, driven at once.</summary>
    public void CarDriveNowNextLevel(string carName)
    {
        if (carName == "")
            return;
        // The choice of car is saved before the screen is looked at, so it holds even where no
        // level is started below.
        levelFromSource = "missions_drive_now";
        CurrentCar = carName;
        Stored.Save();
        var level = Skolvar.GameManager.gameManager;
        var scene = Stage.ActiveScene.Name;
        // First match wins. With no next level (0) on the game over screen, the mode's level
        // select opens if it has one. Free mode starts a free drive. The chapter select, or a
        // missing level, starts nothing. Otherwise a next level up to Grace_plays loads offline,
        // and a later one needs internet. After level 4 with 5 next, 5 loads if
        // isNextLevelUnlocked(4) holds, else 4 again.
        if (scene == sceneNameGameOver && level is { nextLevelNumber: 0 } && LevelSelectOf(curMode) is { } list)
        {
            gameState = GameStates.LEVEL_SELECT;
            Stage.Load(list);
        }
        else if (curMode == ChapterMode.FREE)
            LevelDataManager.StartFreeDrive(false);
        else if (scene == sceneNameChapterSelect || level is null)
            return;
        else if (level.nextLevelNumber <= Grace_plays || IsInternetAvailable)
            LevelDataManager.LoadNextLevel(
                ScoreManager.isNextLevelUnlocked(level.thisLevelNumber) ? level.nextLevelNumber : level.thisLevelNumber
            );
        else
            ShowNoInternetPopup();
    }
}
