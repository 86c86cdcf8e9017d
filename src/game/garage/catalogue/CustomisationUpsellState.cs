namespace Skolvar;

/// <summary>What can be offered of one customisation option.</summary>
public enum CustomisationUpsellState
{
    None,
    NotUnlocked,

    /// <summary>Unlocked, but not on the car.</summary>
    Select,
    Selected,
    Max,
}
