namespace Skolvar.Engine.Roads;

/// <summary>One end of a road, as its junction sees it: left and right are as seen looking out along the road.</summary>
public sealed class Arm
{
    internal Arm(Junction junction, Road road, bool isStart)
    {
        (Junction, Road, IsStart) = (junction, road, isStart);
        Outward = isStart ? road.Survey : road.Survey.Reversed();
        junction.Add(this);
    }

    public Junction Junction { get; }
    public Road Road { get; }
    public bool IsStart { get; }
    public CrossSection Section => IsStart ? Road.Section : Road.Section.Mirrored;

    /// <summary>On the road's axis where the junction ends, facing out. The stop line lies across here.</summary>
    public PathPose Mouth
    {
        get
        {
            var (position, forward) = Outward.At(Setback);
            return new(position with { Y = Junction.Centre.Y }, forward);
        }
    }

    /// <summary>The lanes that arrive, from their drivers' left to right.</summary>
    public IReadOnlyList<Lane> Incoming => IsStart ? Road.Backward : Road.Forward;

    public IReadOnlyList<Lane> Outgoing => IsStart ? Road.Forward : Road.Backward;
    public Control Control { get; internal set; }

    /// <summary>At signals, arms of one phase have green together: 0 for the main road and 1 for the others.</summary>
    public int Phase { get; internal set; }

    /// <summary>Walkers cross just inside the mouth.</summary>
    public bool HasCrossing => Control != Control.Priority && Section is { LeftWalk: not null, RightWalk: not null };

    internal Polyline Outward { get; }

    /// <summary>From the junction's centre to the mouth.</summary>
    internal float Setback { get; set; }

    public override string ToString() => $"{Road.Name} at {Junction.Name}";
}

/// <summary>The edge of a junction's asphalt, from one arm's mouth to the next clockwise. Outside is on its left.</summary>
public sealed record Corner(Arm From, Arm To, Polyline Kerb);
