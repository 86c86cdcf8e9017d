namespace Skolvar;

/// <summary>The kinds of customisation. The names are part of stored keys.</summary>
[Flags]
public enum CustomiseOptions
{
    COLORS = 1,
    DECALS = 2,
    RIMS = 4,
    SPOILERS = 8,
    NEONS = 16,
    POLICE_DECAL = 32,
}
