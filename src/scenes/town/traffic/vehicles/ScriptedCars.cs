using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Town;

/// <summary>Builds the cars to which a level gives a part to play, as dormant trees.</summary>
public static class ScriptedCars
{
    const float WakingDistance = 60;
    const float DetectorReach = 2;

    // Long enough to find a player who stands in its way, though it keeps its distance.
    const float EmergencyReach = 7;

    /// <summary>Waits at the start of a route until the player comes near, and then drives it by the rules.</summary>
    public static WaypointCar OnRoute(Traffic traffic, CarDesign design, Route route, bool isDark) =>
        Build(design, new(traffic, design.Width, design.Length, route), isDark, isEmergency: false);

    /// <summary>The same with its siren going. It hurries, passes red lights, and fines a player who blocks it.</summary>
    public static WaypointCar Emergency(Traffic traffic, CarDesign design, Route route, bool isDark)
    {
        var driver = new WaypointCar(traffic, design.Width, design.Length, route)
        {
            Pace = 1.2f,
            FollowsSignals = false,
        };
        var car = Build(design, driver, isDark, isEmergency: true).Node;
        var siren = car.AddChild(SirenLamps.Build("Siren", CarBuilder.BuildForTraffic(design).Lamps.Sirens));
        siren.Add(
            new AudioSource
            {
                Sound = CarSoundEffects.Siren,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 110,
            }
        );
        siren.Add<ControlSFX>();
        return driver;
    }

    /// <summary>Follows any curve, on the road or off it, in about so many seconds. The traffic brakes for it.</summary>
    public static AIController OnPath(CarDesign design, Polyline path, float seconds)
    {
        var model = CarBuilder.Build(design);
        var car = new Node(design.Id) { Tag = TrafficTags.Solid };
        car.Add(new Model(model.Body, CarMaterials.Paint(design)) { ShadowMesh = model.Shadow });
        car.Add(new Model(model.Glass, CarMaterials.Glass));
        car.Add(new Model(model.Cabin.Driver, CarMaterials.Trim) { CastsShadow = false });
        car.Add(new BoxCollider(model.Bounds.Size) { Centre = model.Bounds.Centre, Rounding = model.CornerRadius });
        car.Add(new PathFollower(path));
        car.Add(new Body { IsKinematic = true });
        car.Add(new Obstacle(design.Width, design.Length));
        AddTrigger(car, "Rival", TrafficTags.Rival, model.Bounds);
        Node[] wheels = [.. model.Hubs.SelectMany(hub => new[] { hub, hub with { X = -hub.X } }).Select(AddWheel)];
        return car.Add(new AIController { time = seconds, wheels = wheels });

        Node AddWheel(Vector3 hub)
        {
            var pivot = car.AddChild("Wheel", hub);
            var tyre = pivot.AddChild("Tyre");
            tyre.Add(new Model(model.Wheel, CarMaterials.Trim) { CastsShadow = false });
            var turn = MathF.Tau * design.WheelRadius * AIController.ClipSpeedPerMetre / Time.FramesPerSecond;
            tyre.Add(new Animator(new Clip(AIController.WheelClip, turn, Roll) { Loops = true }) { Speed = 0 });
            return pivot;

            void Roll(float share) => tyre.LocalAngles = hub.X > 0 ? new(360 * share, 0, 0) : new(-360 * share, 180, 0);
        }
    }

    /// <summary>A trigger at a stop sign of the level's own, which holds the scripted cars that come its way.</summary>
    public static SmartAICarFollowSigns StopSign(PathPose line)
    {
        var node = new Node("Stop for traffic") { LocalPosition = line.Position, LocalRotation = line.Rotation };
        node.Add(new BoxCollider(new(2, 2, 0.5f)) { Centre = Vector3.Up, IsTrigger = true });
        return node.Add(new SmartAICarFollowSigns { isStopSign = true });
    }

    static WaypointCar Build(CarDesign design, WaypointCar driver, bool isDark, bool isEmergency)
    {
        var car = TrafficCars.Driven(design, driver, isDark).Node;
        AddTrigger(car, "Rival", TrafficTags.Rival, CarBuilder.BuildForTraffic(design).Bounds);

        var reach = isEmergency ? EmergencyReach : DetectorReach;
        var ahead = Bounds.Around(new(0, 1, (design.Length + reach) / 2), new(design.Width * 0.8f, 1.4f, reach));
        AddTrigger(car, "Front detector", TrafficTags.FrontDetector, ahead)
            .Add(new AIBehaviour { isFrontDetector = true, isEmergencyVehicle = isEmergency });

        var waker = car.AddChild("Activation");
        waker.Add(new CapsuleCollider(WakingDistance) { IsTrigger = true });
        waker.Add<AIBehaviour>();
        return driver;
    }

    static Node AddTrigger(Node car, string name, string tag, Bounds space)
    {
        var node = car.AddChild(new Node(name) { Tag = tag });
        node.Add(new BoxCollider(space.Size) { Centre = space.Centre, IsTrigger = true });
        return node;
    }
}
