using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>The price of one option of one car.</summary>
public class CustomOptionPricing : Price
{
    protected const int PlaceholderVideos = 2;

    /// <summary>The option is granted by packs.</summary>
    public bool unlockByIAP;
    public CustomOptionType Label;

    public CustomOptionPricing(int v = 0, int c = 0, int k = 0, int b = 0) =>
        (VideoAds, Coins, Keys, Blueprints) = (v, c, k, b);

    public CustomOptionPricing(CustomisationPricingData.PricingData row)
        : this(row.VideoAds, row.Coins, row.Keys, row.Blueprints)
    {
        Label = EnumHelper.ToEnum($"{row.Label}", CustomOptionType.BASIC1);
        unlockByIAP = IsIAP;
        (iapId, iapValue) = (row.iapId, row.iapValue);
    }

    public CustomOptionPricing(JsonObject json)
        : base(json) => Label = EnumHelper.ToEnum(json["Lab"]?.ToString(), CustomOptionType.NONE);

    public bool IsIAP => Label == CustomOptionType.IAP;

    /// <summary>What an option costs until a car table gives it a tier.</summary>
    public static CustomOptionPricing Placeholder() => new(v: PlaceholderVideos);

    public override string ToString() => $"{base.ToString()},Label:{Label}";

    public virtual JsonObject Serialize() => Serialize(Label == CustomOptionType.NONE ? null : $"{Label}");
}
