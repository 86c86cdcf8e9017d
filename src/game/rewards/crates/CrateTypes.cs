/*
 * Defines the enums the crate code switches on; each one's first member is its zero default.
 */
namespace Skolvar.Z5R.CrateSystem;

public enum RewardType
{
    COIN,
    BLUEPRINTS,
    KEYS,
    CAR,
    Max,
}

public enum RewardState
{
    LOCKED,
    OPEN,
    COLLECTED,
}

public enum CrateType
{
    FREE,
    VIP,
}

/// <summary>Where a crate screen is shown.</summary>
public enum CrateSource
{
    Store,
    Interim,
}
