namespace Skolvar.Engine.Roads;

/// <summary>A stretch of one cross-section between two junctions.</summary>
public sealed class Road
{
    readonly RoadPlan plan;

    internal Road(RoadPlan plan, CrossSection section, Junction from, Junction to)
    {
        (this.plan, Section) = (plan, section);
        Survey = Curves.Rounded([
            (from.Centre.Flat, 0),
            .. plan.Via.Select(corner => (new Vector3(corner[0], 0, corner[1]), corner[2])),
            (to.Centre.Flat, 0),
        ]);
        Axis = Survey;
        (Start, End) = (new(from, this, isStart: true), new(to, this, isStart: false));
    }

    public string Name => plan.Name;
    public string District => plan.District;

    /// <summary>The number on its signs.</summary>
    public int SpeedLimit => plan.Speed;

    public CentreLine CentreLine => plan.Line;
    public IReadOnlyList<string> Tags => plan.Tags;
    public CrossSection Section { get; }
    public Arm Start { get; }
    public Arm End { get; }

    /// <summary>On the asphalt, from the mouth of one junction to the mouth of the next.</summary>
    public Polyline Axis { get; private set; }

    public float Length => Axis.Length;

    /// <summary>The lanes from start to end, from the driver's left to right.</summary>
    public IReadOnlyList<Lane> Forward { get; private set; } = [];

    /// <summary>The lanes from end to start, from the driver's left to right.</summary>
    public IReadOnlyList<Lane> Backward { get; private set; } = [];

    public IEnumerable<Lane> Lanes => Forward.Concat(Backward);
    public bool IsOneWay => Backward.Count == 0;
    public IReadOnlyList<Feature> Features { get; private set; } = [];
    public IReadOnlyList<Bay> Bays { get; private set; } = [];

    /// <summary>The axis at height 0, right into the centres of its junctions.</summary>
    internal Polyline Survey { get; }

    /// <summary>The middle of a strip, in the direction of its flow: for a cyclist, say.</summary>
    public Polyline PathOf(Strip strip) =>
        strip.Flow < 0 ? Axis.Offset(strip.Middle).Reversed() : Axis.Offset(strip.Middle);

    public override string ToString() => Name;

    /// <summary>Lays the road in what room its junctions have left.</summary>
    internal void Lay()
    {
        if (Start.Setback + End.Setback > Survey.Length - 5)
            throw new InvalidDataException($"The junctions of {Name} leave no room for it.");
        var level = Survey.Slice(Start.Setback, Survey.Length - End.Setback);
        Axis = new Profile([
            (0, Start.Junction.Centre.Y),
            .. plan
                .Via.Where(corner => corner.Length > 3)
                .Select(corner => (level.DistanceOf(new(corner[0], 0, corner[1])), corner[3])),
            (level.Length, End.Junction.Centre.Y),
        ]).Raise(level);

        Forward = LanesOf(Section.Strips.Where(strip => strip.Flow > 0), plan.Arrows);
        Backward = LanesOf(Section.Strips.Where(strip => strip.Flow < 0).Reverse(), plan.ArrowsBack);
        Features = [.. plan.Features.Select(feature => Feature.Place(this, feature))];
        Bays = [.. Bay.Along(this)];
    }

    Lane[] LanesOf(IEnumerable<Strip> strips, Turn[]? arrows) =>
        [.. strips.Where(strip => strip.IsLane).Select((strip, i) => new Lane(this, strip, i, arrows?[i]))];
}
