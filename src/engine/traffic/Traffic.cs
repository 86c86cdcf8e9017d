namespace Skolvar.Engine.Roads;

/// <summary>
/// Runs the vehicles and signals of a road network. Each frame everyone first says where they are and where they
/// are bound, on the ways themselves; then each driver reads the ways ahead, and moves.
/// </summary>
public sealed partial class Traffic : Component
{
    readonly Dictionary<Way, LiveWay> ways = [];
    readonly Dictionary<Junction, SignalCycle> signals = [];
    readonly List<Driver> drivers = [];
    readonly List<LiveWay> inUse = [];
    readonly WayIndex index;

    /// <param name="network">The roads.</param>
    /// <param name="seed">Decides every turn that is taken, and where the signals are in their cycles.</param>
    /// <param name="limitUnit">
    /// What one of the units that the roads' limits are written in is, in metres a second: a kilometre an hour unless
    /// the town's signs say otherwise.
    /// </param>
    public Traffic(RoadNetwork network, int seed, float limitUnit = 1 / 3.6f)
    {
        (Network, Dice) = (network, new(seed));
        foreach (var junction in network.Junctions.Where(junction => junction.HasSignals))
            signals[junction] = new(Dice.Value());
        foreach (var way in network.Lanes.Concat<Way>(network.Junctions.SelectMany(junction => junction.Connectors)))
            ways[way] = new(way, inUse, limitUnit);
        foreach (var way in ways.Values)
            way.Link(this);
        foreach (var crossing in network.Footways.Crossings)
            AddCrosswalk(crossing);
        index = new(this, ways.Keys);
    }

    public RoadNetwork Network { get; }
    public IReadOnlyDictionary<Junction, SignalCycle> Signals => signals;

    /// <summary>Everyone who is on the road.</summary>
    public IReadOnlyList<Driver> Drivers => drivers;

    /// <summary>Roads on which nobody appears, and into which nobody turns who has a choice.</summary>
    public HashSet<Road> Shunned { get; } = [];

    /// <summary>
    /// Whether a lane is on a shunned road, or leads only into shunned ones, as the street into a car park does: whoever
    /// turns into it has no way on but through them.
    /// </summary>
    internal bool IsShunned(Lane lane)
    {
        if (Shunned.Contains(lane.Road))
            return true;
        foreach (var exit in lane.Exits)
            if (!Shunned.Contains(exit.To.Road))
                return false;
        return lane.Exits.Count > 0;
    }

    internal Rng Dice { get; }

    /// <summary>Where someone is looking. Drivers with nowhere to go drift towards it.</summary>
    internal Vector3? Focus { get; set; }

    internal LiveWay this[Way way] => ways[way];

    /// <summary>Makes an open gate across a road, between two distances along its axis.</summary>
    public Gate AddGate(Road road, float from, float to)
    {
        var gate = new Gate();
        foreach (var lane in road.Lanes)
        {
            var (one, other) = (lane.Abreast(from).Distance, lane.Abreast(to).Distance);
            gate.Cover(ways[lane], Math.Min(one, other), Math.Max(one, other));
        }
        return gate;
    }

    /// <summary>
    /// Whether someone has been let onto a way that crosses or joins this one through a junction, and would be where
    /// they meet within so many seconds, if they are not there already. One who waits at the line lets them go first.
    /// </summary>
    /// <param name="yielding">
    /// Fewer seconds, for those who would only follow into the same lane, and for those who could still stop short of
    /// their way once they see someone set off across it so many seconds from now, and who would then give it back: only
    /// those who could not, and would cross, count for the whole time.
    /// </param>
    public bool IsCrossedWithin(Connector way, float seconds, (float Seconds, float SeenIn)? yielding = null)
    {
        foreach (var (other, conflict) in ways[way].Rivals)
        foreach (var user in other.Users)
            if (
                user.Driver is { } driver
                && driver.Holds(other)
                && user.Tail < conflict.OtherTo
                && driver.SecondsToGo(conflict.OtherFrom - user.Nose) < Within(driver, other)
            )
                return true;
        return false;

        float Within(Driver driver, LiveWay other) =>
            yielding is var (few, seenIn) && (other.Connector!.To == way.To || driver.CanStopShortOf(other, seenIn))
                ? few
                : seconds;
    }

    /// <summary>
    /// Where this way and another run into the same lane, the last of those who have been let onto the other one and
    /// would be at the lane before someone who is so many seconds from it: whom that someone falls in behind.
    /// </summary>
    /// <returns>How far their nose is from the lane, their speed and their length; null if nobody goes first.</returns>
    public (float ToLane, float Speed, float Length)? FirstToMerge(Connector way, float seconds)
    {
        var last = default((float, float, float)?);
        foreach (var (other, _) in ways[way].Rivals)
        {
            if (other.Connector!.To != way.To)
                continue;
            foreach (var user in other.Users)
                if (
                    user.Driver is { } driver
                    && driver.Holds(other)
                    && user.Tail < other.Length
                    && (other.Length - user.Nose) is var toLane
                    && driver.SecondsToGo(toLane) < seconds
                    && toLane > (last?.Item1 ?? float.MinValue)
                )
                    last = (toLane, user.Speed, user.Length);
        }
        return last;
    }

    internal void Add(Driver driver)
    {
        if (!drivers.Contains(driver))
            drivers.Add(driver);
    }

    protected override void Update()
    {
        if (Time.Delta <= 0)
            return;
        foreach (var cycle in signals.Values)
            cycle.Advance(Time.Delta);
        foreach (var crosswalk in crosswalks.Values)
            crosswalk.Advance(Time.Delta);

        foreach (var way in inUse)
            way.BeginFrame();
        inUse.Clear();
        drivers.RemoveAll(static driver => !driver.Node.IsLive);
        foreach (var driver in drivers)
            driver.Announce();
        foreach (var obstacle in Obstacle.All)
            index.Announce(obstacle.Measure());

        foreach (var driver in drivers)
            driver.Drive(Time.Delta);
    }
}
