namespace Skolvar;

/// <summary>What an unlock was paid with, or paid out in.</summary>
public enum CurruncySpentTypeForEvents
{
    NONE,
    VIDEO,
    KEY,
    COINS,
    BLUEPRINTS,
}
