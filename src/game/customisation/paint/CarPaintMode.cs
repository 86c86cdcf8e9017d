namespace Skolvar;

/// <summary>The layer of paint on a body. A car wears one at a time, and the number is stored.</summary>
public enum CarPaintMode
{
    COLOR,
    DECAL,
    POLICE_DECAL,
}
