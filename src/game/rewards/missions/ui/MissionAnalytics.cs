/*
 * Builds the name and value pairs that the mission popups spread into their analytics events. Each
 * array method returns an empty array when it has nothing to tell, so callers can join the results
 * without null checks. Some callers also cut the arrays by position with Take and Skip, so the
 * order of the pairs in Reward and Ending matters as much as their names.
 */
using static Skolvar.MissionSystem.MissionSet;
using static Skolvar.Z5RGameConstants;
using Param = (string Name, object? Value);

namespace Skolvar.MissionSystem;

/// <summary>The parameters that the mission popups' events share.</summary>
static class MissionAnalytics
{
    public static Param[] Action(string action) => action == "" ? [] : [("action", action)];

    public static Param[] Source(string source) => source == "" ? [] : [("source", source)];

    /// <summary>How far the set has got, and for one being played how each of its objectives stands.</summary>
    public static Param[] Screen(MissionSet set) =>
        set.missionSetStatus switch
        {
            MissionSetStatus.Started or MissionSetStatus.InProgress =>
            [
                ("screen", "incomplete"),
                .. set.missions.Select(mission =>
                    (Param)
                        (
                            mission.objective.GetObjectiveType(),
                            mission.objective.IsCompleted() ? "complete" : "incomplete"
                        )
                ),
            ],
            MissionSetStatus.CompleteButNotClaim => [("screen", "claimnow")],
            MissionSetStatus.Claimed => [("screen", "claimed")],
            _ => [],
        };

    /// <param name="carCategorySuffix">Put after a car's category name.</param>
    public static Param[] Reward(MissionRewardData? record, string carCategorySuffix = "")
    {
        // The kind goes first in each result below, because the mission list takes just the first
        // pair when it wants the reward's name alone.
        if (record is null)
            return [];
        Param kind = ("missions_reward", record.reward.ToString());
        if (Currency(record.reward) is { } currency)
            return [kind, ("currency", currency), ("count", record.rewardCount)];
        // A car whose name is not found falls through to the kind alone, so the event still goes
        // out without the car's details.
        if (record.IsCarReward() && FindCar(record.rewardData) is { } car)
            return
            [
                kind,
                ("item_category", $"{car._CarCategory}{carCategorySuffix}"),
                ("item_name", car._CarName),
                ("item_no", car._CarNumbInGarage),
            ];
        return [kind];
    }

    /// <summary>
    /// The mission list splits this after the second pair, so the set's number and item type must
    /// stay ahead of the level and mode.
    /// </summary>
    public static Param[] Ending(int setNumber) =>
        [
            ("missions_no", setNumber),
            ("item_type", "missions"),
            ("level", lastPlayedLevelInt),
            ("content_name", curMode.ToString().ToLowerInvariant()),
        ];

    /// <summary>
    /// Null means that the reward is not a currency; the completed popup tests for that too.
    /// </summary>
    public static string? Currency(MissionReward kind) =>
        kind switch
        {
            MissionReward.Coin => "count_coins",
            MissionReward.Blueprint => "count_bps",
            MissionReward.Keys => "count_keys",
            _ => null,
        };

    static _DynamicCarProperties? FindCar(string name) =>
        CarDynamicData.carDynamicData?.SortedDynamicCars.Find(each => each._CarName == name);
}
