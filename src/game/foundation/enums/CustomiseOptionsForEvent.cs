namespace Skolvar;

/// <summary>The kind of customisation being unlocked, as analytics names it.</summary>
public enum CustomiseOptionsForEvent
{
    NONE,
    COLORS,
    DECALS,
    RIMS,
    SPOILERS,
    NEONS,
    POLICE_DECAL,
}
