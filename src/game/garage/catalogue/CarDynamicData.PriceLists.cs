/*
 * Builds the default lists that car records start from, and converts prices, tiers and colours to
 * and from the forms used in tables. The Initialise methods give lists of a requested length,
 * which the records create before a table's tiers are laid over them. The other methods are
 * conversions without state of their own. An option is known by its place in its list, so order
 * carries meaning.
 */
using System.Text.Json.Nodes;
using static Skolvar.CustomisationPricingData;

namespace Skolvar;

// Default price lists, and price lists and colours as the tables write them.
public sealed partial class CarDynamicData
{
    /// <summary>
    /// Slots are counted from 1 so that the last one alone is the spectrum slot: a count of 5 gives
    /// four ordinary slots, then the spectrum.
    /// </summary>
    public static FinishOptionPricing[] InitialiseFinishOptionPricing(int count) =>
        [.. Enumerable.Range(1, count).Select(slot => new FinishOptionPricing(isSpectrum: slot == count))];

    /// <summary>
    /// Placeholder is called anew for each option instead of repeating one result.
    /// </summary>
    public static CustomOptionPricing[] InitialiseOptionPricing(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => CustomOptionPricing.Placeholder())];

    public static PricingType[] InitialiseOptionPricingLabel(int count) =>
        [.. Enumerable.Repeat(PricingType.BASIC1, count)];

    public static ColorOptionPricing[] InitialiseColorOptionPricing(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new ColorOptionPricing())];

    public static ColorOptionPricing[] GetColorOptionPricings(JsonArray list) =>
        list.Read(json => new ColorOptionPricing(json));

    public static FinishOptionPricing[] GetFinishOptionPricings(JsonArray list) =>
        list.Read(json => new FinishOptionPricing(json));

    public static CustomOptionPricing[] GetOptionPricings(JsonArray list) =>
        list.Read(json => new CustomOptionPricing(json));

    public static JsonArray OptionPricingtoArrayList(IEnumerable<CustomOptionPricing> prices) =>
        prices.ToJson(price => price.Serialize());

    public static JsonArray FinishOptionPricingtoArrayList(IEnumerable<FinishOptionPricing> slots) =>
        slots.ToJson(slot => slot.Serialize());

    /// <summary>
    /// Option 0 comes first, as PriceFitting reads it: tiers 1, 0, 3 give "103". A tier must stay
    /// below 10 to fill one character.
    /// </summary>
    public static string OptionPricingtoString(IEnumerable<PricingType> tiers) =>
        string.Concat(tiers.Select(tier => (int)tier));

    /// <summary>An opaque colour, whatever alpha the text gives; "NULL" is no colour at all.</summary>
    public static Colour hexToColor(string text) =>
        text == "NULL" ? Colour.Clear
        : Colour.TryParse(text.Replace("0x", ""), out var colour) ? colour.WithAlpha(1)
        : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>
    /// One unreadable text throws out of hexToColor, so no partial array is returned.
    /// </summary>
    public static Colour[] StringArrayToColorArray(IEnumerable<string> texts) => [.. texts.Select(hexToColor)];

    public static string[] ColorArrayToStringArray(IEnumerable<Colour> colours) =>
        [.. colours.Select(colour => colour.ToHex())];

    public static JsonArray ColorArrayToArrayList(IEnumerable<Colour> colours) =>
        colours.ToJson(colour => colour.ToHex());

    public static string ColorArrayToStringJson(IEnumerable<Colour> colours) =>
        $"[{string.Join(',', ColorArrayToStringArray(colours))}]";
}
