namespace Skolvar;

// The balance that the level's end counts from: what the player had when it started, less whatever was bought while
// it ran (a continue, the way out of a bust, a car offered beside the revive). The win summary then counts up to the
// wallet, and the end screen's gain is what the level paid; the drive's own fines and rewards stay in both.
public sealed partial class GameManager
{
    void KeepStartingBalance()
    {
        oldCoinsBalance = ScoreManager.GetCoinBalance();
        ScoreManager.OnCoinsSpent += TakeOffStartingBalance;
    }

    void StopKeepingStartingBalance() => ScoreManager.OnCoinsSpent -= TakeOffStartingBalance;

    void TakeOffStartingBalance(int coins) => oldCoinsBalance -= coins;
}
