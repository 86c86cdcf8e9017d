/*
 * Writes a record as the JSON entry that LoadDynamicCarProperties reads, and fills in what a
 * record lacks beforehand. Serialize puts down the ways to buy the car, then a number of tier
 * digits per paint finish and a string of digits per offered fitting. It reads tiers, not prices,
 * so DeriveTiers has to run first if the price labels have changed. Exporting can change the
 * record, since missing lists are created on the way.
 */
using System.Text.Json.Nodes;
using static Skolvar.CustomisationPricingData;

namespace Skolvar;

// Turning a record back into an entry of the car table, for whoever prepares one.
public sealed partial class _DynamicCarProperties
{
    const int DefaultColourSlots = 4;

    public JsonObject Serialize()
    {
        JsonObject json = new() { ["Name"] = _CarName, ["IsU"] = _IsCarUnlocked ? 1 : 0 };
        (string Key, bool IsOn, int Price)[] ways =
        [
            ("Coin_V", _UnlockByCoin, _CoinValue),
            ("BP_V", _UnlockByBluePrints, _BluePrintsValue),
            ("Ad_V", _UnlockByAds, _AdsValue),
            ("Key_V", _UnlockByKeys, _KeysValue),
            ("TDAds_V", _IsTestDrive, _TestDriveAdsValue),
        ];
        // A way that is off leaves no key, which ReadPrice takes as not for sale that way.
        foreach (var way in ways.Where(way => way.IsOn))
            json[way.Key] = way.Price;

        if (Offers(CustomiseOptions.COLORS))
            json["ColorP"] = SerializeColours();
        // Runs before the tiers are read, so that an offered kind without prices is written with
        // default tiers.
        FillMissingFittings();
        foreach (var fitting in OfferedFittings)
            json[fitting.Key] = CarDynamicData.OptionPricingtoString(fitting.Tiers(this));
        return json;
    }

    /// <summary>Gives default prices to each kind that is offered and has none.</summary>
    internal void FillMissingPrices()
    {
        if (Offers(CustomiseOptions.COLORS))
            EnsureColourSlots(DefaultColourSlots);
        FillMissingFittings();
    }

    /// <summary>Derives every tier from its price's label. What only packs grant gets their tier.</summary>
    internal void DeriveTiers()
    {
        // The spectrum slot gets the IAP tier in every finish, whatever its labels say.
        foreach (var slot in _ColorPricing)
        foreach (var finish in Enum.GetValues<CarPaintFinish.Type>())
            slot.Tier(finish) = TierOf(slot.GetPricings(finish), slot.isSpectrum);

        foreach (var fitting in Fittings)
        {
            // Among fittings, only a neon that unlocks by purchase is forced to IAP; the rest go
            // by their label.
            var isNeon = fitting.Kind == CustomiseOptions.NEONS;
            fitting.Tiers(this) = [.. fitting.Prices(this).Select(price => TierOf(price, isNeon && price.unlockByIAP))];
        }

        static PricingType TierOf(CustomOptionPricing price, bool onlyInPacks) =>
            onlyInPacks ? PricingType.IAP : EnumHelper.ToEnum($"{price.Label}", PricingType.NONE);
    }

    void FillMissingFittings()
    {
        foreach (var fitting in OfferedFittings)
            if (fitting.Prices(this) is [])
                ResetOptions(fitting, fitting.Count);
    }

    JsonObject SerializeColours()
    {
        EnsureColourSlots(ColourSlots);
        // Starts from fresh numbers because SetDigit adds to what is there, and old digits would
        // be summed in.
        _ColorPricingSerialize = new();
        JsonObject json = [];
        foreach (var (finish, key) in FinishOptionPricing.FinishKeys)
        {
            ref var digits = ref _ColorPricingSerialize.Digits(finish);
            // Slot 0 becomes the last digit: tiers 1, 2, 3 build 1, then 21, then 321.
            foreach (var (index, slot) in _ColorPricing.Index())
                digits = SetDigit((int)slot.Tier(finish), index, digits);
            json[key] = digits;
        }
        return json;
    }
}
