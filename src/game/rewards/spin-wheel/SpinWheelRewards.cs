using Skolvar.Z5R.Reward.Data;

namespace Skolvar.Z5R.SpinWheel;

/// <summary>The wheel's own sectors, in order round the wheel. Their chances are shares of 1.</summary>
public static class SpinWheelRewards
{
    const int Coins = 1000,
        Blueprints = 1001,
        Keys = 1002;

    /// <summary>
    /// Small piles of coins come up most; keys, which buy the next spin early, and the large pile least. Like
    /// prizes never sit side by side, so that a near miss reads as one.
    /// </summary>
    public static RewardCollectionSO Default() =>
        new()
        {
            rewards =
            [
                Sector(Coins, 0, 100, 0.24f),
                Sector(Blueprints, 0, 2, 0.12f),
                Sector(Coins, 0, 250, 0.16f),
                Sector(Keys, 0, 1, 0.10f),
                Sector(Coins, 0, 150, 0.20f),
                Sector(Blueprints, 1, 5, 0.06f),
                Sector(Coins, 1, 1000, 0.04f),
                Sector(Keys, 1, 3, 0.08f),
            ],
        };

    static (World World, Rng Draws)? draws;

    /// <summary>
    /// A number from 0 to 1 for the wheel's next spin, from a stream of the run's own seed, so that whatever else the
    /// game draws on its way to the wheel never changes what it stops on.
    /// </summary>
    public static float Draw()
    {
        var world = World.Current;
        if (draws?.World != world)
            draws = (world, new Rng(world.Setup.Seed ^ 0x5713));
        return draws.Value.Draws.Value();
    }

    static RewardData Sector(int item, int icon, int count, float share) =>
        new()
        {
            itemId = item,
            iconId = icon,
            count = count,
            probability = share,
        };
}
