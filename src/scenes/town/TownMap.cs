using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The town as data. It is read once a run and never changes, and everything in the town follows from it.</summary>
public sealed class TownMap
{
    readonly LandPlan plan = Shipped.ReadJson<LandPlan>("town/land.json");

    TownMap()
    {
        Waters = [.. plan.Waters.Select(water => new Water(water))];
        Railway = LandPlan.Course(plan.Railway);
    }

    public static TownMap Current => field ??= new();

    public RoadNetwork Network { get; } = new(Shipped.ReadJson<NetworkPlan>("town/roads.json"));
    public IReadOnlyList<Water> Waters { get; }

    /// <summary>The middle of the track, at the height of the rails, from the south to the north.</summary>
    public Polyline Railway { get; }

    /// <summary>Level plots that are kept for landmarks.</summary>
    public IReadOnlyList<Site> Sites => plan.Sites;

    /// <summary>No car gets farther than this from the middle, along x or along z.</summary>
    public float Boundary => plan.Boundary;

    public Land Land => field ??= new(this, plan);
    public SignPlan Signs => field ??= new(Network);

    /// <summary>Both edges of every road, and the corners of every junction.</summary>
    public IReadOnlyList<RoadEdge> RoadEdges => field ??= [.. RoadEdge.AllOf(Network)];

    // Only the town's builders ask where there is room, and they are done once its scenery is made.
    Footprints? footprints;

    public Site Site(string name) => Sites.First(site => site.Name == name);

    /// <summary>That of the nearest road.</summary>
    public string DistrictAt(Vector2 point) => Network.Nearest(Land.At(point)).Lane.Road.District;

    /// <summary>
    /// How far a point lies from the nearest road, pavement, river bank or railway: negative on one, and never more
    /// than <see cref="Footprints.Reach"/>.
    /// </summary>
    public float Clearance(Vector2 point) => (footprints ??= new(this)).Clearance(point);

    /// <summary>Lets go of what <see cref="Clearance"/> reads, megabytes that are made again should it be asked again.</summary>
    public void ForgetClearances() => footprints = null;

    /// <summary>Whether something round could stand here, clear of all those and of the <see cref="Sites"/>.</summary>
    public bool IsFree(Vector2 point, float radius) =>
        Clearance(point) >= radius && Sites.All(site => site.DistanceTo(point) >= radius);
}
