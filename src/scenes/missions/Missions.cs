/*
 * Turns a JSON table into the mission chain that the mission system loads. Register hands Read to
 * Assets as the loader for the missions' path. Read then makes one set of each row, in the table's
 * order, with Reward and Goal splitting short texts such as "Coins 500" and passing the parts to
 * small factory methods. The goal factories end in Aim, which gives the objective its target and
 * its text key. The reward factories fill in a kind, a picture and either a count or a car's id. A
 * malformed text throws, so one bad row fails the whole table.
 */
using System.Text.Json;
using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.MissionSystem.CrateDataForMissionEvent;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes;

/// <summary>
/// The chain of missions, read from its table. A set asks for a kind of car only after the player has been given one.
/// </summary>
public static class Missions
{
    const string TablePath = "tables/missions.json";

    public static void Register() => Assets.Register(MissionManager.ResourcePath, Read);

    /// <summary>
    /// The serializer matches these parameter names to the table's property names, case included.
    /// Renaming one without the table leaves it at its default, which for the arrays and texts is
    /// null.
    /// </summary>
    sealed record Table(float version, string backupForOwnedCar, Row[] sets);

    sealed record Row(string key, string reward, string[] goals);

    static MissionData Read()
    {
        // The backup text is parsed afresh for each row, even where the reward is no car, so it
        // must be a valid reward whenever the table has sets.
        var table = JsonSerializer.Deserialize<Table>(Shipped.ReadText(TablePath))!;
        return new(
            [
                .. table.sets.Select(row =>
                    Set(row.key, Reward(row.reward), Reward(table.backupForOwnedCar), [.. row.goals.Select(Goal)])
                ),
            ],
            table.version
        );
    }

    /// <summary>
    /// The invariant culture keeps a table readable alike on every player's machine. "500" gives
    /// 500, while "1,000" or "5.5" throws a FormatException.
    /// </summary>
    static int N(string count) => int.Parse(count, System.Globalization.CultureInfo.InvariantCulture);

    // A reward is its kind and then its count or its car: "Coins 500", "Car hm_suv_013".
    static MissionRewardData Reward(string text) =>
        text.Split(' ') switch
        {
            ["Coins", var count] => Coins(N(count)),
            ["Keys", var count] => Keys(N(count)),
            ["Blueprints", var count] => Blueprints(N(count)),
            ["Car", var car] => Car(car),
            _ => throw new FormatException($"\"{text}\" is not a mission reward."),
        };

    // A goal is its kind, what it is about where it needs saying, and its target: "WinsIn SUV 4".
    static Objective Goal(string text) =>
        text.Split(' ') switch
        {
            ["Wins", var count] => Wins(N(count)),
            ["Perfect", var count] => Perfect(N(count)),
            ["Stars", var count] => Stars(N(count)),
            ["WinsIn", var cars, var count] => WinsIn(Enum.Parse<VehicleCategory>(cars), N(count)),
            ["Belts", var count] => Belts(N(count)),
            ["Rules", var count] => Rules(N(count)),
            ["Stops", var count] => Stops(N(count)),
            ["Yields", var count] => Yields(N(count)),
            ["Earn", var currency, var count] => Earn(Enum.Parse<ConsumableType>(currency), N(count)),
            ["FreeCrates", var count] => FreeCrates(N(count)),
            ["VipCrates", var count] => VipCrates(N(count)),
            ["Multiplied", var count] => Multiplied(N(count)),
            ["Fitted", var kind, var count] => Fitted(Enum.Parse<CustomiseOptions>(kind), N(count)),
            ["Chapter", var chapter, var goal] => Chapter(
                Enum.Parse<ChapterMode>(chapter),
                Enum.Parse<ChapterObjectiveType>(goal)
            ),
            _ => throw new FormatException($"\"{text}\" is not a mission goal."),
        };

    static MissionSet Set(string key, MissionRewardData reward, MissionRewardData backup, Objective[] objectives)
    {
        // The loop runs before the missions are built, so each Mission is given an objective whose
        // prefix is already filled in.
        foreach (var objective in objectives)
            objective.keyPrefix = objective.GetObjectiveType();
        // The backup is kept only for a set that gives a car; for coins, keys or blueprints it is
        // null.
        return new()
        {
            missionSetkeyPrefix = key,
            missions = [.. objectives.Select(objective => new Mission(objective))],
            missionReward = reward,
            missionRewardBackup = reward.IsCarReward() ? backup : null,
        };
    }

