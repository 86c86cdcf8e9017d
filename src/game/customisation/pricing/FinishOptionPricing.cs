/*
 * Keeps a tier and a price for each finish in separate fields, reached by finish through
 * references from CarPaintFinish.Pick. Loading reads a tier number for each finish and asks the
 * car catalogue for the matching price. Exporting writes only the tiers, so prices are looked up
 * afresh at the next load.
 */
using System.Text.Json.Nodes;
using static Skolvar.CustomisationPricingData;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>One colour slot of one car: its swatch, and its tier and price in each finish.</summary>
public sealed class FinishOptionPricing(bool isSpectrum = false)
{
    /// <summary>The finishes as the tables name them.</summary>
    internal static readonly (Finish Finish, string Key)[] FinishKeys =
    [
        (Finish.GLOSSY, "Gls"),
        (Finish.METALLIC, "Mtl"),
        (Finish.CHROME, "Chr"),
        (Finish.MATTE, "Mtt"),
    ];

    public Colour color = new(0, 0, 1);

    /// <summary>The player picks this slot's colour freely.</summary>
    public bool isSpectrum = isSpectrum;
    public CustomOptionPricing glossyPricing = CustomOptionPricing.Placeholder();
    public PricingType _glossyPricingLabel;
    public CustomOptionPricing metalPricing = CustomOptionPricing.Placeholder();
    public PricingType _metalPricingLabel;
    public CustomOptionPricing chromePricing = CustomOptionPricing.Placeholder();
    public PricingType _chromePricingLabel;
    public CustomOptionPricing mattePricing = CustomOptionPricing.Placeholder();
    public PricingType _mattePricingLabel;

    public FinishOptionPricing(JsonObject json)
        : this()
    {
        foreach (var (finish, key) in FinishKeys)
        {
            // A finish missing from the JSON keeps the placeholder price and the tier NONE.
            if ((PricingType?)json.Int(key) is not { } tier)
                continue;
            Tier(finish) = tier;
            // Without a catalogue the tier is still set, but the price stays the placeholder of
            // two video ads.
            if (CarDynamicData.carDynamicData.IfExists() is { } catalogue)
                SetPricing(new(catalogue.GetPricingDataFromType(CustomiseOptions.COLORS, tier, finish)), finish);
        }
    }

    public CustomOptionPricing GetPricings(Finish finish) => Pricing(finish);

    public void SetPricing(CustomOptionPricing price, Finish finish) => Pricing(finish) = price;

    /// <summary>
    /// Returns the field itself by reference, so assigning to Tier(finish) changes this slot.
    /// </summary>
    public ref PricingType Tier(Finish finish) =>
        ref CarPaintFinish.Pick(
            finish,
            ref _glossyPricingLabel,
            ref _metalPricingLabel,
            ref _chromePricingLabel,
            ref _mattePricingLabel
        );

    /// <summary>
    /// The copy shares its price objects with the source. SetPricing on one leaves the other alone,
    /// but changing an amount inside a price shows in both.
    /// </summary>
    public FinishOptionPricing Copy() => (FinishOptionPricing)MemberwiseClone();

    /// <summary>Exports the tiers, first giving a price and a tier to each finish that lacks one.</summary>
    public JsonObject Serialize()
    {
        JsonObject json = [];
        foreach (var (finish, key) in FinishKeys)
        {
            // Exporting changes the slot itself: a price with no amounts is replaced before the
            // tier is written.
            if (GetPricings(finish).isAllZero)
                SetPricing(CustomOptionPricing.Placeholder(), finish);
            if (Tier(finish) == PricingType.NONE)
                Tier(finish) = PricingType.BASIC1;
            // Written as a number, which the JSON constructor casts back; a new slot exports 1,
            // BASIC1, for each finish.
            json[key] = (int)Tier(finish);
        }
        return json;
    }

    ref CustomOptionPricing Pricing(Finish finish) =>
        ref CarPaintFinish.Pick(finish, ref glossyPricing, ref metalPricing, ref chromePricing, ref mattePricing);
}
