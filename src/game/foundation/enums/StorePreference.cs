namespace Skolvar;

/// <summary>The panel that the store shows first.</summary>
public enum StorePreference
{
    COINS,
    KEYS,
    BLUEPRINTS,
    FREE,
}
