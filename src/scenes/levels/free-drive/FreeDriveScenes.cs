using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// Free Drive's two scenes, loaded over the town of the chosen time of day: "Level_free", the level controller with
/// no goals, the map, the car's start and the ad break; and "StarSpawn", the stars that turn up wherever one drives.
/// </summary>
public static class FreeDriveScenes
{
    public const string Level = "Level_free";
    public const string Stars = "StarSpawn";

    /// <summary>
    /// By the kerb of a quiet street of the centre, westwards past the fire station, where the learner and the
    /// instructor can get in and the car has room to pull away before the stop at its end.
    /// </summary>
    public const string Start = "-station-2:72";

    public static void Register()
    {
        Stage.Register(Level, BuildLevel);
        Stage.Register(Stars, StarSpots.Build);
    }

    static void BuildLevel(Scene scene)
    {
        var manager = scene
            .Add("Game Manager")
            .Add(
                new GameManager
                {
                    isFreeMode = true,
                    allParkings = [],
                    traffic_level = true,
                }
            );

        // M shows where one is in the town, which the controller hides as the drive begins.
        Guidance.AddMap(manager.Node);

        var container = scene.Add("AllCarsContainer");
        var start = TownMap.Current.Network.Place(Start).Pose;
        var mark = container.AddChild("Start");
        mark.Place(start.Position, start.Rotation);
        container.Add(new AllCarsContainer { allCars = [mark] });

        var camera = scene.Add("Main Camera");
        camera.Add<Camera>();
        camera.Add<CarCameras>();
        // Free Drive passes over the pages at once, but a first player still chooses the side of the controls.
        LevelIntro.Build(scene, []);
        Driver.DriverCue.AddTo(scene, manager);

        AdBreakPanels.Add(Kit.Screen(scene, "Ad break", CanvasOrder.Overlay), null, NoInternetPanel.AddTo(scene));
    }
}
