namespace Skolvar.Engine.Roads;

/// <summary>A road network as it is written down. Map points are [x, z].</summary>
/// <param name="Layouts">Cross-sections by name; see <see cref="CrossSection"/>.</param>
/// <param name="Junctions">Where roads meet, change their layout or end.</param>
/// <param name="Roads">Each from one junction to the next.</param>
public sealed record NetworkPlan(Dictionary<string, string> Layouts, JunctionPlan[] Junctions, RoadPlan[] Roads);

public sealed record JunctionPlan(string Name, float[] At)
{
    /// <summary>A junction is level throughout.</summary>
    public float Height { get; init; }

    /// <summary>Signals rule every arm. A stop or a yield rules the minor ones.</summary>
    public Control Control { get; init; } = Control.Stop;

    /// <summary>The minor roads, if they are not simply those off the straightest and widest way through.</summary>
    public string[]? Minor { get; init; }

    /// <summary>Every arm is a minor one.</summary>
    public bool AllWay { get; init; }

    /// <summary>It reaches at least so far along each road: the room in which lanes shift, merge and part.</summary>
    public float Reach { get; init; } = 8;

    public string[] Tags { get; init; } = [];
}

public sealed record RoadPlan(string Name, string From, string To, string Layout, int Speed, string District)
{
    /// <summary>Its corners, each [x, z, radius], with a fourth number where the road levels out at a height.</summary>
    public float[][] Via { get; init; } = [];

    public CentreLine Line { get; init; }

    /// <summary>The turns that each lane may take at the road's end, from left to right, if not the usual ones.</summary>
    public Turn[]? Arrows { get; init; }

    /// <summary>The same for the lanes that run back to its start.</summary>
    public Turn[]? ArrowsBack { get; init; }

    public string[] Tags { get; init; } = [];
    public FeaturePlan[] Features { get; init; } = [];
}

/// <summary>Something on the stretch of a road that is centred nearest to a map point, and on that point's side.</summary>
public sealed record FeaturePlan(string Kind, float[] At, float Length);

/// <summary>What parts the two directions.</summary>
public enum CentreLine
{
    DoubleSolid,
    Dashed,
    None,
}

/// <summary>What a driver must do before entering a junction.</summary>
public enum Control
{
    Priority,
    Yield,
    Stop,
    Signals,
}

[Flags]
public enum Turn
{
    Left = 1,
    Straight = 2,
    Right = 4,

    /// <summary>Round a turning circle.</summary>
    Back = 8,
}
