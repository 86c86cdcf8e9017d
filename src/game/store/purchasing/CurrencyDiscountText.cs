/*
 * Shows how much more a pack gives, next to the figure it is set against.
 * CurrencyDiscountAutoHandler looks up a pack's price row, turns its discountValue into text and
 * hands that to CurrencyDiscountText, which fills two labels and shows its node. Neither class
 * hides the banner again, so a refused Init leaves it as it was.
 */
using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A pack's more-value banner: the figure it is set against, and how much more it gives.</summary>
public sealed class CurrencyDiscountText : UiComponent
{
    public Label? discountedValue;
    public Label? bannerMoreValueText;

    public void Init(string price, int discountPercentage)
    {
        if (discountPercentage <= 0 || string.IsNullOrEmpty(price))
            return;
        discountedValue?.Text = price;
        bannerMoreValueText?.Text = discountPercentage.ToString(CultureInfo.InvariantCulture) + "%";
        Node.Active = true;
    }

    public void Init(int price, int discountPercentage)
    {
        if (price > 0)
            Init(GlobalLocalisation.Grouped(price), discountPercentage);
    }
}

/// <summary>Fills a more-value banner from its pack's price row.</summary>
public sealed class CurrencyDiscountAutoHandler : UiComponent
{
    public bool isAutoInit;
    public bool isCoin;
    public IAP_StorePacks pack;
    public StoreIAPDiscountPriceData? storeIAPDiscountPriceData;
    public CurrencyDiscountText? currencyDiscountText;

    protected override void FirstUpdate()
    {
        if (isAutoInit)
            Init(pack);
    }

    public void Init(IAP_StorePacks pack)
    {
        this.pack = pack;
        storeIAPDiscountPriceData = Z5RIAPHelper.GetIAPPackDiscountData(pack);
        if (currencyDiscountText is null || storeIAPDiscountPriceData is not { } row)
            return;
        // The cast drops the fraction: 12.9 shows as 12%, and 0.5 becomes 0, which Init refuses.
        var percentage = (int)row.discountPercentage;
        if (!isCoin)
        {
            currencyDiscountText.Init(row.discountValue, percentage);
            return;
        }
        // The unit follows the size of CoinPack_1, not this row, so coin banners agree on one
        // unit: in millions, a discountValue of 1500000 is passed on as 1.5.
        var price =
            Z5RGameConstants.CoinPack_1 / 1e6f >= 1
                ? GlobalLocalisation.FormatText("Store.AmountMillionCoins.Text", row.discountValue / 1e6f)
                : Z5RGameConstants.CountText("Store.AmountCoins.Text", row.discountValue);
        currencyDiscountText.Init(price ?? "", percentage);
    }

    public void Init(string iapPackID)
    {
        // An id outside IAP_PACK_1 to IAP_PACK_5, or with no pack, changes nothing.
        if (
            StoreIAPHandler.PackOf(iapPackID)
            is { } found
                and >= IAP_StorePacks.IAP_PACK_1
                and <= IAP_StorePacks.IAP_PACK_5
        )
            Init(found);
    }
}
