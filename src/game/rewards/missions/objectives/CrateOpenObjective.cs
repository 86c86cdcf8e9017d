/*
 * Counts opened crates of one type: the handler compares each crate with the wanted type, and
 * CountIf adds one on a match, up to the objective's target.
 */
using static Skolvar.MissionSystem.CrateDataForMissionEvent;

namespace Skolvar.MissionSystem;

public sealed class CrateOpenObjective(CrateDataType objectivetype) : Objective
{
    public override string GetObjectiveType() => $"open_{objectiveCompleteCount}_{objectivetype}";

    protected override void Listen(bool listens)
    {
        if (listens)
            MissionEventManager.OnCrateOpenEvent += CrateOpenEvent;
        else
            MissionEventManager.OnCrateOpenEvent -= CrateOpenEvent;
    }

    void CrateOpenEvent(CrateDataForMissionEvent opened) => CountIf(opened.crateData == objectivetype);
}
