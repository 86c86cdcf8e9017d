/*
 * Passes play and mission events between code that need not know each other. MissionEventTracker
 * raises the events of play and listening objectives count them; a mission's completion makes its
 * set check itself, and the set's completion and claim go to MissionManager. Handlers run one
 * after another before the raising call returns, so a single report can carry through to a set's
 * saved status. The events are static, so a handler stays until it is removed.
 */
namespace Skolvar.MissionSystem;

/// <summary>The hub of the mission system: six events of play, which objectives hear, and four of its own.</summary>
public static class MissionEventManager
{
    public static event Action<LevelCompleteDataForEvent>? OnLevelCompleteEvent;
    public static event Action<ChapterDataForMissionEvent>? OnChapterCompleteEvent;
    public static event Action<CustomisationUnlockForMissionEvent>? OnCarCustomisationUnlockEvent;
    public static event Action<ConsumableItemDataForMissionEvent>? OnConsumableItemEarnedEvent;
    public static event Action<CrateDataForMissionEvent>? OnCrateOpenEvent;
    public static event Action<MultiplerDataForMissionEvent>? OnMultiplerCollectEvent;
    public static event Action<MissionCompleteData>? OnMissionProgressUpdateEvent;
    /// <summary>
    /// Each counting set hears this for any mission and rechecks its own.
    /// </summary>
    public static event Action<MissionCompleteData>? OnMissionCompleteEvent;
    /// <summary>
    /// Raised by MissionSet; MissionManager answers by saving CompleteButNotClaim.
    /// </summary>
    public static event Action<MissionSetCompleteData>? OnMissionSetCompleteEvent;
    public static event Action<MissionSetClaimData>? OnMissionSetClaimEvent;

    /// <summary>
    /// With no listener this does nothing. The data is a struct, so each handler gets its own copy.
    /// </summary>
    public static void TiggerLevelCompleteEvent(LevelCompleteDataForEvent data) => OnLevelCompleteEvent?.Invoke(data);

    public static void TiggerChapterCompleteEvent(ChapterDataForMissionEvent data) =>
        OnChapterCompleteEvent?.Invoke(data);

    public static void TiggerCustomisationUnlockForMissionEvent(CustomisationUnlockForMissionEvent data) =>
        OnCarCustomisationUnlockEvent?.Invoke(data);

    public static void TiggerConsumableItemEvent(ConsumableItemDataForMissionEvent data) =>
        OnConsumableItemEarnedEvent?.Invoke(data);

    public static void TiggerCrateOpenEvent(CrateDataForMissionEvent data) => OnCrateOpenEvent?.Invoke(data);

    public static void TiggerMultiplerCollectEvent(MultiplerDataForMissionEvent data) =>
        OnMultiplerCollectEvent?.Invoke(data);

    public static void TiggerMissionProgressUpdateEvent(MissionCompleteData data) =>
        OnMissionProgressUpdateEvent?.Invoke(data);

    public static void TiggerMissionCompleteEvent(MissionCompleteData data) => OnMissionCompleteEvent?.Invoke(data);

    public static void TiggerMissionSetCompleteEvent(MissionSetCompleteData data) =>
        OnMissionSetCompleteEvent?.Invoke(data);

    public static void TiggerMissionSetClaimEvent(MissionSetClaimData data) => OnMissionSetClaimEvent?.Invoke(data);
}
