using Skolvar.Engine.Roads;
using Skolvar.Scenes.People;

namespace Skolvar.Scenes.Town;

/// <summary>All that moves or is parked on the town's roads, and a level's way to it.</summary>
public sealed class TownTraffic : Component
{
    const int Cyclists = 2;
    const int Walkers = 30;

    // csharpier-ignore
    static readonly (string Design, int Count)[] Fleet =
    [
        ("hatch", 4), ("city", 2), ("saloon", 3), ("old-saloon", 1), ("estate", 2), ("coupe", 2), ("suv", 2),
        ("crossover", 2), ("pickup", 2), ("van", 2), ("minibus", 1), ("taxi", 2), ("police", 1), ("ambulance", 1),
        ("lorry", 1), ("bus", 1), ("school-bus", 1),
    ];

    static readonly string[] QuietRoads = ["CarPark", "DeadEnd"];

    public required Traffic Traffic { get; init; }
    public required TrafficSpawner Spawner { get; init; }
    public required ParkedCars Parked { get; init; }
    public required Train Train { get; init; }
    public required IReadOnlyDictionary<Road, LevelCrossing> Crossings { get; init; }

    /// <summary>
    /// A level without traffic or passers-by switches off "Traffic Manager" and "TrafficCarsContainer". Its signals, its train and
    /// its own scripted cars run on. The dice decide all that the traffic and the walkers leave to chance.
    /// </summary>
    public static TownTraffic Build(Scene scene, TownMap map, Signage signage, bool isDark, Rng dice)
    {
        var node = scene.Add("trafficlights");
        // The town's traffic reads its limits as kilometres an hour, so it keeps well under what the signs post: a
        // learner behind it never breaks a limit, and it leaves the gaps at junctions and bays that the lessons count on.
        var traffic = node.Add(new Traffic(map.Network, dice.Range(0, int.MaxValue)));
        traffic.Shunned.UnionWith(map.Network.Roads.Where(road => road.Tags.Any(QuietRoads.Contains)));
        foreach (var (junction, cycle) in traffic.Signals)
        foreach (var phase in junction.Arms.Where(arm => arm.Incoming.Count > 0).Select(arm => arm.Phase).Distinct())
            cycle.Watch(phase, aspect => signage.Signals[junction.Name].Show(phase, (SignalLight)aspect));

        var railway = scene.Add("Railway");
        var crossings = map
            .Network.Features(TownFeatures.RailCrossing)
            .ToDictionary(feature => feature.Road, feature => LevelCrossings.AddTo(railway, traffic, feature));
        var container = scene.Add("TrafficCarsContainer");
        var vehicles = BuildFleet(container, traffic, isDark, dice);
        Pedestrians.AddCrowd(container, traffic, Walkers, dice.Range(0, int.MaxValue));
        return node.Add(
            new TownTraffic
            {
                Traffic = traffic,
                Spawner = scene.Add("Traffic Manager").Add(new TrafficSpawner(traffic, vehicles)),
                Parked = scene.Add("Parked cars").Add(new ParkedCars(map.Network)),
                Train = Trains.AddTo(railway, map.Railway, [.. crossings.Values], isDark),
                Crossings = crossings,
            }
        );
    }

    /// <summary>Keeps a rule's detectors switched on while the signal at the end of a lane is red, and off otherwise.</summary>
    public void WhileRed(Lane lane, Node detectors) =>
        Traffic
            .Signals[lane.Approach.Junction]
            .Watch(lane.Approach.Phase, aspect => detectors.IfExists()?.Active = aspect == Aspect.Red);

    static List<Driver> BuildFleet(Node container, Traffic traffic, bool isDark, Rng dice)
    {
        List<Driver> fleet =
        [
            .. from kind in Fleet
            from design in Enumerable.Repeat(TrafficCars.Design(kind.Design), kind.Count)
            select TrafficCars.Wanderer(traffic, design, isDark, dice),
            .. Enumerable.Range(0, Cyclists).Select(look => Bicycles.Wanderer(traffic, look, isDark)),
        ];
        foreach (var driver in fleet)
        {
            driver.Node.Active = false;
            container.AddChild(driver.Node);
        }
        return fleet;
    }
}
