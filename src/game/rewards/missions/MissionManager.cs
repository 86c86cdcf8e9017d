/*
 * Keeps the chain of mission sets and finds the active one. Init loads the data, subscribes to the
 * completion and claim events and restores each set; StartTheFirstMissionSet then begins the chain
 * once. A set that completes is marked for claim here, and the claim handler pays it and starts
 * the next. Whether the chain has begun, the data version and each set's status are kept in
 * Stored.
 */
using static Skolvar.MissionSystem.MissionSet;

namespace Skolvar.MissionSystem;

/// <summary>Runs the chain of mission sets: each starts when the one before is claimed.</summary>
public static partial class MissionManager
{
    /// <summary>
    /// Saved by number, so existing members must keep their order.
    /// </summary>
    public enum MissionSetStartStatus
    {
        None,
        NotStartedFirstMissionSet,
        StartedFirstMissionSet,
    }

    public const string ResourcePath = "GameData/MissionData";

    /// <summary>The lesson at whose end a new player's missions begin.</summary>
    public const int missionStartLevelNumber = 8;

    const string MissionDataVersionPrefixKey = "MissionSystemVersion";
    const string StartFirstMissionSetPrefixKey = "StartFirstMissionSet";

    public static MissionData? missionData;

    public static MissionSetStartStatus missionSet1StartStatus
    {
        get => (MissionSetStartStatus)Stored.GetInt(StartFirstMissionSetPrefixKey);
        private set => Stored.SaveInt(StartFirstMissionSetPrefixKey, (int)value);
    }

    /// <summary>
    /// Empty until Init has loaded the data, so lookups before then find no set.
    /// </summary>
    static MissionSet[] Sets => missionData?.missionSet ?? [];

    /// <summary>
    /// Belongs once at launch, since each call adds both event handlers again.
    /// </summary>
    public static void Init()
    {
        missionData = Assets.Load<MissionData>(ResourcePath);
        // With no data the comparison with null is false and nothing is reset. Otherwise a rise
        // from version 1 to 2 resets the active set's objectives once, then saves 2.
        if (missionData?.version > Stored.GetFloat(MissionDataVersionPrefixKey))
        {
            GetActiveMissionSet()?.ResetData();
            Stored.SaveFloat(MissionDataVersionPrefixKey, missionData.version);
        }

        // First, since a set can complete as it is initialised.
        MissionEventManager.OnMissionSetCompleteEvent += MissionSetComplete;
        MissionEventManager.OnMissionSetClaimEvent += ClaimTheMissionSet;
        foreach (var (id, set) in Sets.Index())
            set.Init(id);
    }

    /// <param name="forUpdate">At launch: only for a save from before there were missions.</param>
    public static void StartTheFirstMissionSet(bool forUpdate)
    {
        // For an update, any saved status stops the start; otherwise only StartedFirstMissionSet
        // does. A second start would put set 0 back to Started, even after its claim.
        if (
            missionSet1StartStatus == MissionSetStartStatus.StartedFirstMissionSet
            || (forUpdate && Stored.Has(StartFirstMissionSetPrefixKey))
        )
            return;
        missionSet1StartStatus = MissionSetStartStatus.StartedFirstMissionSet;
        StartMissionSet(0);
    }

    public static void MissionSetNotStarted()
    {
        // Leaves an existing status alone, so a chain that has begun is not marked as waiting.
        if (!Stored.Has(StartFirstMissionSetPrefixKey))
            missionSet1StartStatus = MissionSetStartStatus.NotStartedFirstMissionSet;
    }

    /// <summary>
    /// An id past the end finds no set, which is how the chain stops after its last claim.
    /// </summary>
    public static void StartMissionSet(int missionSetID) => Sets.ElementAtOrDefault(missionSetID)?.StartMissionSet();

    public static MissionSet? GetActiveMissionSet() => Array.Find(Sets, set => set.IsActive);

    public static bool IsCarUnlocked(string carName) => carName != "" && Z5RGameConstants.IsCarUnlocked(carName);

    /// <summary>
    /// Set 0 gives 1, which passes; with no match null + 1 stays null and becomes -1, which does
    /// not.
    /// </summary>
    public static bool IsThisCarUnlockByMission(string carName) => GetUnlockByMissionNumberForThisCar(carName) > 0;

    /// <summary>The number that the player knows that set by; -1 when no set pays the car.</summary>
    public static int GetUnlockByMissionNumberForThisCar(string carName) =>
        Array
            .Find(Sets, set => set.missionReward.IsCarReward() && set.missionReward.rewardData == carName)
            ?.missionSetID + 1
        ?? -1;

    public static bool IsMissionSetValuesSameFromOldValue() =>
        MissionSetProgressDataToDisplay.CompareValues(
            GetActiveMissionSet()?.GetMissionCurrentProgressToDisplayBlip() ?? []
        );

    /// <summary>The missions that have come on since the player last saw them.</summary>
    public static Mission[] GetChangedMissionsArray() =>
        GetActiveMissionSet() is { } set
            ?
            [
                .. MissionSetProgressDataToDisplay
                    .GetMissionIDsWhichProgressFromLastValues(set.GetMissionCurrentProgressToDisplayBlip())
                    .Select(index => set.missions[index]),
            ]
            : [];

    public static void MissionSetCurrentProgressValuesSetToDisplayBlip() =>
        GetActiveMissionSet()?.SetMissionCurrentProgressToDisplayBlip();

    /// <summary>
    /// This status also unsubscribes the set's objectives, so they count no further.
    /// </summary>
    static void MissionSetComplete(MissionSetCompleteData completed) =>
        Sets.ElementAtOrDefault(completed.missionSetID)?.ChangeTheMissionStatus(MissionSetStatus.CompleteButNotClaim);
}
