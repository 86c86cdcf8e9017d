namespace Skolvar;

/// <summary>What one reward of a pack is.</summary>
public enum IAPRewardOptions
{
    CARS,
    KEY,
    COINS,
    BLUEPRINT,
}

/// <summary>
/// One pack of the store: what it holds, whether it is owned, and its price as the store last wrote it. Its state
/// lives in the settings store under the name of its <see cref="IAP_StorePacks"/> member.
/// </summary>
public sealed class IAPPack
{
    public enum PackDiscountType
    {
        None,
        NotDiscount,
        MoreValue,
        PriceDiscount,
        Max,
    }

    public sealed record IAPReward(IAPRewardOptions rewardOption, int rewardValue);

    /// <summary>The pack's name, for log lines.</summary>
    public string IAP = "";
    public IAP_StorePacks iap_StorePacks;
    public string _productID = "";

    /// <summary>The catalogue car that a car pack grants; empty for every other pack.</summary>
    public string car = "";

    /// <summary>Currency can be bought again and again; everything else is owned once.</summary>
    public bool _isConsumable;

    /// <summary>The price shown until the store has told a better one.</summary>
    public string _IAPValue = "";
    public int _storePosition;

    /// <summary>Raised when the pack is granted, with the amount of its first reward for currency.</summary>
    public event Action<int>? OnPurchase;

    /// <summary>Raised when the pack becomes owned.</summary>
    public event Action? OnUnlock;

    public IAPReward[] rewards = [];
    public PackDiscountType packDiscountType;
    public float discount;
    public float discountPercentage;

    string Key => iap_StorePacks.ToString();

    /// <summary>Setting it true grants the pack: its purchase event pays, then it is marked owned.</summary>
    public bool IsPurchased
    {
        get => Stored.GetBool(Key + "Purchased");
        set
        {
            Stored.SaveBool(Key + "Purchased", value);
            if (!value)
                return;
            OnPurchase?.Invoke(_isConsumable ? rewards.FirstOrDefault()?.rewardValue ?? 0 : 0);
            _isUnlocked = true;
        }
    }

    public bool _isUnlocked
    {
        set
        {
            Stored.SaveBool(Key + "Purchased", value);
            if (value)
                OnUnlock?.Invoke();
        }
    }

    public string IAPValue
    {
        get => Stored.GetString(Key + "_IAP", _IAPValue);
        set => Stored.SaveString(Key + "_IAP", value);
    }

    public int StorePosition
    {
        get => Stored.GetInt(Key + "_storePosition", _storePosition);
        set => Stored.SaveInt(Key + "_storePosition", value);
    }

    /// <summary>The amount of the first reward of that kind, or 0.</summary>
    public int Amount(IAPRewardOptions kind) =>
        rewards.FirstOrDefault(reward => reward.rewardOption == kind)?.rewardValue ?? 0;

    public void SetSingleRewards(IAPRewardOptions rewardOptionsPara, int valuePara)
    {
        Stored.SaveInt(Key + rewardOptionsPara, valuePara);
        rewards = [new(rewardOptionsPara, valuePara)];
    }

    public void SetTheRewards(IAPReward[] IAPRewardsPara)
    {
        foreach (var reward in IAPRewardsPara.Where(reward => reward.rewardValue != 0))
            SetSingleRewards(reward.rewardOption, reward.rewardValue);
        rewards = IAPRewardsPara;
    }
}
