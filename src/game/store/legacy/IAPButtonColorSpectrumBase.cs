using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Sells the colour spectrum for money. Its reports name the car on show in the garage, and go only while the garage
/// is open; no screen places it now, since the spectrum is bought in the customise screen with a car's own prices.
/// </summary>
public class IAPButtonColorSpectrumBase : IAPPackButton
{
    public IAPButtonColorSpectrumBase() => _packToPurchase = IAP_StorePacks.COLOR_SPECTRUM;

    protected override void PackEvent(string name, IAPPack pack)
    {
        if (BaseGarage.inst.IfExists() is not { } garage)
            return;
        if (garage.LocalGarageOrder.ElementAtOrDefault(Last_Current_Index) is not { } car)
        {
            Log.Error("color_get is not triggered because car is not avalible : " + Last_Current_Index);
            return;
        }
        PackEvent(
            name,
            pack,
            [
                ("item_category", car._CarCategory.ToString()),
                ("item_name", car._CarName),
                ("item_no", car._CarNumbInGarage + 1),
            ]
        );
    }

    // Currency is granted unreported; anything else is reported first, then marked owned.
    protected override void Purchased(IAPPack pack)
    {
        if (!pack._isConsumable && isTriggerEvent)
            PackEvent("iap_buy", pack);
        pack.IsPurchased = true;
    }
}

/// <summary>A spectrum button that writes what its pack holds, as a store pack's button does.</summary>
public sealed class IAPColorSpectrum : IAPButtonColorSpectrumBase
{
    /// <summary>The starter pack is written as coins, blueprints and keys, each a plain number.</summary>
    protected override object[] StarterValues(int coins, int keys, int blueprints) => [coins, blueprints, keys];
}
