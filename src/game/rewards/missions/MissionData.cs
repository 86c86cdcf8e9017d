using Skolvar.Engine.UI;

namespace Skolvar.MissionSystem;

/// <param name="missionSet">The chain, in the order of play.</param>
/// <param name="version">Raising it clears the progress of the active set.</param>
public sealed record MissionData(MissionSet[] missionSet, float version);

public sealed record Mission(Objective objective);

public enum MissionReward
{
    None,
    Coin,
    Blueprint,
    Keys,
    Car,
}

public enum MissionRewardedType
{
    None,
    Normal,
    Backup,
}

public sealed class MissionRewardData
{
    public MissionReward reward;

    /// <summary>The car's name, when the reward is one.</summary>
    public string rewardData = "";

    public int rewardCount;
    public Sprite? rewardImage;

    public bool IsCarReward() => reward == MissionReward.Car;

    public string GetRewardedCarName() => rewardData;
}
