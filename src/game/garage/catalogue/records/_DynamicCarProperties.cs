using static Skolvar.CustomisationPricingData;

namespace Skolvar;

/// <summary>All that the catalogue knows of one car.</summary>
public sealed partial class _DynamicCarProperties
{
    /// <summary>The id: part of stored keys and of the model's path, and never shown to the player.</summary>
    public string _CarName = "";
    public string _CarAssetName = "";

    /// <summary>Its place in the garage's order, from 0.</summary>
    public int _CarNumbInGarage;
    public int _Health;
    public int _Speed;

    /// <summary>The model is downloaded instead of built in.</summary>
    public bool isAssetBundle;
    public VehicleCategory _CarCategory;

    /// <summary>Owned, or made free by the car table.</summary>
    public bool _IsCarUnlocked;
    public float _GarageCamMargin;
    public float _heightOffset;
    public VehicleTypes _CarType;
    public ColorOption _ColorOption;

    public bool _UnlockByCoin;

    /// <summary>Sold for money too: a car pack of the store's list grants it, and it is not owned yet.</summary>
    public bool _UnlockByIAP
    {
        get => !_IsCarUnlocked && !soldOut && _IAP_id != "";
        set => soldOut = !value;
    }

    bool soldOut;

    /// <summary>The product id of the pack that sells the car, or empty.</summary>
    public string _IAP_id => Z5RIAPHelper.CarPackOf(_CarName)?._productID ?? "";

    /// <summary>That pack's price text, as the store last gave it.</summary>
    public string _IAPValue => Z5RIAPHelper.CarPackOf(_CarName)?.IAPValue ?? "";
    public bool _UnlockByBluePrints;
    public bool _UnlockByKeys;
    public bool _UnlockByAds;
    public int _CoinValue;
    public int _BluePrintsValue;
    public int _KeysValue;
    public int _AdsValue;
    public bool _IsTestDrive;
    public int _TestDriveAdsValue;

    public CustomiseOptions _CustomiseOption;

    /// <summary>The colour slots, of which the last is the spectrum.</summary>
    public FinishOptionPricing[] _ColorPricing = [];
    public FinishOptionPricingForSerialize _ColorPricingSerialize = new();

    // Each kind's prices and tiers run in parallel, one entry an option. Both are empty for a kind not offered.
    public CustomOptionPricing[] _DecalsPricing = [];
    public PricingType[] _DecalsPricingLabel = [];
    public CustomOptionPricing[] _RimPricing = [];
    public PricingType[] _RimPricingLabel = [];
    public CustomOptionPricing[] _SpoilerPricing = [];
    public PricingType[] _SpoilerPricingLabel = [];
    public CustomOptionPricing[] _NeonPricing = [];
    public PricingType[] _NeonPricingLabel = [];
    public CustomOptionPricing[] _PoliceDecalPricing = [];
    public PricingType[] _PoliceDecalPricingLabel = [];

    public bool _IsAssetBundle
    {
        get => isAssetBundle;
        set => isAssetBundle = value;
    }

    public bool Offers(CustomiseOptions kind) => (_CustomiseOption & kind) != 0;

    /// <summary>A price for each option of a kind. The finish matters only for colours.</summary>
    public CustomOptionPricing[] PricesOf(CustomiseOptions kind, CarPaintFinish.Type finish) =>
        kind == CustomiseOptions.COLORS ? [.. _ColorPricing.Select(slot => slot.GetPricings(finish))]
        : Array.Find(Fittings, fitting => fitting.Kind == kind) is { } fitting ? fitting.Prices(this)
        : [];

    /// <summary>A record to which a table can be applied without touching this one.</summary>
    public _DynamicCarProperties Copy()
    {
        var copy = (_DynamicCarProperties)MemberwiseClone();
        copy._ColorPricing = [.. _ColorPricing.Select(slot => slot.Copy())];
        foreach (var fitting in Fittings)
        {
            fitting.Prices(copy) = [.. fitting.Prices(this)];
            fitting.Tiers(copy) = [.. fitting.Tiers(this)];
        }
        return copy;
    }

    /// <summary>A car that is owned is no longer for sale for coins or videos.</summary>
    public void MarkOwned() =>
        (_IsCarUnlocked, _UnlockByCoin, _UnlockByAds, _UnlockByIAP) = (true, false, false, false);
}
