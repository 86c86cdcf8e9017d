/*
 * Drives the cars on a test track and holds the figures to what a player should feel. Each row of
 * Trials names a measuring method, the ranges for three classes of car and a starting place;
 * EveryCarHandlesWell puts the car there, measures and gathers the faults. The measuring methods
 * set the controls, which stay as set until changed, and let the track run, mostly by way of Reach
 * and WorstAtFullLock. The other tests cover single cases: top speed, kerbs, obstacles, glancing
 * blows and held steering keys.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class HandlingTests
{
    // csharpier-ignore
    static readonly Trial[] Trials =
    [
        //                                                  The first car   Any car      A heavy one
        new("drift at rest, mm",           Rest,            (0, 1),         (0, 1),      (0, 1)),
        new("seconds to 30",               Sprint,          (2.5f, 5),      (2, 5.5f),   (3, 8)),
        new("seconds to 30, half pedal",   Creep,           (5, 10),        (4, 11),     (6, 16)),
        new("metres off line",             OffLine,         (0, 0.1f),      (0, 0.1f),   (0, 0.1f)),
        new("metres to stop from 50",      Stop,            (15, 25),       (15, 25),    (15, 30)),
        new("slowing off the pedals",      Coast,           (0.6f, 1.1f),   (0.6f, 1.1f), (0.6f, 1.2f)),
        new("speed in reverse",            Reverse,         (8, 11),        (8, 11),     (7, 11)),
        new("turning circle, m",           TurningCircle,   (8, 13),        (5, 16),     (8, 27)),
        new("slide at full lock, degrees", Slide,           (0, 10),        (0, 10),     (0, 10)),
        new("lean at full lock, degrees",  Lean,            (1, 6),         (0.5f, 7),   (0.5f, 7)),
        new("wavering about 25",           Cruise,          (0, 3),         (0, 3),      (0, 3)),
        new("seconds over the kerb",       Kerb,            (0, 8),         (0, 8),      (0, 8), TestTrack.BeforeKerb),
        new("seconds up the ramp",         Ramp,            (0, 5),         (0, 5),      (0, 6), TestTrack.BeforeRamp),
    ];

    [Fact]
    public void EveryCarHandlesWell() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim);
            List<string> faults = [];
            foreach (var design in CarDesigns.All)
            {
                track.With(design.Id);
                foreach (var trial in Trials)
                {
                    // Trials follow one another in the same car, so each begins by standing it at
                    // its own start.
                    track.StandAt(trial.Start);
                    var (figure, (least, most)) = (trial.Measure(track), trial.RangeFor(design));
                    // Written as a negated range so that a figure that is NaN, for which both
                    // comparisons are false, counts as a fault.
                    if (!(figure >= least && figure <= most))
                        faults.Add($"{design.Id}: {trial.Name} is {figure:0.##}, not {least} to {most}");
                }
            }
            // Gathered over all cars and trials, so one run shows the full effect of a change in
            // handling.
            Assert.True(faults is [], string.Join('\n', faults));
        });

    [Fact]
    public void TheSlowestAndTheFastestCarDoWhatTheGarageSays() =>
        Isolated.Run(sim =>
        {
            var (track, cars) = (new TestTrack(sim), Catalogue.Speeds.OrderBy(car => car.Speed).ToList());
            foreach (var (id, speed) in new[] { cars[0], cars[^1] })
            {
                track.With(id).Controls(accelerator: 1);
                track.Run(80);
                // The garage's figure is 1.3 times the speed driven: for 130 the car should do
                // 100, and passes from 92 to 104.
                Assert.InRange(track.Speed / (speed / 1.3f), 0.92f, 1.04f);
            }
        });

    // Nose up, the back wheels feel for the ground slantwise, and find the kerb's face before its top.
    [Fact]
    public void ACarWithItsBackWheelsAgainstAKerbPullsOverIt() =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var backAxle = track.Car.carWheels.wheels.backLeft.LocalPosition.Z;
            for (var gap = 0.02f; gap < 0.1f; gap += 0.01f)
            {
                // Sets the back axle the gap short of a point 10 metres past BeforeKerb, with the
                // car already raised by the kerb's height. The axle lies behind the origin, so
                // subtracting its negative Z moves the car forwards.
                track.StandAt(TestTrack.BeforeKerb + new Vector3(0, TestTrack.KerbHeight, 10 - backAxle - gap));
                track.Run(1);
                track.Controls(accelerator: 1);
                // Until gives the seconds it took, so reaching the limit means that the car never
                // got over.
                Assert.True(track.Until(() => track.Foot.Z > 13, 2.5f) < 2.5f, $"It sticks from {gap:0.00} m away.");
            }
        });

    // In one step it covers more than it would take to push it past the post, or up over the wall.
    [Theory]
    [InlineData(0.15f, 3, 0.6f, 130)]
    [InlineData(40, 0.5f, 0, 60)]
    public void AFastCarStopsAtAPostOrALowWall(float width, float height, float offCentre, float speed) =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim);
            var obstacle = new Node("Obstacle") { LocalPosition = new(offCentre, 0, 20) };
            // The box is centred on the ground, so twice the height leaves the wanted height
            // standing above it.
            obstacle.Spawn().Add(new BoxCollider(new(width, 2 * height, 0.15f)));
            // Shifting the start moves the point in a step at which the car arrives, so a
            // collision missed only at some offsets is found.
            for (var start = 0f; start < 1; start += 0.2f)
            {
                track.With().StandAt(new(0, 0, start));
                // The speed is forced at each step for 0.3 seconds, and then the car is left to
                // itself.
                track.Run(0.3f, () => track.Car.MyRigidbody.Velocity = new(0, 0, speed / VehicleControl.SpeedUnit));
                track.Run(3);

                // It may swing round a post that it hits off centre.
                Assert.True(track.Foot.Z < 25 && track.Node.Up.Y > 0.9f, $"From {start:0.0} it ends at {track.Foot}.");
            }
        });

    // The car drifts towards the tail of a parked car beside its path. Met with the rounded corner of either, the tail
    // turns it aside, by itself or once it steers away, as a real car's bumper would; met square on, it holds the car.
    [Theory]
    [InlineData(-4, -1.6f, true)]
    [InlineData(-4, -1.2f, true)]
    [InlineData(-8, -1.4f, false)]
    public void ACornerThatMeetsAParkedCarsTailGlancesOff(float yaw, float tail, bool getsAway) =>
        Isolated.Run(sim =>
        {
            var track = new TestTrack(sim).With();
            var parked = TrafficCars.Still(TrafficCars.Design("saloon")).Node;
            var size = parked.Require<BoxCollider>().Size;
            // Turned to face left, it lies across with its tail at the given X and its near side
            // at Z = 12. If it is 4.4 metres long, a tail at -1.6 puts its middle at -3.8.
            parked.Place(new(tail - size.Z / 2, 0, 12 + size.X / 2), Quaternion.FromYaw(-90));
            parked.Spawn();
            track.Car.StopVehicle();
            track.Node.Place(Vector3.Up * CarRig.OriginHeight, Quaternion.FromYaw(yaw));
            sim.Frames(2);
            track.Car.StartVehicle();
            track.Run(0.3f);

            // Ends once the car is past the tail or has stalled against it. It also stands still
            // at the start, so slowness counts only beyond 3 metres.
            track.Until(
                () => track.Node.Position.Z > 14 || (track.Car.speed < 1 && track.Node.Position.Z > 3),
                8,
                () => track.Tap(8)
            );
            var met = track.Node.Position;
            // Full pedal with the wheel to the right, away from the parked car. One that is still
            // held moves less than 2 metres in this time.
            track.Run(3, () => track.Controls(accelerator: 1, steer: 1));
            Assert.Equal(getsAway, Vector3.Distance(track.Node.Position, met) > 2);
        });

    [Fact]
    public void AHeldSteeringKeyNeverSetsOffTheCorneringDrag() =>
        Isolated.Run(sim =>
        {
            var (track, keys) = (new TestTrack(sim).With(), new KeySteering());
            Reach(track, 40);
            // The accelerator is still down from Reach, so a car that stays below 50 is being
            // slowed by its steering.
            track.Run(4, () => track.Car.CarSteer(keys.Follow(1, track.Car.speed)));
            Assert.True(track.Speed > 50, $"It is held at {track.Speed:0}.");
        });

    /// <summary>
    /// Takes the farthest point rather than the last, so that a car that rocks and comes back is
    /// caught as well.
    /// </summary>
    static float Rest(TestTrack track)
    {
        var (start, farthest) = (track.Foot, 0f);
        track.Run(1, () => farthest = Math.Max(farthest, Vector3.Distance(start, track.Foot)));
        return 1000 * farthest;
    }

    static float Sprint(TestTrack track) => Reach(track, 30);

    // As the first lessons' pedal gives it: about half as brisk.
    static float Creep(TestTrack track) => Reach(track, 30, accelerator: 0.5f);

    /// <summary>
    /// The start is at X = 0, so the sideways position is itself the error.
    /// </summary>
    static float OffLine(TestTrack track)
    {
        Reach(track, 40);
        return Math.Abs(track.Foot.X);
    }

    static float Stop(TestTrack track)
    {
        Reach(track, 50);
        var start = track.Foot;
        track.Controls(brake: 1);
        track.Until(() => track.Speed < 0.5f, 6);
        return Vector3.Distance(start, track.Foot);
    }

    // In metres a second squared: a car left to roll slows gently, and only the brake pedal stops it short.
    static float Coast(TestTrack track)
    {
        Reach(track, 30);
        track.Controls();
        // Lets the car settle after the pedal is released, so that only steady rolling is
        // measured.
        track.Run(0.5f);
        var before = track.Speed;
        track.Run(2);
        return (before - track.Speed) / VehicleControl.SpeedUnit / 2;
    }

    /// <summary>
    /// From a standstill the brake pedal drives the car backwards. Speed is then negative, hence
    /// the sign.
    /// </summary>
    static float Reverse(TestTrack track)
    {
        track.Controls(brake: 1);
        track.Run(4);
        return -track.Speed;
    }

    // Across the track of the outer front wheel.
    static float TurningCircle(TestTrack track)
    {
        track.Controls(steer: 1);
        // Gets the car onto its circle first, so that the straight start does not stretch the
        // measurement.
        track.Run(1, () => track.Tap(10));
        var (wheel, circle) = (track.Car.carWheels.wheels.frontLeft, Bounds.Empty);
        // Turning right, the path reaches farthest forward near a heading of 90 degrees and
        // farthest back near 270, so by 280 its extent along Z is the full diameter, without
        // closing the circle.
        track.Until(() => track.Node.Angles.Y > 280, 30, Step);
        return circle.Size.Z;

        void Step()
        {
            track.Tap(10);
            circle = circle.Including(wheel.Position);
        }
    }

    // How far the back axle's path strays from where its wheels point.
    static float Slide(TestTrack track) =>
        WorstAtFullLock(
            track,
            () =>
                track
                    .Car.MyRigidbody.VelocityAt(track.Car.carWheels.wheels.backLeft.Position)
                    .Flat.AngleTo(track.Node.Forward.Flat)
        );

    static float Lean(TestTrack track) => WorstAtFullLock(track, () => track.Node.Up.AngleTo(Vector3.Up));

    static float Cruise(TestTrack track)
    {
        Reach(track, 25);
        var (worst, frame) = (0f, 0);
        track.Run(3, Step);
        return worst;

        // A player reacts about five times a second.
        void Step()
        {
            // Taps on steps 0, 6, 12 and so on, and leaves the pedals alone between them; the
            // error is still taken at each step.
            if (frame++ % 6 == 0)
                track.Tap(25);
            worst = Math.Max(worst, Math.Abs(track.Speed - 25));
        }
    }

    /// <summary>
    /// Asks for height as well as distance, so a car counts only once it stands on the kerb.
    /// </summary>
    static float Kerb(TestTrack track) =>
        track.Until(() => track.Foot is { Z: > 15, Y: > 0.7f * TestTrack.KerbHeight }, 20, () => track.Tap(8));

    // With a stop on the way, and a hill start.
    static float Ramp(TestTrack track)
    {
        // Only the climb after the stop is timed. It ends at the height that the ramp gains in 20
        // metres: 2 metres for a slope of 0.1.
        track.Until(() => track.Foot.Z > 14, 10, () => track.Tap(12));
        track.Controls();
        track.Run(2);
        track.Controls(accelerator: 1);
        return track.Until(() => track.Foot.Y > 20 * TestTrack.Slope, 20);
    }

    /// <summary>
    /// Gives the seconds taken and leaves the accelerator down, so callers that want it up must set
    /// the controls again. A car that is too slow does not throw: it runs out the 30 seconds, which
    /// is outside the ranges for the timed trials.
    /// </summary>
    static float Reach(TestTrack track, float speed, float accelerator = 1)
    {
        track.Controls(accelerator);
        return track.Until(() => track.Speed >= speed, 30);
    }

    static float WorstAtFullLock(TestTrack track, Func<float> angle)
    {
        Reach(track, 40);
        var worst = 0f;
        // Full pedal to the right, then straight over to the left with the pedal released, so the
        // swing between the locks is measured too.
        foreach (var (accelerator, steer) in new[] { (1, 1), (0, -1) })
        {
            track.Controls(accelerator, steer: steer);
            // At 10 or less the angle counts as 0, because a nearly standing car has no clear
            // direction of travel.
            track.Run(1.5f, () => worst = Math.Max(worst, track.Car.speed > 10 ? angle() : 0));
        }
        return worst;
    }

    sealed record Trial(
        string Name,
        Func<TestTrack, float> Measure,
        (float, float) First,
        (float, float) Any,
        (float, float) Heavy,
        Vector3 Start = default
    )
    {
        /// <summary>
        /// The default car is picked out by its id before its mass is looked at. For the rest 2,999
        /// is still ordinary and 3,000 is heavy.
        /// </summary>
        public (float Least, float Most) RangeFor(CarDesign design) =>
            design.Id == Z5RGameConstants.DefaultCar ? First
            : design.Mass < 3000 ? Any
            : Heavy;
    }
}
