using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A sign's picture, for the screens that introduce it.</summary>
public sealed record RoadSignData
{
    public required Roadsigns roadsign;
    public required Sprite image;

    /// <summary>Shifts a picture that would otherwise look out of line with its neighbours.</summary>
    public float YOffset;

    public static string PathOf(Roadsigns sign) => $"Roadsigns/{sign}";
}
