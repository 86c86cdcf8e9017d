using Skolvar.Z5R.Reward.Data;

namespace Skolvar.Z5R.Reward.Brain;

/// <summary>Picks one of a set of rewards.</summary>
public interface IRewardBrain
{
    /// <summary>The position of the chosen reward in <paramref name="rewards"/>, which is left as it is.</summary>
    int ChooseReward(RewardData[] rewards);
}

/// <summary>
/// Each reward is chosen with its probability. When they add up to less than 1 the rest goes to the first reward;
/// when they add up to more, the likeliest lose the excess.
/// </summary>
public sealed class RewardBrainWeighted(Func<float>? random = null) : IRewardBrain
{
    readonly Func<float> random = random ?? (() => Rng.Shared.Value());

    public int ChooseReward(RewardData[] rewards)
    {
        var r = random();
        return rewards.Length == 0 ? 0 : Choose(rewards, r);
    }

    /// <summary>The draw for a number <paramref name="r"/> from 0 to 1.</summary>
    public static int Choose(RewardData[] rewards, float r)
    {
        // A stable sort, so that of equal chances the earlier is tried first.
        var sum = 0f;
        foreach (var reward in rewards.OrderBy(reward => reward.probability))
        {
            if (r < sum + reward.probability)
                return Array.IndexOf(rewards, reward);
            sum += reward.probability;
        }
        return 0;
    }
}
