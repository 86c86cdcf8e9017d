using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Customise;

/// <summary>Keeps the chips of the three balances up to date, counting to each new amount.</summary>
sealed class WalletChips(Counter coins, Counter keys, Counter blueprints) : Engine.UI.UiComponent
{
    protected override void LateUpdate()
    {
        Follow(coins, ScoreManager.GetCoinBalance());
        Follow(keys, ScoreManager.GetKeysBalance());
        Follow(blueprints, ScoreManager.GetBluePrintsBalance());
    }

    static void Follow(Counter chip, int balance)
    {
        if (chip.Amount != balance)
            chip.Amount = balance;
    }
}
