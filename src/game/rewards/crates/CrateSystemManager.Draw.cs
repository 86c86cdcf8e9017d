using Skolvar.Z5R.Trace;

namespace Skolvar.Z5R.CrateSystem;

// The draw: the n-th crate of a kind draws from slot n of its table, in turn. A car slot gives a car not yet owned;
// once all are owned it drops out and the slots turn without it.
public sealed partial class CrateSystemManager
{
    public CRewardData GetRewardForCrate(CrateType type)
    {
        var table = type == CrateType.VIP ? _vipCrateRewardsData : _freeCrateRewardsData;
        var i = type == CrateType.VIP ? VipOpenCount : FreeOpenCount;
        var slots = table.CrateRewardsCollection;
        if (type == CrateType.VIP && IsAllCarPurchased() && slots.FindIndex(IsCarSlot) is var owned and >= 0)
            slots.RemoveAt(owned);
        if (table.UseProbability)
            i = 0;
        else if (slots.Count > 0 && i >= slots.Count)
            i %= slots.Count;
        if (i >= slots.Count)
            return new CRewardData();

        if (IsCarSlot(slots[i]))
        {
            var cars = slots[i]
                .RewardDataList.Where(car =>
                    !IsThisCarPurchased(car.RewardName ?? "") && CanLoadCar(car.RewardName ?? "")
                )
                .ToList();
            if (cars.Count > 0)
                return cars[Rng.Shared.Range(0, cars.Count)];
            i = i + 1 < slots.Count ? i + 1 : 0;
        }
        return slots[i].UseProbability ? Draw(slots[i], Rng.Shared.Range(0f, 100f)) : new CRewardData();
    }

    /// <summary>The entry that a number from 0 to 100 falls on, walking the chances in order.</summary>
    public static CRewardData Draw(RewardCollectionData slot, float r)
    {
        foreach (var entry in slot.RewardDataList)
        {
            if (r < entry.RewardProbability)
                return entry;
            r -= entry.RewardProbability;
        }
        Logger.LogError(
            "ERROR, HEY PROGRAMMER, Here is the error reward probaliblty is not set properly no rewarded data is triggered"
        );
        if (slot.RewardDataList is [var first, ..])
            return first;
        Logger.LogError("ERROR, HEY PROGRAMMER, reward data is not set only");
        return new CRewardData
        {
            Type = RewardType.COIN,
            RewardAmount = 250,
            RewardMultiplier = 2,
            RewardProbability = 100,
        };
    }
}
