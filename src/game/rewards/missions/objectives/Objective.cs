namespace Skolvar.MissionSystem;

/// <param name="localisationKey">The key of an objective's description.</param>
/// <param name="objectiveCountIntheKey">Whether that text takes the target as its argument.</param>
public readonly record struct ObjectiveLocalisationData(string localisationKey, bool objectiveCountIntheKey);

/// <summary>Something that the player must do so many times. Its count lives in the settings store.</summary>
public abstract class Objective
{
    /// <summary>Unique within its set, and part of its stored keys.</summary>
    public string keyPrefix = "";

    public int objectiveCompleteCount = 1;
    public ObjectiveLocalisationData localisationData;

    int objectiveID;
    int missionSetID;
    string missionSetKey = "";

    string CountKey => $"{missionSetKey}_{keyPrefix}_count";
    string CompleteKey => $"{missionSetKey}_{keyPrefix}_complete";
    MissionCompleteData Identity => new(this, objectiveID, missionSetID);

    public void Init(string setKey, int objective, int set) =>
        (missionSetKey, objectiveID, missionSetID) = (setKey, objective, set);

    public virtual void Subscribe()
    {
        Listen(false);
        Listen(!IsCompleted());
    }

    public void Unsubscribe() => Listen(false);

    /// <summary>Its name in analytics.</summary>
    public abstract string GetObjectiveType();

    /// <summary>How far the player has come.</summary>
    public int GetObjectiveCompleteCount() => missionSetKey == "" ? 0 : Stored.GetInt(CountKey);

    public bool IsCompleted() => Stored.GetBool(CompleteKey);

    public bool IsThisObjectiveID(int set, int objective) => (set, objective) == (missionSetID, objectiveID);

    public void IncrementObjectiveCount(int count)
    {
        if (IsCompleted())
            return;
        Stored.SaveInt(CountKey, (int)Math.Clamp((long)GetObjectiveCompleteCount() + count, 0, objectiveCompleteCount));
        Report("attempt_mission");
        MissionEventManager.TiggerMissionProgressUpdateEvent(Identity);
        CheckForCompletion();
    }

    public void ResetData(string setKey)
    {
        missionSetKey = setKey;
        Stored.SaveBool(CompleteKey, false);
        Stored.SaveInt(CountKey, 0);
    }

    /// <summary>Adds its handler to the event of the hub that it counts, or takes it off.</summary>
    protected abstract void Listen(bool listens);

    /// <summary>For handlers: an event that is worth nothing is not reported.</summary>
    protected void Count(int amount)
    {
        if (amount > 0)
            IncrementObjectiveCount(amount);
    }

    protected void CountIf(bool happened) => Count(happened ? 1 : 0);

    void CheckForCompletion()
    {
        if (IsCompleted() || missionSetKey == "" || GetObjectiveCompleteCount() < objectiveCompleteCount)
            return;
        Stored.SaveBool(CompleteKey, true);
        MissionEventManager.TiggerMissionCompleteEvent(Identity);
        Report("complete_mission");
    }

    void Report(string eventName) =>
        Z5RFirebaseHelper.Send(
            eventName,
            ("content_name", Z5RGameConstants.curMode.ToString().ToLowerInvariant()),
            Z5RFirebaseEventsManager.LevelNumber,
            ("item_type", "missions"),
            ("missions_no", missionSetID + 1),
            ("type", GetObjectiveType()),
            ("count", GetObjectiveCompleteCount())
        );
}
