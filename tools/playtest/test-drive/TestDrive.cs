/*
 * Registers a day and a night stage that share one build step, which sets up the town, puts the
 * car at a fixed place on the road network, then adds a chase camera and key control bound to that
 * car.
 */
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The player's current car in the town, with no level and no rules.</summary>
static class TestDrive
{
    public const string Day = "TestDrive";
    public const string Night = "TestDriveNight";

    public const string Start = "main-3:10";

    public static void Register()
    {
        Stage.Register(Day, scene => Build(scene, Skies.Day(), isDark: false));
        Stage.Register(Night, scene => Build(scene, Skies.Night(), isDark: true));
    }

    static void Build(Scene scene, Atmosphere sky, bool isDark)
    {
        TownScene.Build(scene, sky, isDark);
        // The car is chosen when this step runs, not at registration; if the load gives null, this
        // line throws.
        var car = Assets.Load<ITemplate<Cars>>($"CarsPrefab/{Z5RGameConstants.CurrentCar}")!.Build();
        var start = TownMap.Current.Network.Place(Start).Pose;
        car.Node.Place(start.Beside(0, CarRig.OriginHeight), start.Rotation);
        scene.Add(car.Node);

        var height = CarDesigns.Find(car.carName).Height;
        var camera = scene.Add("Camera").Add<Camera>().Node;
        // Both figures grow with the design's height: at 1.5 with no offset they are 6 and 2.2.
        camera.Add(new ChaseView(car.Node, 4.5f + height + car.CameraDistanceOffset, height + 0.7f));
        scene.Add("Keys").Add(new KeyDriver(car));
    }
}
