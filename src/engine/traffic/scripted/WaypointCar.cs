namespace Skolvar.Engine.Roads;

/// <summary>A driver with an errand: it follows one route through the traffic, and stops at the end.</summary>
public sealed class WaypointCar(Traffic traffic, float width, float length, Route route)
    : Driver(traffic, width, length)
{
    const float Arrived = 1;

    /// <summary>The leg to whose end it has planned.</summary>
    int leg;

    /// <summary>It waits at its start until this is set.</summary>
    public bool IsActive { get; set; }

    /// <summary>The end of each leg of the route.</summary>
    public Waypoints Waypoints { get; } = new(route.Legs.Select(leg => leg.To.Position));

    public int WaypointsPassed { get; private set; }

    protected override bool MayChangeItsMind => false;
    protected override bool WantsToDrive => IsActive && Enabled;

    protected override void Created()
    {
        Node.Add(Waypoints);
        Enter(route.Legs[0].From);
    }

    protected override void Update()
    {
        if (WaypointsPassed > leg)
            return;
        var end = route.Legs[WaypointsPassed].To;
        var (place, forward) = end.Lane.Path.At(NoseAt(end) - Length / 2);
        var toGo = place - Node.Position;
        if (toGo.Length() < 2 * Length && Vector3.Dot(toGo, forward) < Arrived)
            WaypointsPassed++;
    }

    protected override Connector? ChooseExit(Lane lane) =>
        route.Legs[leg].Exit?.From == lane ? route.Legs[leg++].Exit : null;

    protected override Lane? ChooseLane(Lane lane, bool isHeldUp) =>
        route.Legs[leg].To.Lane is var wanted && wanted.Siblings == lane.Siblings && wanted != lane
            ? (wanted.Index < lane.Index ? lane.Left : lane.Right)
            : null;

    protected override float StopIn(Lane lane)
    {
        var end = route.Legs[leg].To;
        var changes = Math.Abs(end.Lane.Index - lane.Index);
        var stop = NoseAt(end) - changes * (ShortestChange + Length);

        // It cannot change lane until all of it has left the junction behind.
        return changes > 0 ? Math.Max(stop, Length + Arrived) : stop;
    }

    /// <summary>Where its nose is when it stands at a place, or as near as it can without crossing the stop line.</summary>
    float NoseAt(Place place) => Math.Min(place.Distance + Length / 2, place.Lane.Length - Arrived / 2);
}
