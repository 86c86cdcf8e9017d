namespace Skolvar;

/// <summary>The garage badges that draw the eye to a kind of customisation.</summary>
public enum GarageBlipType
{
    None,
    ColorFinish,
    Neon,
    PoliceDecal,
    Max,
}
