using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Shows a price and, when pressed, pays it. Its caller hears whether it was paid.</summary>
public sealed class CurrencyPurchaseButton : UiComponent
{
    public Button? button;
    public Image? icon;

    /// <summary>The price, or once bought the localised word that the label carries.</summary>
    public Label? value;

    /// <summary>The icon of each currency, in the order of <see cref="PriceOptions"/>; none keeps the icon it has.</summary>
    public Sprite?[] currencyIcons = [];

    /// <summary>Whether the button turns into an owned state after a purchase.</summary>
    public bool updateButtonStatus;

    public PriceOptions priceOption { get; private set; }
    public int price { get; private set; }
    public VideoPurchaser.VideoPlacement placement { get; private set; }
    public Action<bool>? OnPurchaseComplete { get; private set; }

    public void Init(
        PriceOptions priceOption,
        int price,
        VideoPurchaser.VideoPlacement placement,
        Action<bool> OnPurchaseComplete
    )
    {
        (this.priceOption, this.price, this.placement, this.OnPurchaseComplete) = (
            priceOption,
            price,
            placement,
            OnPurchaseComplete
        );
        if (icon is not null && currencyIcons.ElementAtOrDefault((int)priceOption) is { } currency)
            icon.Sprite = currency;
        if (updateButtonStatus)
        {
            value?.Node.Get<LocaliseText>()?.Enabled = false;
            icon?.Node.Active = true;
        }
        value?.Text =
            priceOption == PriceOptions.VIDEO
                ? Z5RGameConstants.CountText("Text.Videos", "Text.Video", price, price) ?? ""
                : Z5RGameConstants.ConvertNumber(price);
        if (button is null)
            return;
        button.Clicked -= Purchase;
        button.Clicked += Purchase;
        button.Interactable = true;
    }

    public void Purchase()
    {
        // One press pays once: the button waits for the answer.
        button?.Interactable = false;
        if (priceOption == PriceOptions.VIDEO)
            CurrencyPurchaser.PurchaseByVideo(price, placement, VideoPurchaseResult);
        else
            PurchaseResult(CurrencyPurchaser.Purchase(priceOption, price));
    }

    public void PurchaseResult(bool isSuccess)
    {
        Settle(owned: isSuccess);
        OnPurchaseComplete?.Invoke(isSuccess);
    }

    public void VideoPurchaseResult(bool isSuccess, int pricePayed)
    {
        Settle(owned: isSuccess && pricePayed == price);
        OnPurchaseComplete?.Invoke(isSuccess);
    }

    public void Disable() => button?.Interactable = false;

    void Settle(bool owned)
    {
        button?.Interactable = !(owned && updateButtonStatus);
        if (!owned || !updateButtonStatus)
            return;
        value?.Node.Get<LocaliseText>()?.Enabled = true;
        icon?.Node.Active = false;
    }
}
