using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.CustomiseOptions;
using static Skolvar.MissionSystem.ChapterObjectiveType;
using static Skolvar.MissionSystem.CrateDataForMissionEvent;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes;

/// <summary>The chain of missions. A set asks for a kind of car only after the player has been given one.</summary>
public static class Missions
{
    public static void Register() =>
        Assets.Register(MissionManager.ResourcePath, () => new MissionData(Chain(), version: 1));

    // csharpier-ignore
    static MissionSet[] Chain() =>
    [
        Set("first_miles",    Coins(500),             Wins(2), Belts(2), Stars(4)),
        Set("good_habits",    Car("ts_cup_003"),      Perfect(3), Rules(12), FreeCrates(1)),
        Set("small_car",      Keys(4),                WinsIn(VehicleCategory.HATCH, 3), Stops(2), Fitted(COLORS, 1)),
        Set("saving_up",      Car("hm_suv_013"),      Earn(ConsumableType.Coin, 2500), Yields(3), VipCrates(1)),
        Set("high_seat",      Blueprints(8),          WinsIn(VehicleCategory.SUV, 4), Multiplied(2), Chapter(ChapterMode.CHALLENGES, ChapterUnlock)),
        Set("own_style",      Car("hm_mus_008"),      Fitted(RIMS, 1), Fitted(DECALS, 1), Stars(24)),
        Set("muscle_memory",  Coins(4000),            WinsIn(VehicleCategory.MUSCLE, 6), Rules(50), Earn(ConsumableType.Blueprint, 8)),
        Set("clean_sheet",    Car("hm_spt_037"),      Perfect(12), Stops(8), FreeCrates(4)),
        Set("open_road",      Keys(12),               WinsIn(VehicleCategory.SPORTS, 8), Fitted(SPOILERS, 1), Chapter(ChapterMode.FREE, ChapterUnlock)),
        Set("collector",      Car("z5r_con_001"),     Earn(ConsumableType.Key, 12), VipCrates(3), Fitted(NEONS, 1)),
        Set("long_haul",      Coins(15_000),          WinsIn(VehicleCategory.CONCEPT, 10), Belts(25), Yields(12)),
        Set("full_licence",   Car("Ford_Mustang_1969_PoliceCar"), Chapter(ChapterMode.SKOLVAR, ChapterComplete), Perfect(30), Earn(ConsumableType.Coin, 25_000)),
    ];

    static MissionSet Set(string key, MissionRewardData reward, params Objective[] objectives)
    {
        foreach (var objective in objectives)
            objective.keyPrefix = objective.GetObjectiveType();
        return new()
        {
            missionSetkeyPrefix = key,
            missions = [.. objectives.Select(objective => new Mission(objective))],
            missionReward = reward,
            missionRewardBackup = reward.IsCarReward() ? Coins(3000) : null,
        };
    }

    static MissionRewardData Coins(int count) => Currency(MissionReward.Coin, count, "icons/coin");

    static MissionRewardData Keys(int count) => Currency(MissionReward.Keys, count, "icons/key");

    static MissionRewardData Blueprints(int count) => Currency(MissionReward.Blueprint, count, "icons/blueprint");

    static MissionRewardData Currency(MissionReward kind, int count, string picture) =>
        new()
        {
            reward = kind,
            rewardCount = count,
            rewardImage = Sprite.Load(picture),
        };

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

    static Objective WinsIn(VehicleCategory cars, int count) =>
        Aim(new WinLevelObjective(WinLevelMission.WinWithCarCategory, cars), count, $"WinsIn{cars}");

    static Objective Belts(int count) => Follow(RoadsignMissionEnum.SeatbeltFollowed, count);

    static Objective Rules(int count) => Follow(RoadsignMissionEnum.RulesFollowed, count);

    static Objective Stops(int count) => Follow(RoadsignMissionEnum.StopFollowed, count);

    static Objective Yields(int count) => Follow(RoadsignMissionEnum.YieldFollowed, count);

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

    static Objective Chapter(ChapterMode chapter, ChapterObjectiveType goal) =>
        Aim(new ChapterUnlockCompleteObjective(chapter, goal), 1, $"{goal}{chapter}");

    // A target of 1 has a text of its own, without the number.
    static Objective Aim(Objective objective, int count, string text)
    {
        objective.objectiveCompleteCount = count;
        objective.localisationData = new(
            $"Mission.{text}.{(count == 1 ? "Once" : "Text")}",
            objectiveCountIntheKey: count > 1
        );
        return objective;
    }
}
