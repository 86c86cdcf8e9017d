using static Skolvar.Z5RGameConstants;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>
/// An option of the car on show sold for money, beside its prices in currency: the neon spectrum and the police
/// decal. Bought once for that car; the checkout's answer unlocks it, and a cancelled or failed one leaves it locked.
/// </summary>
public sealed class IAPCustomiseOption : CustomiseOption
{
    public PurchaseButton? IAPButton;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Init();
    }

    /// <summary>Takes the option's money price; an option that is not sold for money hides its button.</summary>
    public void Init()
    {
        if (IAPButton is null)
            return;
        if (pricing is not { SoldForMoney: true } price)
        {
            Node.Active = false;
            return;
        }
        if (IAPButton.button is { } button)
        {
            button.ClearListeners();
            button.Clicked += () => Z5RFirebaseHelper.LogFireBaseEvent("iap_get", Parameters());
        }
        IAPButton.checkoutTitle = CheckoutTitle();
        IAPButton.Init(false, price.iapId, price.iapValue, Completed);
    }

    /// <summary>The settings key that records the purchase for the car; none for a kind sold otherwise.</summary>
    public static string? PurchaseKey(string carName, CustomiseOptions kind, int index, Finish finish) =>
        kind switch
        {
            CustomiseOptions.COLORS when Enum.IsDefined(finish) => $"{carName}_IAP_{kind}{finish}{index}",
            CustomiseOptions.DECALS
            or CustomiseOptions.RIMS
            or CustomiseOptions.SPOILERS
            or CustomiseOptions.NEONS
            or CustomiseOptions.POLICE_DECAL => $"{carName}_IAP_{kind}{index}",
            _ => null,
        };

    void Completed(bool granted)
    {
        if (!granted || car is null)
            return;
        if (PurchaseKey(car._CarName, customiseOption, optionIndex, finishType) is { } key)
            Stored.SetBool(key, true);
        if (CarCustomisation.instance.IfExists() is { } model && model.CarName == car._CarName)
            model.UnlockOptionIAP(optionIndex, customiseOption, finishType);
        else
            // The car was put away while the checkout was open: the purchase is still its own.
            Stored.SetBool(CustomisationKey(car._CarName, customiseOption, optionIndex, finishType), true);
        Stored.Save();
        OnPurchaseSuccess();
        Z5RFirebaseHelper.LogFireBaseEvent("iap_buy", Parameters());
    }

    string CheckoutTitle() =>
        GlobalLocalisation.GetText(
            customiseOption == CustomiseOptions.POLICE_DECAL
                ? "Customise.PoliceOffer.Title"
                : "Customise.NeonOffer.Title"
        ) ?? "";

    (string, object?)[] Parameters() =>
        [
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", lastPlayedLevelInt),
            ("item_name", car?._CarName ?? ""),
            ("item_category", $"{car?._CarCategory}"),
            ("item_no", (car?._CarNumbInGarage ?? 0) + 1),
            ("product_id", pricing?.iapId ?? ""),
            ("type", customiseOption == CustomiseOptions.POLICE_DECAL ? "police_decals" : "neon_spectrum"),
        ];
}
