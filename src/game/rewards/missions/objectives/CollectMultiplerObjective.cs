/*
 * Counts multiplied rewards as MissionEventTracker.MultiplerCollectEvent reports them, taking
 * either multiplier or just the chosen one.
 */
using static Skolvar.MissionSystem.MultiplerDataForMissionEvent;

namespace Skolvar.MissionSystem;

/// <summary>
/// Member names go into the text from GetObjectiveType, such as collect_3_Multipler2X, so renaming
/// one changes that text.
/// </summary>
public enum CollectMultiplerObjectiveType
{
    None,
    Multipler2xAnd3xBoth,
    Multipler2X,
    Multipler3X,
}

/// <summary>Counts the wins whose reward was multiplied.</summary>
public sealed class CollectMultiplerObjective(CollectMultiplerObjectiveType objectivetype) : Objective
{
    public override string GetObjectiveType() => $"collect_{objectiveCompleteCount}_{objectivetype}";

    protected override void Listen(bool listens)
    {
        if (listens)
            MissionEventManager.OnMultiplerCollectEvent += MultiplerCollectEvent;
        else
            MissionEventManager.OnMultiplerCollectEvent -= MultiplerCollectEvent;
    }

    /// <summary>
    /// An objective for both takes 2X and 3X alike, one for 2X ignores 3X, and one of type None
    /// matches nothing.
    /// </summary>
    void MultiplerCollectEvent(MultiplerDataForMissionEvent collected) =>
        CountIf(
            (objectivetype, collected.multiplerType)
                is
                    (CollectMultiplerObjectiveType.Multipler2xAnd3xBoth, not MultiplerType.None)
                    or
                    (CollectMultiplerObjectiveType.Multipler2X, MultiplerType.Multipler2X)
                    or
                    (CollectMultiplerObjectiveType.Multipler3X, MultiplerType.Multipler3X)
        );
}
