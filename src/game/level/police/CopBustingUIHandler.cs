using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The bust panel's ways to drive on: coins, or a video where one is offered.</summary>
public sealed class CopBustingUIHandler : Component
{
    public Label? reviveUsingCoinsText;
    public Button? reviveCoinsButton;
    public Node? WatchAdVideoButton;
    public Label? WatchAdVideoText;
    public _DynamicCarProperties? carProperties;

    public void Init(_DynamicCarProperties? carPropertiesPara)
    {
        carProperties = carPropertiesPara ?? carProperties;
        if (WatchAdVideoButton is null || CopBustingReviveVideoOn != 1)
            return;
        WatchAdVideoButton.Active = true;
        WatchAdVideoText?.Text = GlobalLocalisation.GetText("Drive.text");
    }

    /// <summary>A balance of just the price is not enough.</summary>
    public void CoinButtonPressed()
    {
        if (ScoreManager.GetCoinBalance() > copBustingReviveCoinCount)
            UIManager.ui.IfExists()?.ReviveUsingCoinsCopBusting();
        else
            NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
                new()
                {
                    // The balance must exceed the price, so one coin more is what it takes.
                    priceValue = copBustingReviveCoinCount + 1,
                    storePreference = StorePreference.COINS,
                    offerTarget = NotEnoughPopup.OfferTarget.COPBUSTING,
                    carName = Z5RGameConstants.CurrentCar,
                    sourceForEvent = FirebaseEventSource.copbusting,
                }
            );
    }
}
