/*
 * Photographs moving traffic, so unlike a still view each shot sets its scene and camera and then
 * runs the game for a chosen time. Watch, Overlook and WaitForTrain let the town's own traffic or
 * train arrive. The others start from LoadEmptyStreet, which stops the spawner and returns a pose,
 * and place their few vehicles relative to it. The running times and offsets belong together:
 * changing one shifts what the picture catches.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Streets full of traffic, the train at a crossing, and the vehicles that levels give parts to.</summary>
sealed class TrafficGallery() : Gallery("traffic")
{
    /// <summary>
    /// Read afresh at each use, because every shot loads a scene; a stored network could belong to
    /// an earlier one.
    /// </summary>
    static RoadNetwork Network => TownMap.Current.Network;

    public override IEnumerable<Shot> Shots() =>
        [
            new("signals-day", game => Watch(game, TownScene.Day, "main-2/2:end-30")),
            new("signals-night", game => Watch(game, TownScene.Night, "main-2/2:end-30")),
            new("shops-day", game => Watch(game, TownScene.Day, "station-3:12")),
            new("shops-dusk", game => Watch(game, TownScene.Dusk, "station-3:12")),
            new("car-park", game => Watch(game, TownScene.Day, "car-park-2:8")),
            new("highway", game => Watch(game, TownScene.Day, "highway-north-4:60")),
            new("junction", game => Overlook(game, "grand-main")),
            new("roundabout", game => Overlook(game, "circus-south")),
            new("train-day", game => WaitForTrain(game, TownScene.Day)),
            new("train-night", game => WaitForTrain(game, TownScene.Night)),
            new("headlights", MeetAtNight),
            new("cyclists", ShowCyclists),
            new("school-bus", ShowSchoolBus),
        ];

    /// <summary>From behind a car that stands in the road, once the traffic has had time to gather.</summary>
    static void Watch(Playthrough game, string scene, string place)
    {
        game.Load(scene);
        var car = Network.Place(place).Pose;
        var standIn = new Node("Stand-in").Spawn();
        // Centred 5 behind the pose, beneath the camera at 7 behind and 3 up, so that traffic
        // meets an obstacle where the viewer's car would be. It must be there before the 22
        // seconds run.
        standIn.Place(car.Moved(0, 0, -5).Position, car.Rotation);
        standIn.Add(new Obstacle(2, 6));
        Look(car.Moved(0, 3, -7).Position, car.Moved(0, 1.2f, 6).Position);
        game.Seconds(22);
    }

    static void Overlook(Playthrough game, string junction)
    {
        game.Load(TownScene.Day);
        var centre = Network.Junction(junction).Centre;
        // The offsets follow the world's axes, not the junction's roads, so each junction is seen
        // from the same side, looking down at about 33 degrees.
        Look(centre + new Vector3(6, 26, -34), centre + new Vector3(0, 0, 6));
        game.Seconds(50);
    }

    static void WaitForTrain(Playthrough game, string scene)
    {
        game.Load(scene);
        var car = Network.Place("dock-1:RailCrossing-9").Pose;
        Look(car.Moved(-1, 3, -9).Position, car.Moved(1, 1.8f, 6).Position);
        var town = Stage.Find<TownTraffic>()!;
        // The crossing is looked up by its road, so it must be on the same road as the camera's
        // place.
        town.Train.SendTo(town.Crossings[Network.Road("dock-1")]);
        // Timed to the train's approach; a change to its speed or starting distance needs a new
        // time here.
        game.Seconds(11.2f);
    }

    static void MeetAtNight(Playthrough game)
    {
        var pose = LoadEmptyStreet(game, "valley-1:120", TownScene.Night);
        // One vehicle goes in the lane to the left, 16 ahead, and one in the pose's own lane, 9
        // ahead; the camera looks between them from 1.5 to the left.
        foreach (var (design, lane) in new[] { ("taxi", pose.Moved(-3.8f, 0, 16)), ("van", pose.Moved(0, 0, 9)) })
        {
            var car = TrafficCars.Wanderer(
                Stage.Find<Traffic>()!,
                TrafficCars.Design(design),
                isDark: true,
                Rng.Shared
            );
            // Only the position is passed on, so the network's nearest spot, not the pose's
            // rotation, decides where and which way the car drives.
            car.Enter(Network.Nearest(lane.Position));
            car.Node.Spawn();
        }
        Look(pose.Moved(-1.5f, 3, -4).Position, pose.Moved(-1.5f, 1, 10).Position);
        game.Seconds(0.5f);
    }

    static void ShowCyclists(Playthrough game)
    {
        var pose = LoadEmptyStreet(game, "quay-4:30");
        for (var look = 0; look < 2; look++)
            Bicycles
                .Build(look, isDark: false)
                .Node.Spawn()
                .Place(pose.Moved(2.8f, 0, 2.6f * look).Position, pose.Rotation);
        // Looks back from ahead of the riders, who stand at 0 and 2.6 along the street, at the
        // point 1.3 midway between them.
        Look(pose.Moved(-1, 1.7f, 3.6f).Position, pose.Moved(2.8f, 0.9f, 1.3f).Position);
        game.Seconds(0.3f);
    }

    static void ShowSchoolBus(Playthrough game)
    {
        var pose = LoadEmptyStreet(game, "school-1:BusStop+9");
        var bus = SchoolBus.Build(isDark: false);
        bus.Node.Spawn().Place(pose.Position, pose.Rotation);
        // The bus is placed by hand rather than driven by the traffic, so its lights and stop arms
        // are switched on here.
        bus.TailLights.Active = true;
        Array.ForEach(bus.StopArms, arm => arm.Enabled = true);

        var engine = TrafficCars.Design("fire-engine");
        // Starts in the lane to the left, 9 ahead of the bus, where the camera, 13 behind and 3.2
        // to the left, can see past the bus. A route must exist between the two places.
        var route = Network.RouteBetween(
            Network.Nearest(pose.Moved(-3.6f, 0, 9).Position),
            Network.Place("chapel-1:20")
        )!;
        var car = ScriptedCars.Emergency(Stage.Find<Traffic>()!, engine, route, isDark: false).Node.Spawn();
        NameTags.AddTo(car, engine.Height).aiName.Text = "Björn";
        Look(pose.Moved(-3.2f, 2.6f, -13).Position, pose.Moved(-1.5f, 1.5f).Position);
        game.Seconds(1.5f);
    }

    static PathPose LoadEmptyStreet(Playthrough game, string place, string scene = TownScene.Day)
    {
        game.Load(scene);
        // Stopped before any game time runs, so that the spawner adds no cars among those the shot
        // places.
        Stage.Find<TrafficSpawner>()!.Enabled = false;
        return Network.Place(place).Pose;
    }
}
