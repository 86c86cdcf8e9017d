namespace Skolvar.Engine.Roads;

/// <summary>A route's passage along one road. Where its two places are in different lanes, it changes lane.</summary>
/// <param name="From">Where it joins the road.</param>
/// <param name="To">Where it leaves it.</param>
/// <param name="Exit">The way on to the next leg; null on the last.</param>
public sealed record Leg(Place From, Place To, Connector? Exit)
{
    const float LaneChangeLength = 32;

    public Road Road => From.Lane.Road;

    /// <summary>Changes lane early, so as to be in the right one well before the junction.</summary>
    internal IEnumerable<PathPose> Poses()
    {
        var (first, last) = (From.Lane.Path, To.Lane.Path);
        if (first == last)
            return first.Slice(From.Distance, To.Distance).Poses;

        var room = first.DistanceOf(To.Position) - From.Distance;
        var length = Math.Min(room, LaneChangeLength * Math.Abs(To.Lane.Index - From.Lane.Index));
        var begins = From.Distance + Math.Min(10, (room - length) / 2);
        var shift = (To.Lane.Strip.Middle - From.Lane.Strip.Middle) * From.Lane.Strip.Flow;
        var change = Enumerable.Range(0, 13).Select(step => Changing(step / 12f)).ToList();
        return
        [
            .. first.Slice(From.Distance, begins).Poses,
            .. change,
            .. last.Slice(last.DistanceOf(change[^1].Position), To.Distance).Poses,
        ];

        PathPose Changing(float share)
        {
            var pose = first.At(begins + length * share);
            var drift = pose.Right * (shift * 6 * share * (1 - share) / length);
            return new(pose.Beside(shift * Maths.SmoothStep(0, 1, share)), (pose.Forward + drift).Normalized);
        }
    }
}

/// <summary>A lawful drive from one place to another.</summary>
public sealed class Route
{
    readonly RoadNetwork network;
    readonly List<float> legStarts = [];

    internal Route(RoadNetwork network, IReadOnlyList<Leg> legs)
    {
        (this.network, Legs) = (network, legs);
        List<PathPose> poses = [];
        var length = 0f;
        foreach (var leg in legs)
        {
            var path = new Polyline([.. leg.Poses(), .. leg.Exit?.Path.Poses ?? []]);
            legStarts.Add(length);
            length += path.Length;
            poses.AddRange(path.Poses);
        }
        Path = new(poses);
    }

    public IReadOnlyList<Leg> Legs { get; }

    /// <summary>The line to drive, through junctions and changes of lane.</summary>
    public Polyline Path { get; }

    public float Length => Path.Length;

    /// <summary>How far along <see cref="Path"/> each leg begins.</summary>
    public IReadOnlyList<float> LegStarts => legStarts;

    /// <summary>Reads a place as the driver meets it: "elm-2:end" is the end that this route comes to, in its lane.</summary>
    public Place Place(string text) =>
        Roads.Place.Parse(network, text, road => Legs.FirstOrDefault(leg => leg.Road == road)?.To.Lane);

    /// <summary>How far along <see cref="Path"/> it first passes a place; null if it never drives that road that way.</summary>
    public float? DistanceTo(Place place)
    {
        for (var i = 0; i < Legs.Count; i++)
            if (Legs[i].From.Lane.Siblings == place.Lane.Siblings)
                return Path.DistanceOf(place.Position, legStarts[i], i + 1 < Legs.Count ? legStarts[i + 1] : Length);
        return null;
    }
}
