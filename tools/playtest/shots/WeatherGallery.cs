/*
 * Parks one car at the same spot for every shot, so that only weather, light and viewpoint differ.
 * Park loads the scene, places the car and adds the weather, then hands the car to Chase, which
 * looks from behind, or is called by SitIn, which looks out from the driver's eye.
 */
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>One street in rain and in fog, from behind a car and through its windscreen.</summary>
sealed class WeatherGallery() : Gallery("weather")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("rain", game => Chase(game, Park(game, TownScene.Day, isRaining: true))),
            new("rain-at-night", game => Chase(game, Park(game, TownScene.Night, isRaining: true))),
            new("fog", game => Chase(game, Park(game, TownScene.Day, isRaining: false))),
            new("wet-windscreen", game => SitIn(game, wipes: false)),
            new("wipers", game => SitIn(game, wipes: true)),
        ];

    static ShownCar Park(Playthrough game, string scene, bool isRaining)
    {
        game.Launch(scene);
        var spot = TownMap.Current.Network.Place("main-3:20").Pose;
        var car = new ShownCar(CarBuilder.Build(CarDesigns.Find(Z5RGameConstants.DefaultCar)!));
        car.Root.Place(spot.Position, spot.Rotation);
        // There is no dry, clear choice: false means fog. Rain is placed in the scene at the car,
        // while fog is attached to the car itself.
        if (isRaining)
            Rain.AddTo(Stage.ActiveScene).Position = spot.Position;
        else
            car.Root.Add<Fog>();
        return car;
    }

    static void Chase(Playthrough game, ShownCar car)
    {
        Look(car.Root.ToWorld(new(0, 2.6f, -7)), car.Root.ToWorld(new(0, 1.6f, 0)));
        game.Seconds(2);
    }

    static void SitIn(Playthrough game, bool wipes)
    {
        var car = Park(game, TownScene.Day, isRaining: true);
        car.GetIn();
        var (glass, eye) = (Windscreen.Build(car.Model.Cabin), car.Model.Cabin.Eye);
        car.Root.AddChild(glass.Node);
        // The target is one step ahead of the eye along its own angles, worked out in the car's
        // space and then taken to the world. The near limit of 0.05 keeps the close glass and
        // cabin from being cut away.
        Look(
            car.Root.ToWorld(eye.Position),
            car.Root.ToWorld(eye.Position + Quaternion.FromAngles(eye.Angles) * Vector3.Forward),
            CarCabin.FieldOfView
        ).Near = 0.05f;
        if (wipes)
            glass.ToggleWiper();
        // Both windscreen shots run equally long, so the wiper is their only difference.
        game.Seconds(1.4f);
    }
}
