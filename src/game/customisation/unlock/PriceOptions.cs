namespace Skolvar;

/// <summary>How an option is paid for. IAP is a pack that grants it. The names go to analytics in lower case.</summary>
public enum PriceOptions
{
    VIDEO,
    KEY,
    COINS,
    BLUEPRINT,
    IAP,
}
