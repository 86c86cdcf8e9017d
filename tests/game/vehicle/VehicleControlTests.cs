/*
 * Drives a car round a test track in a simulated world and checks how throttle, gearbox, speed
 * limit, steering, grip and headlights answer the controls. A test builds its track inside
 * Isolated.Run, then alternates between setting the controls and running the clock, so an
 * assertion reads what the preceding stretch of time has left. Controls stay as set until the next
 * call, which several tests rely on. The transmission and anti-lock switches are static, so a test
 * that depends on one sets it itself.
 */
namespace Skolvar.Tests;

public sealed class VehicleControlTests
{
    /// <summary>
    /// The brake is given as a signed pedal: -1 is fully down and is negated before it reaches
    /// Controls. With anti-lock on or off, a full brake shows up as a value that drops to 0 on
    /// alternate steps; only its size differs. The last row goes from full accelerator to no pedal
    /// and settles at 0 on the third step.
    /// </summary>
    [Theory]
    [InlineData(true, 0, -1, new[] { -0.45f, 0, -0.45f, 0 })]
    [InlineData(false, 0, -1, new[] { -0.75f, 0, -0.75f, 0 })]
    [InlineData(true, 1, 0, new[] { -0.55f, 0.1f, 0, 0 })]
    public void TheThrottleFollowsThePedalsInSteps(bool antiLock, float before, float brake, float[] expected) =>
        Isolated.Run(sim =>
        {
            (Z5RGameConstants.ABSOn, Z5RGameConstants.IsManualTransmission) = (antiLock, true);
            var track = new TestTrack(sim).With();
            track.Controls(accelerator: 1);
            track.Run(2);
            track.Controls(before);
            track.Run(0.5f);

            track.Controls(brake: -brake);
            List<float> seen = [];
            // The watcher starts after the pedal has changed, so its first sample belongs to the
            // first physics step that answers it. It stops at expected.Length samples; if the 0.2
            // s held fewer steps, the lists would differ in length and the assertion would fail.
            track.Car.Run(Watch());
            track.Run(0.2f);
            Assert.Equal(expected, seen, (a, b) => Math.Abs(a - b) < 1e-4f);

            IEnumerable<Wait> Watch()
            {
                while (seen.Count < expected.Length)
                {
                    yield return Wait.PhysicsStep;
                    seen.Add(track.Car.acc);
                }
            }
        });

    [Fact]
    public void TheAutomaticBoxShiftsUpBrakesIntoReverseAndPullsAwayAgain() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).InALevel().With();
            var car = track.Car;
            track.Controls(accelerator: 1);
            track.Run(10);
            Assert.InRange(car.currentGear, 3, 4);
            Assert.True(car.carSounds.HighEngine is { IsPlaying: true, Volume: > 0.5f, Pitch: > 1.5f });

            // One pedal does both jobs: the brake first stops the car and then, still held, drives
            // it backwards. That is why the brake lights and reverse lights are lit together at
            // the end.
            track.Controls(brake: 1);
            track.Run(8);
            Assert.True(track.Speed < -7 && car.reverseLights[0].Active && car.brakeLightsObj[0].Active);

            track.Controls(accelerator: 1);
            track.Run(4);
            Assert.True(track.Speed > 10 && !car.reverseLights[0].Active && !car.brakeLightsObj[0].Active);
        });

    [Fact]
    public void InManualReverseOnlyTheAcceleratorMovesTheCar() =>
        Isolated.Run(sim =>
        {
            Z5RGameConstants.IsManualTransmission = true;
            var track = new TestTrack(sim).InALevel().With();
            var car = track.Car;

            // Reverse is selected with a foot on the brake, which then comes off.
            car.CarAccelBack(-1);
            track.Run(1);
            car.ReverGearOn(true);
            track.Run(1);
            Assert.True(car.brakeLightsObj[0].Active);
            car.CarAccelBack(0);
            track.Run(1);
            Assert.True(track.Foot.Length() < 0.05f && !car.brakeLightsObj[0].Active);

            // With the accelerator down all along, the brake stops the car and its release frees it.
            car.CarAccelForward(1);
            track.Run(2);
            Assert.True(track.Speed < -5);
            car.CarAccelBack(-1);
            track.Run(2);
            Assert.True(car.speed < 1);
            car.CarAccelBack(0);
            track.Run(2);
            // CarAccelForward(1) has not been repeated since the brake came on, so the car moves
            // off again only because the brake was released.
            Assert.True(track.Speed < -5);

            // Back at forward, the brake is a brake again.
            car.ReverGearOn(false);
            track.Controls(brake: 1);
            track.Run(2);
            Assert.True(car.speed < 1 && !car.reverseLights[0].Active);
        });

    [Fact]
    public void SpeedIsCappedAndSteeringShrinksWithIt() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var (setting, wheel) = (track.Car.carSetting, track.Node.GetInChildren<Wheel>()!);
            Z5RGameConstants.ABSOn = false;
            // Tying the limit to maxSteerAngle makes the steering result predictable: the car
            // settles at a speed of twice that number, and the expected wheel angle is then half
            // of what the same input asks for.
            setting.LimitForwardSpeed = 2 * setting.maxSteerAngle;
            track.Controls(accelerator: 1);
            track.Run(25);
            Assert.Equal(setting.LimitForwardSpeed, track.Speed, 1f);

            track.Car.CarSteer(0.1f);
            track.Run(0.1f);
            Assert.Equal(0.1f * setting.maxSteerAngle / 2, wheel.SteerAngle, 0.05f);
        });

    [Fact]
    public void ASlipperyRoadWidensABend() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim);
            // Both runs share one track, and With is called anew for each. If the gripping car got
            // 10 m sideways, the slipping one would have to stay under 7 m.
            Assert.True(Sideways(stiffness: 0.5f) < 0.7f * Sideways(stiffness: 3));

            float Sideways(float stiffness)
            {
                track.With().Car.carSetting.stiffness = stiffness;
                track.Run(5, () => track.Tap(30));
                track.Controls(steer: 0.4f);
                track.Run(1.5f);
                return track.Foot.X;
            }
        });

    /// <summary>
    /// The first toggle changes nothing. From the second on, the beams go round off, dipped, full
    /// and back to off, so a start at full reads full, full, off, dipped.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "full", "full", "off", "dipped" })]
    [InlineData(false, new[] { "off", "off", "dipped", "full" })]
    public void AtNightTheHeadlightsStartAsTheTutorialLeftThem(bool isTaught, string[] expected) =>
        Isolated.Run(sim =>
        {
            Stored.SaveBool("nightTutorialDone", isTaught);
            var car = new TestTrack(sim, Z5RGameConstants.sceneNameRoadsignsNight).With().Car;
            foreach (var beam in expected)
            {
                // The two flags tell three states apart: full is (true, false), dipped is (false,
                // true) and off is (false, false).
                Assert.Equal((beam == "full", beam == "dipped"), (car.headLights[0].Active, car.dipperLights!.Active));
                car.ToggleUpperDipper();
            }
        });
}
