namespace Skolvar;

// The balance that the level's end counts from: what the player had when it started, moved by whatever went through
// the store while it ran. Coins spent (a continue, the way out of a bust, a car offered beside the revive) come off
// it, and coins bought when those found the wallet short go onto it, as do the coins of the shortage popup's free
// video. The win summary then counts up to the wallet, and the end screen's gain is what the level paid; the drive's
// own fines and rewards stay in both.
public sealed partial class GameManager
{
    void KeepStartingBalance()
    {
        oldCoinsBalance = ScoreManager.GetCoinBalance();
        ScoreManager.OnCoinsChanged += MoveStartingBalance;
    }

    void StopKeepingStartingBalance() => ScoreManager.OnCoinsChanged -= MoveStartingBalance;

    void MoveStartingBalance(int coins, ConsumableChangeType why)
    {
        if (IsTheStores(why))
            oldCoinsBalance += coins;
    }

    // Crates pay as the free video does, but they open only once the level is over.
    static bool IsTheStores(ConsumableChangeType why) =>
        why is ConsumableChangeType.Spent or ConsumableChangeType.Bought or ConsumableChangeType.EarnedFreeCrate;
}
