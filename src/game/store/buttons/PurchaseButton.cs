using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A price that its owner sets, and asks for when tapped. The owner grants what was bought.</summary>
public sealed class PurchaseButton : UiComponent
{
    public Button? button;

    /// <summary>The price, or once bought the localised word that the label carries.</summary>
    public Label? value;
    public bool updateButtonStatus;
    public bool isConsumable { get; private set; }
    public string productID { get; private set; } = "";
    public Action<bool>? OnPurchaseComplete { get; private set; }

    /// <summary>What the checkout calls the product, when the owner sells something that the pack list does not know.</summary>
    public string? checkoutTitle;

    /// <summary>The checkout's picture of it, likewise.</summary>
    public Sprite? checkoutPicture;

    string price = "";

    public void Init(bool isConsumable, string productID, string iapValue, Action<bool>? OnPurchaseComplete)
    {
        (this.isConsumable, this.productID, this.OnPurchaseComplete, price) = (
            isConsumable,
            productID,
            OnPurchaseComplete,
            iapValue
        );
        if (updateButtonStatus)
            value?.Node.Get<LocaliseText>()?.Enabled = false;
        value?.Text = iapValue;
        if (button is null)
            return;
        // Set up again for another offer, it still asks only once a tap.
        button.Clicked -= Purchase;
        button.Clicked += Purchase;
        button.Interactable = true;
    }

    public void Purchase() =>
        Z5RIAPHelper.Buy(
            productID,
            PurchaseResult,
            checkoutTitle,
            checkoutTitle is null ? null : price,
            checkoutPicture
        );

    public void PurchaseResult(bool isSuccess)
    {
        if (isSuccess && updateButtonStatus)
        {
            value?.Node.Get<LocaliseText>()?.Enabled = true;
            button?.Interactable = false;
        }
        OnPurchaseComplete?.Invoke(isSuccess);
    }
}
