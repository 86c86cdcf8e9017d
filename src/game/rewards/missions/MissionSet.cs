/*
 * Holds one set's missions, rewards and saved status, and connects its objectives to events while
 * it counts. Init restores a set after launch, StartMissionSet begins it, and
 * ChangeTheMissionStatus saves each step and subscribes or unsubscribes to match. When a mission
 * completes, the callback checks the whole set and raises the set's completion, which
 * MissionManager turns into CompleteButNotClaim. The normal reward is due unless it is a car
 * already unlocked, when the backup takes its place.
 */
namespace Skolvar.MissionSystem;

/// <summary>A few missions that are played together, for one reward.</summary>
public sealed class MissionSet
{
    /// <summary>
    /// Saved by number and compared by order in GetMissionRewardData, so the members must keep
    /// their places.
    /// </summary>
    public enum MissionSetStatus
    {
        None,
        NotStarted,

        /// <summary>It counts already, but the player has not yet been told of it.</summary>
        Started,
        InProgress,
        CompleteButNotClaim,
        Claimed,
    }

    const string missionStatusPrefix = "missionSetStatus_";
    const string missionRewardStatusPrefix = "missionRewarded_";

    /// <summary>
    /// Part of the keys for the saved status and reward, so it must differ between sets and stay
    /// the same once used.
    /// </summary>
    public required string missionSetkeyPrefix;
    public required Mission[] missions;
    public required MissionRewardData missionReward;

    /// <summary>Paid in place of a car that the player owns already.</summary>
    public MissionRewardData? missionRewardBackup;

    public int missionSetID { get; private set; }

    public MissionSetStatus missionSetStatus =>
        (MissionSetStatus)Stored.GetInt(missionStatusPrefix + missionSetkeyPrefix, (int)MissionSetStatus.NotStarted);

    public bool IsActive => IsCounting || missionSetStatus == MissionSetStatus.CompleteButNotClaim;

    bool IsCounting => missionSetStatus is MissionSetStatus.Started or MissionSetStatus.InProgress;

    public void Init(int id)
    {
        missionSetID = id;
        foreach (var (index, mission) in missions.Index())
            mission.objective.Init(missionSetkeyPrefix, index, id);
        if (IsCounting)
            SubscribeAllMissions();
    }

    public void StartMissionSet()
    {
        ChangeTheMissionStatus(MissionSetStatus.Started);
        // Zeros, not the current counts, so a mission that gained 1 while subscribing shows as
        // changed from 0 to 1.
        MissionSetProgressDataToDisplay.SetAllValues(new int[missions.Length]);
    }

    public void ChangeTheMissionStatus(MissionSetStatus status)
    {
        // Saved first because IsCounting reads the saved value. Subscribing can complete the set
        // at once, so on return the status may already be CompleteButNotClaim.
        Stored.SaveInt(missionStatusPrefix + missionSetkeyPrefix, (int)status);
        if (IsCounting)
            SubscribeAllMissions();
        else
            UnsubscribeAllMissions();
    }

    /// <summary>
    /// True for a set without missions, which would therefore complete as soon as it starts.
    /// </summary>
    public bool IsAllMissionCompleted() => missions.All(mission => mission.objective.IsCompleted());

    /// <summary>What a claim would pay now or, once claimed, what it paid.</summary>
    public MissionRewardData? GetMissionRewardData() =>
        missionSetStatus switch
        {
            MissionSetStatus.Claimed => (MissionRewardedType)
                Stored.GetInt(missionRewardStatusPrefix + missionSetkeyPrefix) switch
            {
                MissionRewardedType.Normal => missionReward,
                MissionRewardedType.Backup => missionRewardBackup,
                _ => null,
            },
            > MissionSetStatus.None and < MissionSetStatus.Claimed => missionReward.IsCarReward()
            && MissionManager.IsCarUnlocked(missionReward.rewardData)
                ? missionRewardBackup
                : missionReward,
            _ => null,
        };

    /// <summary>
    /// Compares by reference, so it needs the very object that GetMissionRewardData returned.
    /// </summary>
    public void MissionSetRewarded(MissionRewardData paid) =>
        Stored.SaveInt(
            missionRewardStatusPrefix + missionSetkeyPrefix,
            (int)(paid == missionReward ? MissionRewardedType.Normal : MissionRewardedType.Backup)
        );

    /// <summary>
    /// Resets the objectives only; the set's status and subscriptions stay.
    /// </summary>
    public void ResetData()
    {
        foreach (var mission in missions)
            mission.objective.ResetData(missionSetkeyPrefix);
    }

    public int[] GetMissionCurrentProgressToDisplayBlip() =>
        [.. missions.Select(mission => mission.objective.GetObjectiveCompleteCount())];

    public void SetMissionCurrentProgressToDisplayBlip() =>
        MissionSetProgressDataToDisplay.SetAllValues(GetMissionCurrentProgressToDisplayBlip());

    void SubscribeAllMissions()
    {
        // Removed first so that it is not attached twice, as the step from Started to InProgress
        // comes through here again, and so that no objective can complete the set before all are
        // subscribed.
        MissionEventManager.OnMissionCompleteEvent -= MissionCompleteCallback;
        foreach (var mission in missions)
            mission.objective.Subscribe();
        MissionEventManager.OnMissionCompleteEvent += MissionCompleteCallback;

        // It may have been complete already, or have become so by subscribing; then no further event will say so.
        MissionCompleteCallback(default);
    }

    void UnsubscribeAllMissions()
    {
        MissionEventManager.OnMissionCompleteEvent -= MissionCompleteCallback;
        foreach (var mission in missions)
            mission.objective.Unsubscribe();
    }

    void MissionCompleteCallback(MissionCompleteData completed)
    {
        // The argument is not used: any completion, of whichever set, leads to a check of all
        // missions here, so a default value serves as well.
        if (IsAllMissionCompleted())
            MissionEventManager.TiggerMissionSetCompleteEvent(new(this, missionSetID));
    }
}
