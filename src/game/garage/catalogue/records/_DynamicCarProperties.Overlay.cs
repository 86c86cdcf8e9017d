/*
 * Applies one entry of the car table to a record: first the ways to buy the car, then the options.
 * PrepareOptions gives the offered kinds lists to write into, after which PriceColours and
 * PriceFitting turn tier digits into prices from the price table. Colour digits are read from the
 * right of a number, fitting digits from the left of a string. A malformed entry throws part way
 * and leaves the record half changed, so apply it to a copy.
 */
using System.Text.Json.Nodes;
using static Skolvar.CustomisationPricingData;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Laying a car's entry in the car table over its record.
public sealed partial class _DynamicCarProperties
{
    const int ColourSlots = 5;

    /// <summary>A decimal digit, counted from the last. It is an error to ask for one that the number lacks.</summary>
    public static int GetDigit(int number, int index)
    {
        // Slot 0 is the last digit: 321 gives 1 for index 0 and 3 for index 2, and throws for
        // index 3.
        var digits = $"{number}";
        return number >= 0 && index < digits.Length
            ? digits[^(index + 1)] - '0'
            : throw new FormatException($"The tiers {number} have no digit for slot {index}.");
    }

    /// <summary>
    /// Adds without clearing, so the place must still be 0: digit 3 at index 2 on 21 gives 321.
    /// </summary>
    public static int SetDigit(int number, int index, int originalNumber) =>
        originalNumber + number * (int)Math.Pow(10, index);

    /// <summary>Takes the entry's prices. Its tiers are looked up in the live price table, unless one is given.</summary>
    public void LoadDynamicCarProperties(JsonObject json, CustomisationPricingData? priceTable = null)
    {
        // Without a given table or a running catalogue, tiers are looked up in an empty table.
        priceTable ??= CarDynamicData.carDynamicData?._dynamicCustomisationPricingDataSO ?? new();

        _IsCarUnlocked = json.Int("IsU") is not (null or 0);
        _UnlockByCoin = ReadPrice(json, "Coin_V", ref _CoinValue);
        _UnlockByBluePrints = ReadPrice(json, "BP_V", ref _BluePrintsValue);
        _UnlockByAds = ReadPrice(json, "Ad_V", ref _AdsValue);
        _UnlockByKeys = ReadPrice(json, "Key_V", ref _KeysValue);
        _IsTestDrive = ReadPrice(json, "TDAds_V", ref _TestDriveAdsValue);

        // Must come before any tiers are applied, since PriceFitting writes no further than the
        // existing lists reach.
        PrepareOptions();
        if (json["ColorP"] is { } colourTiers)
            PriceColours(new(colourTiers.AsObject()), priceTable);
        foreach (var fitting in Fittings)
            if (json.Text(fitting.Key) is { } digits)
                PriceFitting(fitting, digits, priceTable);
    }

    /// <summary>Whether the entry sells the car this way. Without the key, the old price stays.</summary>
    static bool ReadPrice(JsonObject json, string key, ref int price)
    {
        if (json.Int(key) is not { } given)
            return false;
        // Stored before the test, so a given 0 replaces the old price and also turns this way off.
        price = given;
        return price > 0;
    }

    void PrepareOptions()
    {
        if (Offers(CustomiseOptions.COLORS))
        {
            EnsureColourSlots(ColourSlots);
            _ColorPricingSerialize = new();
        }
        // Kinds of fixed size return to placeholders at each load, even if the entry has no digits
        // for them; those sized by the table keep their earlier prices until digits arrive.
        foreach (var fitting in OfferedFittings)
            if (!fitting.SizedByTable || fitting.Prices(this) is [])
                ResetOptions(fitting, fitting.Count);
    }

    void EnsureColourSlots(int count)
    {
        // An existing list keeps its length, whatever count is asked for.
        if (_ColorPricing is [])
            _ColorPricing = CarDynamicData.InitialiseFinishOptionPricing(count);
    }

    void PriceColours(FinishOptionPricingForSerialize tiers, CustomisationPricingData priceTable)
    {
        // Repeated here because an entry may carry colour tiers for a car that does not offer
        // colours, which PrepareOptions skips.
        EnsureColourSlots(ColourSlots);
        _ColorPricingSerialize = tiers;
        foreach (var (index, slot) in _ColorPricing.Index())
        {
            foreach (var finish in (Finish[])[Finish.GLOSSY, Finish.METALLIC, Finish.CHROME])
            {
                // Each slot needs its digit in all three numbers; a number that is too short
                // throws here.
                slot.Tier(finish) = (PricingType)GetDigit(tiers.Digits(finish), index);
                slot.SetPricing(PriceOf(slot.Tier(finish)), finish);
            }
            // Matte costs what metallic does, whatever its own digits say.
            slot.SetPricing(PriceOf(slot.Tier(Finish.METALLIC)), Finish.MATTE);
        }

        CustomOptionPricing PriceOf(PricingType tier) =>
            new(priceTable.GetPricingDataFromType(tier, CustomiseOptions.COLORS));
    }

    void PriceFitting(Fitting fitting, string digits, CustomisationPricingData priceTable)
    {
        // A kind that is not offered is still priced if the record already has tiers for it, but
        // is not resized.
        if (!Offers(fitting.Kind) && fitting.Tiers(this) is [])
            throw new FormatException($"\"{fitting.Key}\" prices {fitting.Kind}, which {_CarName} does not have.");
        if (Offers(fitting.Kind) && fitting.SizedByTable)
            ResetOptions(fitting, digits.Length);

        var (prices, tiers) = (fitting.Prices(this), fitting.Tiers(this));
        // The shorter length wins: four rims with "12" price options 0 and 1 and leave 2 and 3 as
        // placeholders, while surplus digits are ignored.
        for (var i = 0; i < Math.Min(tiers.Length, digits.Length); i++)
        {
            // A character that is no digit becomes NONE instead of an error, unlike a missing
            // colour digit.
            tiers[i] = char.IsAsciiDigit(digits[i]) ? (PricingType)(digits[i] - '0') : PricingType.NONE;
            prices[i] = new(priceTable.GetPricingDataFromType(tiers[i], fitting.Kind));
        }
    }
}
