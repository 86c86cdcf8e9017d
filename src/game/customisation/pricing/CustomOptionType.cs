namespace Skolvar;

/// <summary>
/// The tier on an option's price. It orders its members differently from
/// <see cref="CustomisationPricingData.PricingType"/>, so the two convert by name and never by number.
/// </summary>
public enum CustomOptionType
{
    NONE,
    BASIC1,
    HOT,
    PERFECT,
    TERRIFIC,
    ALL,
    BASIC2,
    IAP,
    SPECIAL,
    MAX,
}
