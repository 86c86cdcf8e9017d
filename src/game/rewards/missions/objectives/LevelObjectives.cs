/*
 * Turns level-complete events into progress on an objective. LevelObjective attaches one handler
 * to the hub's event; each subclass maps the event's data to an amount with a switch and passes it
 * to Count, which drops amounts of zero or less and stores the rest, capped at the target. The
 * enum value picks both the analytics name and the amount, so a new kind needs an arm in both
 * switches, or it takes the default name and counts nothing.
 */
namespace Skolvar.MissionSystem;

/// <summary>Counts something of each level that is won, and of each visit to Free Drive.</summary>
public abstract class LevelObjective : Objective
{
    protected override void Listen(bool listens)
    {
        // Subscribe passes false and then true, so subscribing twice still leaves one handler;
        // removing an absent one does nothing.
        if (listens)
            MissionEventManager.OnLevelCompleteEvent += LevelCompleteEventCalled;
        else
            MissionEventManager.OnLevelCompleteEvent -= LevelCompleteEventCalled;
    }

    protected abstract void LevelCompleteEventCalled(LevelCompleteDataForEvent level);
}

public enum RoadsignMissionEnum
{
    None,
    YieldFollowed,
    StopFollowed,
    SeatbeltFollowed,
    RulesFollowed,
}

public sealed class RoadSignFollowLevelObjective(RoadsignMissionEnum roadsignMissionEnum) : LevelObjective
{
    public override string GetObjectiveType() =>
        roadsignMissionEnum switch
        {
            RoadsignMissionEnum.YieldFollowed => "yield_sign_",
            RoadsignMissionEnum.StopFollowed => "stop_sign_",
            RoadsignMissionEnum.SeatbeltFollowed => "seatbelts_",
            RoadsignMissionEnum.RulesFollowed => "road_rules_",
            _ => "roadsign_",
        } + objectiveCompleteCount;

    /// <summary>
    /// The sign and rule arms add the event's own number, so one level can add several. A seatbelt
    /// adds 1 at most: when its flag is false the guard fails and the last arm gives 0.
    /// </summary>
    protected override void LevelCompleteEventCalled(LevelCompleteDataForEvent level) =>
        Count(
            roadsignMissionEnum switch
            {
                RoadsignMissionEnum.YieldFollowed => level.yieldSignFollowed,
                RoadsignMissionEnum.StopFollowed => level.stopSignFollowed,
                RoadsignMissionEnum.SeatbeltFollowed when level.searbeltFollowed => 1,
                RoadsignMissionEnum.RulesFollowed => level.rulesFollowed,
                _ => 0,
            }
        );
}

public enum WinLevelMission
{
    None,
    WinLevel,
    WinLevelWith3Star,
    WinWithCarCategory,
    WinStarCount,
}

/// <summary>
/// Only WinWithCarCategory reads vehicleCategory, so the other kinds can leave it at its default.
/// </summary>
public sealed class WinLevelObjective(WinLevelMission winLevelMissiontype, VehicleCategory vehicleCategory = default)
    : LevelObjective
{
    public override string GetObjectiveType() =>
        winLevelMissiontype switch
        {
            WinLevelMission.WinLevel => $"win_{objectiveCompleteCount}_level",
            WinLevelMission.WinLevelWith3Star => $"win_3_stars_in_a_level_{objectiveCompleteCount}_times",
            WinLevelMission.WinWithCarCategory => $"win_{objectiveCompleteCount}_level_car_{vehicleCategory}",
            WinLevelMission.WinStarCount => $"win_stars_{objectiveCompleteCount}",
            _ => $"win_level_default_{objectiveCompleteCount}",
        };

    /// <summary>
    /// The Free Drive arm must stay first, because it overrides every kind below it. With 2 stars,
    /// WinLevelWith3Star fails its guard and gives 0, while WinStarCount adds 2.
    /// </summary>
    protected override void LevelCompleteEventCalled(LevelCompleteDataForEvent level) =>
        Count(
            winLevelMissiontype switch
            {
                _ when level.chapterMode == Z5RGameConstants.ChapterMode.FREE => 0,
                WinLevelMission.WinLevel => 1,
                WinLevelMission.WinLevelWith3Star when level.starCount >= 3 => 1,
                WinLevelMission.WinWithCarCategory when level.vehicleCategory == vehicleCategory => 1,
                WinLevelMission.WinStarCount => level.starCount,
                _ => 0,
            }
        );
}
