/*
 * Turns a plan into linked roads, lanes and junctions, then answers lookups by name and position.
 * The constructor goes over the whole network in passes, since each reads what the last one left:
 * arms, then setbacks, then lanes, then the connectors that join them. Lookups of a road or
 * junction throw on an unknown name, whereas a search by position that finds no lane returns a
 * default place.
 */
namespace Skolvar.Engine.Roads;

/// <summary>Roads for right-hand traffic and all that follows from their plan. It never changes once built.</summary>
public sealed class RoadNetwork
{
    readonly Dictionary<string, Road> roads;
    readonly Dictionary<string, Junction> junctions;
    readonly Lane[] lanes;

    /// <exception cref="InvalidDataException">The plan cannot be built.</exception>
    public RoadNetwork(NetworkPlan plan)
    {
        var sections = plan.Layouts.ToDictionary(layout => layout.Key, layout => CrossSection.Parse(layout.Value));
        Junctions = [.. plan.Junctions.Select(junction => new Junction(junction))];
        junctions = Junctions.ToDictionary(junction => junction.Name);
        // Looks up junctions in the dictionary filled just above, and each new road adds an arm to
        // both of its own.
        Roads =
        [
            .. plan.Roads.Select(road => new Road(road, sections[road.Layout], Junction(road.From), Junction(road.To))),
        ];
        roads = Roads.ToDictionary(road => road.Name);

        // Needs all the arms, as neighbouring ones push each other back.
        foreach (var junction in Junctions)
            junction.Shape();
        foreach (var road in Roads)
            road.Lay();
        foreach (var junction in Junctions)
            junction.Connect();
        lanes = [.. Roads.SelectMany(road => road.Lanes)];
    }

    public IReadOnlyList<Road> Roads { get; }
    public IReadOnlyList<Junction> Junctions { get; }
    public IReadOnlyList<Lane> Lanes => lanes;
    public IEnumerable<Bay> Bays => Roads.SelectMany(road => road.Bays);
    public Footways Footways => field ??= new(this);

    public Road Road(string name) =>
        roads.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no road named '{name}'.");

    public Junction Junction(string name) =>
        junctions.GetValueOrDefault(name) ?? throw new InvalidDataException($"There is no junction named '{name}'.");

    public IEnumerable<Feature> Features(string kind) =>
        Roads.SelectMany(road => road.Features).Where(feature => feature.Kind == kind);

    /// <summary>Reads a place such as "elm-2:40"; see <see cref="Engine.Roads.Place"/>.</summary>
    public Place Place(string text) => Engine.Roads.Place.Parse(this, text);

    /// <summary>The nearest place in any lane or, given a heading, in a lane that runs roughly that way.</summary>
    public Place Nearest(Vector3 point, Vector3 heading = default)
    {
        var (best, bestGap) = (default(Place), float.MaxValue);
        foreach (var lane in lanes)
        {
            // A lane is no nearer than its box: with a best gap of 4, a box 6 away is skipped
            // without searching the path.
            if (Vector3.Distance(point, lane.Path.Bounds.ClosestPoint(point)) >= bestGap)
                continue;
            var place = lane.Nearest(point);
            var (position, forward) = place.Pose;
            var gap = Vector3.Distance(point, position);
            // With no heading the product is 0, so any direction passes; otherwise the lane must
            // run within 90 degrees of it at that point.
            if (gap < bestGap && Vector3.Dot(forward, heading) >= 0)
                (best, bestGap) = (place, gap);
        }
        return best;
    }
}
