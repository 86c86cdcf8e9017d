/*
 * Holds the D key on a moving car and checks how hard it turns, how it straightens, and how a key
 * takes over from a drag. Drive sets up the track, the level and the HUD, and returns the track
 * with the HUD's wheel. Steer is then passed to the track's runs to set the speed and apply the
 * steering input, without which a pressed key would not reach the car.
 */
namespace Skolvar.Tests;

/// <summary>The steering keys, through the HUD's wheel or its arrows, on a real car.</summary>
public sealed class KeySteeringTests
{
    /// <summary>
    /// These two are values for CurrentControl, which decides whether the wheel or the arrows
    /// steer.
    /// </summary>
    const int OnScreenWheel = 0;
    const int ArrowButtons = 1;

    // In metres a second squared, the sideways pull on the car at the end of the hold. Full lock at 50 km/h would
    // slide the car at nearly 9.
    [Theory]
    [InlineData(OnScreenWheel, 20, 0.3f, 0.8f, 3)]
    [InlineData(OnScreenWheel, 20, 1, 3.5f, 7)]
    [InlineData(OnScreenWheel, 50, 0.3f, 0.5f, 3)]
    [InlineData(OnScreenWheel, 50, 1, 2.5f, 6.5f)]
    [InlineData(ArrowButtons, 20, 1, 3.5f, 7)]
    [InlineData(ArrowButtons, 50, 1, 2.5f, 6.5f)]
    public void AHeldKeyTurnsTheCarAsFirmlyAtAnySpeedAndLetGoCentresIt(
        int control,
        float kmh,
        float seconds,
        float leastPull,
        float mostPull
    ) =>
        Isolated.Run(sim =>
        {
            Z5RGameConstants.CurrentControl = control;
            var (track, wheel) = Drive(sim);
            // Dividing by 3.6 turns km/h into metres a second, so 50 becomes about 13.9 before
            // SpeedUnit scales it.
            var speed = kmh / 3.6f * VehicleControl.SpeedUnit;
            // Eight seconds straight ahead let the car settle at its speed, so the pull measured
            // later comes from the key alone.
            track.Run(8, () => Steer(track, speed));

            sim.World.Input.Press(Key.D);
            track.Run(seconds, () => Steer(track, speed));
            var body = track.Car.MyRigidbody;
            // Turning rate times speed is the sideways acceleration: 0.9 radians a second at 5.6
            // metres a second gives about 5.
            Assert.InRange(body.AngularVelocity.Y * body.Velocity.Length(), leastPull, mostPull);
            if (control == OnScreenWheel)
                Assert.Equal(wheel.GetAngle(), track.Car.steer, 0.05f);

            sim.World.Input.Release(Key.D);
            // The steering must come back to exactly zero, and before the 0.4 seconds run out.
            Assert.True(track.Until(() => track.Car.steer == 0, 0.4f, () => Steer(track, speed)) < 0.4f);
            Assert.Equal(0, wheel.wheelAngle);
        });

    [Fact]
    public void AKeyTakesTheWheelFromWhereADragLeftIt() =>
        Isolated.Run(sim =>
        {
            var (track, wheel) = Drive(sim);
            wheel.wheelAngle = 100;
            sim.World.Input.Press(Key.D);
            track.Run(0.1f, () => Steer(track, 0));
            // A key that began from the centre could not be at 100 or more after a tenth of a
            // second, and one that jumped to full lock would overshoot 150.
            Assert.InRange(wheel.wheelAngle, 100, 150);
        });

    static (TestTrack, Steering) Drive(TestWorld sim)
    {
        // The content is registered before the HUD scene loads. That scene is added to the
        // track's, not put in its place, and needs a few frames before UIManager.ui is used.
        Scenes.Startup.RegisterContent();
        var track = new TestTrack(sim).With().InALevel();
        sim.Frames();
        GameManager.gameManager!.myCar = track.Car;
        Stage.Load(Z5RGameConstants.sceneNameHUD, LoadMode.Additive);
        sim.Frames(3);
        UIManager.ui!.onScreenUIPanel.Active = true;
        return (track, UIManager.ui.steering);
    }

    // As the level does once a frame.
    static void Steer(TestTrack track, float speed)
    {
        track.Tap(speed);
        SteeringInput.Apply(GameManager.gameManager!);
    }
}
