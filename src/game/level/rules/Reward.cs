using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// What a rule pays when it is obeyed, each step written once; each rule states its own order of them, as in
/// <c>Reward.Of(RoadSignsCoinsReward).Pay().Popup("StopFollowed.Text").Total()</c>.
/// </summary>
public readonly struct Reward
{
    readonly int coins;

    Reward(int coins) => this.coins = coins;

    public static Reward Of(int coins) => new(coins);

    public Reward Pay(ConsumableChangeType type = ConsumableChangeType.EarnedRoadsignFollow)
    {
        ScoreManager.UpdateCoinBalance(coins, type);
        return this;
    }

    /// <summary>Adds the pay to the level's earnings and to the player's, which analytics keeps too.</summary>
    public Reward Total()
    {
        GameManager.gameManager?.totalCreditsEarned += coins;
        CoinsEarned += coins;
        Z5RFirebaseHelper.UserProperty("total_coins_earned", CoinsEarned);
        return this;
    }

    public Reward Popup(string key)
    {
        UIManager.ui?.ShowRewardPenaltyNotification(coins, key);
        return this;
    }
}
