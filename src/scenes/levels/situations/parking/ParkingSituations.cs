using System.Globalization;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The goals that a level names: <c>{ "park": "market-3:40" }</c>, with <c>"reverse": true</c> for a bay to back
/// into and <c>"rival": "elm-2:10"</c> for a traffic car that races for it from there, from the drive's start or, with
/// <c>"start": "elm-2:30"</c>, from when the car comes to that line; and
/// <c>{ "checkpoint": "elm-2:40" }</c>, with <c>"stop": true</c> for one at which the car must stop. Beside them, the
/// way to a goal given one turn at a time: <c>{ "kind": "directions", "at": "elm-2:8", "then": ["school-2:10"] }</c>.
/// </summary>
public static class ParkingSituations
{
    // Parked cars are taken away this far round a goal, so that the bay and the way into it are free.
    const float ClearRadius = 5;

    const string RivalDesign = "hatch";
    const float RivalSeconds = 30;
    const float GateDepth = 1.2f;
    const float StartLineWidth = 7;
    const float VolumeHeight = 3;

    // A point of the directions is passed anywhere across the road there.
    const float WaypointWidth = 14;
    const float WaypointDepth = 3;

    // The rival leaves its lane this far before the bay.
    const float TurnIn = 6;

    public static void Register()
    {
        Situations.Register(GoalPlan.ParkKind, Park);
        Situations.Register(GoalPlan.CheckpointKind, Checkpoint);
        Situations.Register("directions", Directions);
    }

    static void Park(Site site)
    {
        var reverse = site.Bool("reverse");
        var raced = site.Has("rival");
        var (node, bay) = site.GoalBay(reverse ? "Reverse bay" : "Bay", reverse);
        var parked = Stage.Find<TownTraffic>()?.Parked;
        parked?.Clear(bay.Pose.Position, ClearRadius);
        // A bay at the kerb is pulled into along it, from the bay's length behind.
        if (bay.IsKerbside)
            parked?.Clear(bay.Pose.Position - bay.Access.Pose.Forward * bay.Size.Y, ClearRadius);
        var goal = Goals.Bay(node, bay.Size, reverse, raced);
        Arm(site, goal);
        if (raced)
            AddRival(site, site.Place("rival"), bay, goal);
    }

    static void Checkpoint(Site site)
    {
        var gate = site.Volume("Checkpoint", -GateDepth / 2, GateDepth / 2, Across.Direction);
        var goal = Goals.Checkpoint(gate, gate.Require<BoxCollider>().Size.X, site.Bool("stop"), out var tick);
        site.Root.AddChild(tick);
        Arm(site, goal);
    }

    /// <summary>
    /// An arrow over the car points at the next of the places on the way, as an examiner names the next turn, and goes
    /// once the car has passed the last. The first place is the chain's own node, numbered 0; the others follow under it.
    /// </summary>
    static void Directions(Site site)
    {
        var points = site.Places("then").Prepend(site.At).Select(Waypoint).ToList();
        var chain = points[0];
        foreach (var point in points.Skip(1))
            point.SetParent(chain);
        // Until the first is passed, the arrow points at it.
        chain.Add(new Checkpointer { cpPosition = chain.Position });
        foreach (var point in points)
            point.Add<CheckpointCollision>();
        site.Root.AddChild(Guidance.DirectionsArrow());

        Node Waypoint(Place place, int number) =>
            site.Volume(
                number.ToString(CultureInfo.InvariantCulture),
                place.Pose,
                new(WaypointWidth, VolumeHeight, WaypointDepth)
            );
    }

    /// <summary>Numbers the goal by its place among the level's goals, of which only the first starts awake.</summary>
    static void Arm(Site site, MainParker goal)
    {
        var goals = site.Root.Parent!;
        goal.myParkingNumber = goals.Children.TakeWhile(child => child != site.Root).Count();
        goal.NotificationMessage = site.Text("message") ?? goal.NotificationMessage;
        goal.Node.Active = goal.myParkingNumber == 0;
    }

    /// <summary>
    /// A car that drives to the bay along its lane, and turns in, once the player's drive begins or once the car comes
    /// to the race's line; and pulls up once the player has taken the bay.
    /// </summary>
    static void AddRival(Site site, Place from, Bay bay, MainParker goal)
    {
        var lane = from.Lane;
        if (bay.Access.Lane != lane || bay.Access.Distance - TurnIn <= from.Distance)
            throw new InvalidDataException($"The rival at {from} must start in the lane beside the bay, before it.");
        var road = lane.Path.Slice(from.Distance, bay.Access.Distance - TurnIn);
        var path = new Polyline([.. road.Poses.SkipLast(1), .. Curves.Joining(road.End, bay.Pose).Poses]);
        var rival = ScriptedCars
            .OnPath(TrafficCars.Design(RivalDesign), path, site.Float("seconds", RivalSeconds))
            .Node;
        site.Root.AddChild(rival);
        if (!site.Has("start"))
        {
            site.Root.Add(new RivalStart { rival = rival, bay = goal });
            return;
        }
        var line = site.Place("start");
        if (line.Lane != lane || line.Distance <= from.Distance)
            throw new InvalidDataException($"The race at {line} must start in the rival's lane, ahead of it.");
        site.Volume("Race starts", line.Pose, new(StartLineWidth, VolumeHeight, GateDepth))
            .Add(
                new RivalStart
                {
                    rival = rival,
                    bay = goal,
                    waitsForCar = true,
                }
            );
    }
}
