using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>The town's traffic and signals without its scenery, which takes long to build.</summary>
static class StreetScene
{
    public static RoadNetwork Network => TownMap.Current.Network;

    /// <summary>Without a camera nobody else appears, and the test has the roads to itself.</summary>
    public static TownTraffic LoadStreets(this TestWorld sim, int seed = 1)
    {
        Startup.RegisterContent();
        var map = TownMap.Current;
        Stage.Register(
            "Streets",
            scene => TownTraffic.Build(scene, map, map.Signs.Build(scene, isDark: false), isDark: false, new Rng(seed))
        );
        Stage.Load("Streets");
        sim.Frames();
        return Stage.Find<TownTraffic>()!;
    }

    public static Route Between(string from, string to) =>
        Network.RouteBetween(Network.Place(from), Network.Place(to))!;

    public static WaypointCar Send(this TownTraffic town, string from, string to) => town.Send(Between(from, to));

    /// <summary>A saloon that is already awake.</summary>
    public static WaypointCar Send(this TownTraffic town, Route route)
    {
        var design = TrafficCars.Design("saloon");
        var car = TrafficCars.Driven(
            design,
            new WaypointCar(town.Traffic, design.Width, design.Length, route),
            isDark: false
        );
        car.IsActive = true;
        car.Node.Spawn();
        return car;
    }

    /// <summary>As much of the player's car as the traffic knows it by.</summary>
    public static Node PutPlayer(PathPose pose)
    {
        var car = new Node("Player") { LocalPosition = pose.Position, LocalRotation = pose.Rotation };
        car.Add(new Body { IsKinematic = true });
        car.Add(new Obstacle(1.9f, 4.6f));
        car.AddChild("Colliders")
            .AddChild(new Node("Hull") { Tag = PlayerCar.Tag })
            .Add(new BoxCollider(new(1.9f, 2, 4.6f)));
        return car.Spawn();
    }

    /// <summary>From its nose to a place ahead; negative once it is past.</summary>
    public static float GapTo(this Driver car, string place)
    {
        var (position, forward) = Network.Place(place).Pose;
        return Vector3.Dot(position - car.Node.ToWorld(Vector3.Forward * car.Length / 2), forward);
    }

    public static bool HasArrived(this WaypointCar car) => car.WaypointsPassed == car.Waypoints.Points.Count;
}
