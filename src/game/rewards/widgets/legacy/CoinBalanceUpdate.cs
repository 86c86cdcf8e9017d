/*
 * Fills the label once from the stored balance at the first update, then redraws it on each coin
 * change for as long as it is enabled.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A coin label that follows the wallet.</summary>
public sealed class CoinBalanceUpdate : Component
{
    public Label? coinValueText;

    protected override void FirstUpdate() => Show(ScoreManager.GetCoinBalance());

    protected override void OnEnabled() => ScoreManager.OnCoinValueUpdate += Show;

    protected override void OnDisabled() => ScoreManager.OnCoinValueUpdate -= Show;

    void Show(int coins) => coinValueText?.Text = GlobalLocalisation.Grouped(coins);
}
