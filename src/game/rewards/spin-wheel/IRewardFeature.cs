namespace Skolvar.Z5R.Reward;

/// <summary>A feature that opens and closes, such as the spin wheel, and that pays when collected.</summary>
public interface IRewardFeature
{
    string FeatureName { get; }

    void Lock();

    void Unlock();

    void Collect();
}

/// <summary>Names the settings key under which a feature keeps the time it was last opened.</summary>
public sealed class RewardUnlocker(RewardUnlockConfigSO rewardUnlockConfig, IRewardFeature rewardFeature)
{
    public RewardUnlockConfigSO RewardUnlockConfig => rewardUnlockConfig;

    public string LastUnlockKey => rewardFeature.FeatureName + "_last_unlock";
}
