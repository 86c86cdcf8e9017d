/*
 * Checks how people on foot behave around the player's car, how a crowd is spread out, and how the
 * wipers clear the glass. The walking tests place one person, put a box tagged as the player's car
 * in the way, let time pass, then take it away and see whether the person goes on. Cars are moved
 * by setting their position, so they arrive and leave at once. Creep keeps such a box moving on
 * the spot, since people treat a moving car and a standing one differently, and GapTo measures how
 * near they stand.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.People;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class PedestrianTests
{
    [Fact]
    public void SomeoneWhomACarStopsInFrontOfWalksOnOnceItHasGone() =>
        Isolated.Run(sim =>
        {
            var network = TownMap.Current.Network;
            var town = new Node("town") { Position = network.Place("main-3:20").Position }.Spawn();
            town.Add<Camera>();
            // One person and fixed seeds give the same walk on every run.
            Pedestrians.AddCrowd(town, town.Add(new Traffic(network, 1)), count: 1, seed: 1);
            sim.Seconds(1);
            var walker = Stage.Find<Walker>()!.Node;

            // The point is in the walker's own space, so the car lands 1.7 ahead whichever way
            // they are heading.
            var car = PlayerBox(walker.ToWorld(new(0, 0.5f, 1.7f)));
            sim.Seconds(1);
            var held = walker.Position;
            sim.Seconds(1);
            // The position must be exactly equal after a full second, so even a slow shuffle would
            // fail.
            Assert.Equal((held, "Standing"), (walker.Position, walker.Require<Animator>().State));

            // Lifting the car 20 up clears the way without removing it.
            car.Position += new Vector3(0, 20, 0);
            sim.Seconds(1);
            Assert.True(Vector3.Distance(held, walker.Position) > 1);
        });

    // A car that edges about holds them; one that stands across their way is waited for a short step from its side
    // for as long as it stands, however patient they are with a car beside their way.
    [Fact]
    public void SomeoneWaitsAStepShortOfACarThatStandsInTheirWayUntilItHasGone() =>
        Isolated.Run(sim =>
        {
            var network = TownMap.Current.Network;
            var town = new Node("town") { Position = network.Place("main-3:20").Position }.Spawn();
            town.Add<Camera>();
            Pedestrians.AddCrowd(town, town.Add(new Traffic(network, 1)), count: 1, seed: 1);
            sim.Seconds(1);
            var walker = Stage.Find<Walker>()!.Node;

            var car = PlayerBox(walker.ToWorld(new(0, 0.5f, 1.7f)));
            // The car keeps moving slightly, so three times the patience may pass without the
            // walker trying to get round.
            var creep = car.Add(new Creep());
            sim.Seconds(1);
            var held = walker.Position;
            sim.Seconds(PedestrianController.Patience * 3);
            Assert.Equal(held, walker.Position);

            // Creep must be off before the car is moved below, or its next update would put the
            // car back.
            creep.Enabled = false;
            sim.Seconds(PedestrianController.Patience * 3);
            Assert.Equal(held, walker.Position);
            // The walker kept the same spot through both waits, so this is also the distance they
            // chose when the car was still moving.
            Assert.InRange(GapTo(car, walker), 0.35f, 0.75f);

            car.Position += new Vector3(0, 20, 0);
            sim.Seconds(1);
            Assert.True(Vector3.Distance(held, walker.Position) > 1);
        });

    [Fact]
    public void PeopleAppearApartAndCanBeToldFromOtherObstacles() =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            new Node("Camera") { Position = StreetScene.Network.Place("dock-1:RailCrossing").Position }
                .Spawn()
                .Add<Camera>();
            sim.Frames();

            var people = Stage.FindAllTagged("Pedestrian");
            // The number is a range, because it depends on the streets near the camera.
            Assert.InRange(people.Count, 15, 30);
            // Each person must find exactly one tagged person within 2 of them, which is
            // themselves. A second match means two people stand too close.
            Assert.All(
                people,
                one => Assert.Single(people, other => Vector3.Distance(one.Position, other.Position) < 2)
            );
        });

    [Fact]
    public void ACrosserSetsOffOnceWaitsForACarInTheWayAndStopsAtTheFarKerb() =>
        Isolated.Run(sim =>
        {
            // The pose lies 20 back from the crossing, at the origin. A car there is the signal
            // for the person to set off.
            var box = new PathPose(new(0, 0, -20), Vector3.Forward);
            var person = Pedestrians
                .AddCrosser(
                    new Node("level").Spawn(),
                    Physique.Adults[0],
                    new(-5, 0, 0),
                    new(5, 0, 0),
                    box,
                    new(4, 2, 2)
                )
                .myPedestrian.Node;
            sim.Seconds(2);
            // Two seconds without a car in the box, and the person has not left the near kerb at
            // -5.
            Assert.Equal(-5, person.Position.X);

            var car = PlayerBox(box.Position);
            sim.Seconds(1);
            // The car goes straight to the middle of the crossing. Creep is added only afterwards,
            // because it takes the place it finds as its start.
            car.Position = Vector3.Zero;
            var creep = car.Add(new Creep());
            sim.Seconds(8);
            // The box reaches from -1 to 1 across the way, so the person has stopped short of its
            // near side.
            Assert.InRange(person.Position.X, -2.1f, -1.6f);

            creep.Enabled = false;
            car.Position = box.Position;
            sim.Seconds(2.8f);
            // The way is clear, yet the person still stands after 2.8 seconds. They go over within
            // the ten that follow.
            Assert.InRange(person.Position.X, -2.1f, -1.6f);
            sim.Seconds(10);
            // The car has stood in the box again all this while, but the person stays at the far
            // kerb and does not start back.
            Assert.InRange(person.Position.X, 4.8f, 5.3f);
            Assert.Equal("Standing", person.Require<Animator>().State);
        });

    [Fact]
    public void TheWipersClearTheGlassOnlyWhileTheyAreOn() =>
        Isolated.Run(sim =>
        {
            var glass = Windscreen.Build(CarBuilder.Build(CarDesigns.Find(Z5RGameConstants.DefaultCar)!).Cabin);
            glass.Node.Spawn();

            // One event serves for both on and off, so the second call below is what stops the
            // wipers.
            CleanUpController.toggleWiperEvent!();
            sim.Seconds(3.9f);
            // The wet layer has turned more than half transparent and a blade is away from its
            // rest. The blade swings, so this check depends on the 3.9 seconds.
            Assert.True(glass.wetArea.Material.Colour.A < 0.4f && glass.Animators[0].Node.LocalAngles.Z > 5);

            CleanUpController.toggleWiperEvent();
            sim.Seconds(2);
            // Once off, the glass is fully wet again and the blade is hidden.
            Assert.True(glass.wetArea.Material.Colour.A == 1 && !glass.Animators[0].Node.Active);
        });

    // The learner's car stopped across the zebra, as in a lesson or after a paid continue: the crosser waits short of
    // its side, never against it, and goes over once it has driven off.
    [Fact]
    public void ACrosserStopsAStepShortOfACarStandingOnTheCrossingAndGoesOverOnceItLeaves() =>
        Isolated.Run(sim =>
        {
            var box = new PathPose(new(0, 0, -20), Vector3.Forward);
            var person = Pedestrians
                .AddCrosser(
                    new Node("level").Spawn(),
                    Physique.Adults[0],
                    new(-5, 0, 0),
                    new(5, 0, 0),
                    box,
                    new(4, 2, 2)
                )
                .myPedestrian.Node;
            var car = PlayerBox(box.Position);
            sim.Seconds(1);
            car.Position = Vector3.Zero;
            // Unlike the crosser test above, this car stands quite still, and four times the
            // patience must not bring the person up against it.
            sim.Seconds(PedestrianController.Patience * 4);
            Assert.InRange(GapTo(car, person), 0.35f, 0.75f);

            car.Position = box.Position;
            sim.Seconds(10);
            Assert.InRange(person.Position.X, 4.8f, 5.3f);
        });

    /// <summary>On level ground, from the edge of someone's body to the nearest side of a car's box.</summary>
    static float GapTo(Node car, Node person)
    {
        // The car's rotation is ignored, so this holds only for boxes in line with the axes. Along
        // each axis only the part beyond the half size counts: with a half size of 1, someone 1.7
        // ahead is 0.7 outside.
        var (half, offset) = (car.Require<BoxCollider>().Size / 2, person.Position - car.Position);
        var outside = new Vector3(
            Math.Max(Math.Abs(offset.X) - half.X, 0),
            0,
            Math.Max(Math.Abs(offset.Z) - half.Z, 0)
        );
        // The body is taken as 0.25 wide from its middle, so 0.7 becomes a gap of 0.45. A negative
        // result means they touch.
        return outside.Length() - 0.25f;
    }

    /// <summary>A car that edges to and fro on the spot, never quite standing.</summary>
    sealed class Creep : Component
    {
        Vector3 start;

        protected override void Created() => start = Node.Position;

        /// <summary>
        /// The movement is only up and down, by 0.3 at most, so the gap on the ground stays the
        /// same. The position is always set from the start, which overrides any move made while
        /// this is enabled.
        /// </summary>
        protected override void Update() => Node.Position = start + Vector3.Up * 0.3f * MathF.Sin(Time.Now * 3);
    }

    static Node PlayerBox(Vector3 position)
    {
        var car = new Node("car") { Position = position, Tag = PlayerCar.Tag };
        // A kinematic body stays where it is put and does not fall or get pushed away.
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxCollider(new(2)));
        return car.Spawn();
    }
}
