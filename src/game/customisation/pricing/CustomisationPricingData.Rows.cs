/*
 * Defines the price table's tiers and its rows, which read their amounts through Price and then
 * their own label, given as digits or as a name.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Skolvar;

public sealed partial class CustomisationPricingData
{
    /// <summary>The tier of a row. The car table writes these numbers as digits.</summary>
    public enum PricingType
    {
        /// <summary>
        /// Tables store these numbers, so moving or inserting a member changes what existing digits
        /// mean: "3" reads as HOT.
        /// </summary>
        NONE,
        BASIC1,
        BASIC2,
        HOT,
        PERFECT,
        TERRIFIC,
        IAP,
        SPECIAL,
        MAX,
    }

    /// <summary>What one tier of one kind costs.</summary>
    public class PricingData : Price
    {
        public PricingType Label = PricingType.BASIC1;

        public PricingData() { }

        public PricingData(JsonObject json)
            : base(json)
        {
            // A row without a label keeps BASIC1.
            if (json["Lab"]?.ToString() is not { } label)
                return;
            // Only bare digits count as a number; other text is looked up by name.
            Label = int.TryParse(label, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                ? (PricingType)number
                : EnumHelper.ToEnum(label, PricingType.NONE);
        }

        public override string ToString() => $"{base.ToString()},Lab:{Label}";

        public virtual JsonObject Serialize() => Serialize(Label == PricingType.NONE ? null : $"{Label}");
    }
}
