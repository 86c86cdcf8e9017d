using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The views that a car carries with it, on a small car, the first car and a bus.</summary>
sealed class CarViewGallery() : Gallery("car-views")
{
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

    public override IEnumerable<Shot> Shots() =>
        from car in (CarDesign[])
            [FirstOf(CarFamily.Hatch), CarDesigns.Find(Z5RGameConstants.DefaultCar), FirstOf(CarFamily.Bus)]
        from view in Views
        select new Shot($"{car.Family}-{view.Name}", game => ShowOff(game, car, view.Choose));

    static CarDesign FirstOf(CarFamily family) => CarDesigns.All.First(car => car.Family == family);

    static void ShowOff(Playthrough game, CarDesign car, Action<CarCameraSystem> choose)
    {
        game.Launch();
        Stored.SetInt(car.Id + "Spoiler Number", 2);
        Show(game, BuildStand);
        Stage.Find<InstantiateVehicle>()!.InstantiateVehiclePrefab(car.Id);
        game.Seconds(0.2f);
        choose(CarCameraSystem.instance!);
        game.Seconds(2.5f);
    }

    static void BuildStand(Scene scene)
    {
        CarGallery.BuildYard(scene, Skies.Day());
        scene.Add("Floor", Vector3.Down).Add(new BoxCollider(new(60, 2, 60))).Node.Tag = Scenery.Street;
        scene.Add("Camera").Add<Camera>().Node.Add<CameraDirector>();
        var stand = scene.Add("Stand", Vector3.Up * CarRig.OriginHeight).Add<InstantiateVehicle>();
        stand.Node.LocalAngles = new(0, 180, 0); // Its left side to the sun.
    }
}
