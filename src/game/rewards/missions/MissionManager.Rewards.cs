/*
 * Pays for a completed mission set and moves the chain on. MissionManager.Init subscribes
 * ClaimTheMissionSet to the claim event; it picks the reward, marks the set claimed, pays, records
 * which reward was paid and starts the next set. Coins, blueprints and keys go to ScoreManager and
 * into a running total sent as a user property, while a car is unlocked and then reported in two
 * events.
 */
using static Skolvar.MissionSystem.MissionSet;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

public static partial class MissionManager
{
    // The reward is paid between two sets, so it counts towards no objective.
    static void ClaimTheMissionSet(MissionSetClaimData claim)
    {
        // An id outside the chain gives null, and a set in any other status fails the match, so a
        // repeated claim pays nothing.
        if (
            Sets.ElementAtOrDefault(claim.missionSetID)
            is not { missionSetStatus: MissionSetStatus.CompleteButNotClaim } set
        )
            return;
        // Read before the status changes: once Claimed, the set answers from its saved record of
        // what was paid, which MissionSetRewarded has yet to write.
        var reward = set.GetMissionRewardData();
        set.ChangeTheMissionStatus(MissionSetStatus.Claimed);
        if (reward is not null)
        {
            // Doubled in place, 50 becoming 100, because MissionSetRewarded tells the two rewards
            // apart by reference and would record a copy as the backup.
            if (claim.claimRewardType == MissionSetClaimData.ClaimRewardType.DoubleIt)
                reward.rewardCount *= 2;
            MissionSetCompleteRewardUser(reward, set.missionSetID);
            set.MissionSetRewarded(reward);
        }
        StartMissionSet(set.missionSetID + 1);
    }

    static void MissionSetCompleteRewardUser(MissionRewardData reward, int missionSetID)
    {
        var count = reward.rewardCount;
        switch (reward.reward)
        {
            case MissionReward.Coin:
                ScoreManager.UpdateCoinBalance(count, ConsumableChangeType.EarnedMission);
                UserProperty("total_coins_earned", CoinsEarned += count);
                break;
            case MissionReward.Blueprint:
                ScoreManager.UpdateBluePrintBalance(count, ConsumableChangeType.EarnedMission);
                UserProperty("total_blueprint_earned", TotalBlueprintsEarned += count);
                break;
            case MissionReward.Keys:
                ScoreManager.UpdateKeysBalance(count, ConsumableChangeType.EarnedMission);
                UserProperty("total_keys_earned", TotalKeysEarned += count);
                break;
            case MissionReward.Car:
                UnlockCar(reward.rewardData);
                ReportCar(reward.rewardData, missionSetID);
                break;
        }
    }

    static void ReportCar(string carName, int missionSetID)
    {
        if (CarDynamicData.carDynamicData?.SortedDynamicCars.Find(each => each._CarName == carName) is not { } car)
            return;
        // The garage number is reported one higher than it is held: 4 goes out as 5.
        var number = car._CarNumbInGarage + 1;
        Z5RFirebaseEventsManager.CarUnlock(
            carName,
            number,
            "mission",
            "mission",
            missionSetID,
            "",
            "",
            CurrentCarCategory
        );
        Z5RFirebaseEventsManager.UnlockItemFirebaseEvent(
            "car",
            "mission",
            $"{car._CarCategory}",
            carName,
            $"{number}",
            "car_mission",
            $"{missionSetID + 1}"
        );
    }
}
