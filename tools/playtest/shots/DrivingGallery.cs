/*
 * Drives the car with key presses, as a player would, and takes the picture in the middle of the
 * action. Drive launches a scene and gets the car moving; Then presses more keys and leaves them
 * down. The shots share one game, so Drive first releases what the shot before left pressed.
 */
namespace Skolvar.Playtest;

/// <summary>A car being driven through the town: its views, its lamps and its smoke.</summary>
sealed class DrivingGallery() : Gallery("driving")
{
    /// <summary>
    /// Looked up at each use and not kept, because every Drive launches the scene anew.
    /// </summary>
    static Cars Car => Cars.instance!;

    public override IEnumerable<Shot> Shots() =>
        [
            new("chase", game => Drive(game, TestDrive.Day)),
            new("cabin", game => Then(Drive(game, TestDrive.Day, Key.C), 0.3f, Key.W, Key.A)),
            new("bonnet", game => Drive(game, TestDrive.Day, Key.C, Key.C)),
            new("braking", game => Then(Drive(game, TestDrive.Day), 0.5f, Key.S)),
            new("blinking", Turn),
            new("reversing", game => Then(Drive(game, TestDrive.Night, Key.L), 3, Key.S)),
            new("dipped-beam", game => Drive(game, TestDrive.Night, Key.L)),
            new("full-beam", game => Drive(game, TestDrive.Night, Key.L, Key.L)),
            new("night-cabin", game => Drive(game, TestDrive.Night, Key.L, Key.C)),
            new("smoke", Slide),
            new("customised", game => Customised(game, TestDrive.Day, ("_PaintMode", 1), ("Decal Number", 1))),
            new("police-kit", game => Customised(game, TestDrive.Day, ("_PaintMode", 2), ("PoliceDecal Number", 0))),
            new("neon", game => Customised(game, TestDrive.Night, ("_PaintMode", 0), ("Neon Number", 2))),
            new("bus", game => DriveOne(game, VehicleCategory.BUS)),
            new("emergency", game => DriveOne(game, VehicleCategory._911)),
        ];

    /// <summary>
    /// Taps the switches in order while the car stands, so a key given twice steps twice: C once
    /// for the cabin, twice for the bonnet. Then it drives for 3 seconds.
    /// </summary>
    static Playthrough Drive(Playthrough game, string scene, params Key[] switches)
    {
        LetGo(game);
        game.Launch(scene);
        foreach (var key in switches)
            game.Tap(key);
        game.Hold([Key.W], 3);
        return game;
    }

    /// <summary>Leaves the keys down, for the picture.</summary>
    static void Then(Playthrough game, float seconds, params Key[] keys)
    {
        Array.ForEach(keys, game.World.Input.Press);
        game.Seconds(seconds);
    }

    /// <summary>
    /// Must list each key that is given to Then, or that key would stay down into the next shot.
    /// </summary>
    static void LetGo(Playthrough game) => Array.ForEach([Key.W, Key.S, Key.A, Key.Q], game.World.Input.Release);

    static void Turn(Playthrough game)
    {
        // Slows down first, so that the turn is made at low speed.
        Then(Drive(game, TestDrive.Day), 1.2f, Key.S);
        LetGo(game);
        Then(game, 1.2f, Key.Q, Key.A);
    }

    static void Slide(Playthrough game)
    {
        // A fourth second of throttle, for enough speed to slide when the handbrake locks.
        Drive(game, TestDrive.Day).Hold([Key.W], 1);
        game.Seconds(0.2f);
        Car.myCar!.CarHandBrake(true);
        game.Seconds(0.9f);
        // From the left and ahead, aimed behind the car's origin, where the smoke rises.
        Look(Car.Node.ToWorld(new(-6, 1, 3)), Car.Node.ToWorld(new(0, 0, -2)), fieldOfView: 45);
    }

    // In a bend and on the brakes, where the body leans most.
    static void Customised(Playthrough game, string scene, params (string Key, int Option)[] choices)
    {
        // Stored before Drive, whose launch creates the car that reads them. The options stay
        // stored, so each of these shots names its own _PaintMode.
        foreach (var (key, option) in choices.Append(("Rim Number", 3)).Append(("Spoiler Number", 2)))
            Stored.SetInt(Z5RGameConstants.CurrentCar + key, option);
        Then(Drive(game, scene), 0.6f, Key.W, Key.A);
        // Only the throttle is let go: the steering key stays down while the brake comes on.
        game.World.Input.Release(Key.W);
        Then(game, 0.3f, Key.S);
        Look(Car.Node.ToWorld(new(5, 1.8f, 4)), Car.Node.Position, fieldOfView: 45);
    }

    static void DriveOne(Playthrough game, VehicleCategory category)
    {
        game.Launch();
        // The list of cars is there only after a launch, hence the one above; Drive then launches
        // again with this car. The choice is not undone, which is why these shots come last.
        Z5RGameConstants.CurrentCar = CarDynamicData.carDynamicData!.CarsOf(category)[0]._CarName;
        Drive(game, TestDrive.Day);
    }
}