    static MissionRewardData Coins(int count) => Currency(MissionReward.Coin, count, "icons/coin");

    static MissionRewardData Keys(int count) => Currency(MissionReward.Keys, count, "icons/key");

    static MissionRewardData Blueprints(int count) => Currency(MissionReward.Blueprint, count, "icons/blueprint");

    /// <summary>
    /// Leaves rewardData unset, as a currency is fully told by its kind and count.
    /// </summary>
    static MissionRewardData Currency(MissionReward kind, int count, string picture) =>
        new()
        {
            reward = kind,
            rewardCount = count,
            rewardImage = Sprite.Load(picture),
        };

    /// <summary>
    /// The id is kept as text and not looked up here, so a misspelt car passes the reading of the
    /// table. The count stays at its default.
    /// </summary>
    static MissionRewardData Car(string id) =>
        new()
        {
            reward = MissionReward.Car,
            rewardData = id,
            rewardImage = Sprite.Load("screens/car"),
        };

    static Objective Wins(int count) => Aim(new WinLevelObjective(WinLevelMission.WinLevel), count, "Wins");

    static Objective Perfect(int count) =>
        Aim(new WinLevelObjective(WinLevelMission.WinLevelWith3Star), count, "Perfect");

    static Objective Stars(int count) => Aim(new WinLevelObjective(WinLevelMission.WinStarCount), count, "Stars");

    /// <summary>
    /// The category's enum name becomes part of the text key: "WinsIn SUV 4" asks for
    /// "Mission.WinsInSUV.Text". Renaming an enum member therefore needs the same change in the
    /// table and in the translations.
    /// </summary>
    static Objective WinsIn(VehicleCategory cars, int count) =>
        Aim(new WinLevelObjective(WinLevelMission.WinWithCarCategory, cars), count, $"WinsIn{cars}");

    static Objective Belts(int count) => Follow(RoadsignMissionEnum.SeatbeltFollowed, count);

    static Objective Rules(int count) => Follow(RoadsignMissionEnum.RulesFollowed, count);

    static Objective Stops(int count) => Follow(RoadsignMissionEnum.StopFollowed, count);

    static Objective Yields(int count) => Follow(RoadsignMissionEnum.YieldFollowed, count);

    /// <summary>
    /// The key comes from the enum's name, not the table's word: "Belts 3" asks for
    /// "Mission.SeatbeltFollowed.Text".
    /// </summary>
    static Objective Follow(RoadsignMissionEnum rule, int count) =>
        Aim(new RoadSignFollowLevelObjective(rule), count, $"{rule}");

    static Objective Earn(ConsumableType currency, int count) =>
        Aim(new ConsumableItemEarnObjective(ConsumableObjectiveType.Earn, currency), count, $"Earn{currency}");

    static Objective FreeCrates(int count) => Aim(new CrateOpenObjective(CrateDataType.CrateFree), count, "FreeCrates");

    static Objective VipCrates(int count) => Aim(new CrateOpenObjective(CrateDataType.CrateVip), count, "VipCrates");

    static Objective Multiplied(int count) =>
        Aim(new CollectMultiplerObjective(CollectMultiplerObjectiveType.Multipler2xAnd3xBoth), count, "Multiplied");

    static Objective Fitted(CustomiseOptions kind, int count) =>
        Aim(new CarCustomisationObjective(kind), count, $"Fit{kind}");

    /// <summary>
    /// A chapter goal has no count in the table. Its target is fixed at 1, so its key ends in
    /// "Once", with the goal's name before the chapter's.
    /// </summary>
    static Objective Chapter(ChapterMode chapter, ChapterObjectiveType goal) =>
        Aim(new ChapterUnlockCompleteObjective(chapter, goal), 1, $"{goal}{chapter}");

    // A target of 1 has a text of its own, without the number.
    static Objective Aim(Objective objective, int count, string text)
    {
        objective.objectiveCompleteCount = count;
        // "Wins 1" gives the key "Mission.Wins.Once" with the count flag off, and "Wins 5" gives
        // "Mission.Wins.Text" with it on. Both forms of a text must exist if the table uses both.
        objective.localisationData = new(
            $"Mission.{text}.{(count == 1 ? "Once" : "Text")}",
            objectiveCountIntheKey: count > 1
        );
        return objective;
    }
}
