/*
 * Pictures the camera views that CarCameraSystem offers, using the game's own cameras and not
 * Look. Each shot builds a stand on a town street, has InstantiateVehicle put the car there as the
 * game does, then switches to one view and waits for it to settle. Three cars by seven views make
 * 21 shots.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The views that a car carries with it, on a small car, the first car and a bus.</summary>
sealed class CarViewGallery() : Gallery("car-views")
{
    const string Street = "valley-1:120";

    static readonly (string Name, Action<CarCameraSystem> Choose)[] Views =
    [
        ("upsell", views => views.EnableUpsellCam()),
        ("free-look", views => views.EnableFreeLookCamera()),
        ("decal", views => views.EnableDecalCam()),
        ("wheel", views => views.EnableWheelCam()),
        ("wheel-offer", views => views.EnableWheelCamForUpsell()),
        ("spoiler", views => views.EnableSpoilerCam()),
        ("spoiler-offer", views => views.EnableSpoilerCamForUpsell()),
    ];

    /// <summary>
    /// The family is the only part of a name that tells the cars apart, so the three must be of
    /// different families.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        from car in (CarDesign[])
            [FirstOf(CarFamily.Hatch), CarDesigns.Find(Z5RGameConstants.DefaultCar), FirstOf(CarFamily.Bus)]
        from view in Views
        select new Shot($"{car.Family}-{view.Name}", game => ShowOff(game, car, view.Choose));

    /// <summary>
    /// Throws if the family has no car.
    /// </summary>
    static CarDesign FirstOf(CarFamily family) => CarDesigns.All.First(car => car.Family == family);

    static void ShowOff(Playthrough game, CarDesign car, Action<CarCameraSystem> choose)
    {
        game.Launch();
        // Stored before the car is created, so that it is there for the spoiler views.
        Stored.SetInt(car.Id + "Spoiler Number", 2);
        Show(game, BuildStand);
        Stage.Find<TrafficSpawner>()!.Enabled = false;
        Stage.Find<InstantiateVehicle>()!.InstantiateVehiclePrefab(car.Id);
        // Gives the new car time to start up, since the next line needs its camera system.
        game.Seconds(0.2f);
        choose(CarCameraSystem.instance!);
        game.Seconds(2.5f);
    }

    /// <summary>On a quiet street of the town, by day, with no traffic to come through the picture.</summary>
    static void BuildStand(Scene scene)
    {
        TownScene.Build(scene, Skies.Day(), isDark: false);
        scene.Add("Camera").Add<Camera>().Node.Add<CameraDirector>();
        var place = TownMap.Current.Network.Place(Street).Pose;
        // Raised by the height of the car's origin, so that the wheels and not the origin meet the
        // road.
        var stand = scene.Add("Stand", place.Position + Vector3.Up * CarRig.OriginHeight).Add<InstantiateVehicle>();
        // The stand faces against the street's direction: a street at yaw 30 gives 210.
        stand.Node.LocalAngles = new(0, place.Forward.Yaw + 180, 0);
    }
}
