/*
 * The star is this node's parent, so both collecting and expiry destroy the parent, and this
 * trigger with it.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The star's trigger: the player's car collects it for a handful of coins; left alone, it goes.</summary>
public sealed class StarPickup : Component
{
    protected override void Created() => After(starSelfDestructTime, Expire);

    void Expire() => Node.Parent?.Destroy();

    protected override void TriggerEnter(Collider other)
    {
        // Without a living parent there is no star to collect, and no coins are paid.
        if (!other.IsPlayerCar() || Node.Parent.IfExists() is not { } star)
            return;
        var level = GameManager.gameManager.IfExists();
        if (level is not null)
            level.starCollectedInFreeDrive++;
        GameConstants.collectedStars++;
        star.Destroy();
        // Drawn once and kept, so that the balance, the label and the level's total all get the
        // same amount.
        FreeDriveCoinValue = Rng.Shared.Range(freeDriveStartCoins, freeDriveEndCoins);
        star.Active = false;
        ScoreManager.UpdateCoinBalance(FreeDriveCoinValue, ConsumableChangeType.EarnedInLevelCoinCollect);
        FreeDriveCoin.instance.IfExists()?.PlayCoinAnimation(FreeDriveCoinValue);
        if (level is not null)
            level.totalCoinEarned += FreeDriveCoinValue;
    }
}
