namespace Skolvar;

/// <summary>The panel that the store shows first.</summary>
public enum StorePreference
{
    COINS,
    KEYS,
    BLUEPRINTS,
    FREE,

    /// <summary>The day's special offers, which lead the strip while any is on sale.</summary>
    OFFERS,
}
