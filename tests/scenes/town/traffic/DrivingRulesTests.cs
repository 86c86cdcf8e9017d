/*
 * Puts one or two cars, and often a player's car, at chosen places in the town and checks how the
 * traffic behaves towards signs, the player, walkers, signals and the train. Each test loads the
 * streets in an isolated world, sends a driver from one place to another, and lets time run until
 * something happens or a limit passes. A place names a road and a point along it, and a leading
 * minus takes the lanes of the other direction. The gap to a place falls below zero once the car
 * is past it, which is how the tests tell that a driver has gone.
 */
using Skolvar.Engine.Roads;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

public class DrivingRulesTests
{
    [Fact]
    public void ADriverStopsAtAStopSignAndBlinksThroughTheBend() =>
        Isolated.Run(sim =>
        {
            var car = sim.LoadStreets().Send("oak-5:5", "-maple-1:40");
            // Once it has been faster than 8, a speed of zero can only mean that it has stopped
            // again, not that it has yet to set off.
            sim.Until(() => car.Speed > 8);
            sim.Until(() => car.Speed == 0, seconds: 20);
            Assert.InRange(car.GapTo("oak-5:end"), 0.3f, 2);
            Assert.True(car.Node.Find("Brake lamps")!.Active);
            // Seeing the lamp on and then off, each within a second, shows that it blinks and is
            // not simply lit.
            sim.Until(() => car.Node.Find("Right blinker")!.Active, seconds: 1);
            sim.Until(() => !car.Node.Find("Right blinker")!.Active, seconds: 1);

            // Already in the new street but still moving, so the speed below is the one it leaves
            // the bend with.
            sim.Until(() => car.GapTo("-maple-1:start") < 0 && car.Speed > 2);
            Assert.InRange(car.Speed, 2, 6.5f);
            sim.Until(car.HasArrived, seconds: 20);
            Assert.Equal(Turn.Straight, car.Indicates);
        });

    [Theory]
    [InlineData(0, true)]
    [InlineData(3.1f, false)]
    public void ADriverWaitsBehindThePlayerButNotForOneWhoHasParked(float beside, bool waits) =>
        Isolated.Run(sim =>
        {
            // With 0 the player stands in the driver's path at 60; with 3.1 it stands that far to
            // the side, and the driver has to get by within the 20 seconds.
            var car = sim.LoadStreets().Send("station-3:5", "station-3:85");
            var player = PutPlayer(Network.Place("station-3:60").Pose.Moved(beside));
            sim.Seconds(20);
            Assert.Equal(!waits, car.HasArrived());
            // The player's car reaches 2.3 m back from its middle, so what is left is the space
            // between the two cars.
            if (waits)
                Assert.InRange(car.GapTo("station-3:60") - 2.3f, 2, 4);
            // With the lane clear the waiting driver must go on by itself. One that has already
            // arrived ends this wait at once.
            player.Position += player.Right * 6;
            sim.Until(car.HasArrived);
        });

    [Fact]
    public void ADriverGivesWayToThePlayerOnTheMainRoad() =>
        Isolated.Run(sim =>
        {
            var car = sim.LoadStreets().Send("bank-4:end-6", "park-2:40");
            var route = Between("park-1:end-45", "park-2:70");
            var player = PutPlayer(route.Path.Start);
            // Seconds is the time for the whole route, so length over 9 makes 9 m/s. The player
            // starts 45 m before the line and gets there after 5 seconds.
            player.Add(new PathFollower(route.Path) { Seconds = route.Length / 9 });

            sim.Until(() => car.GapTo("bank-4:end") < 0, seconds: 15);
            // The player comes from the west, so a greater X than the centre's means that it was
            // through before the driver crossed its line.
            Assert.True(player.Position.X > Network.Junction("bank-park").Centre.X);
        });

    // From the side road across both lanes of the main road, where the player comes from the west.
    const string LeftAcross = "bank-4:end-6";
    const string LeftAcrossTo = "-park-1:start+30";

    [Fact]
    public void ADriverWaitsForThePlayerWhoCreepsAcross() =>
        Isolated.Run(sim =>
        {
            var car = sim.LoadStreets().Send(LeftAcross, LeftAcrossTo);
            var route = Between("park-1:end-3", "park-2:30");
            var player = PutPlayer(route.Path.Start);
            // At 1 m/s the player needs 3 seconds for the 3 m to its line and then many more to
            // clear the junction, hence the long limit below.
            player.Add(new PathFollower(route.Path) { Seconds = route.Length / 1 });

            sim.Until(() => car.GapTo("bank-4:end") < 0, seconds: 60);
            // Past the centre is not enough here: a slow car's tail is still in the way there, so
            // 3 m more are asked for.
            Assert.True(player.Position.X > Network.Junction("bank-park").Centre.X + 3, $"{player.Position}");
        });

    // Creeping up to the line and then pulling away, the player's car is on the junction much sooner than its speed
    // alone would say.
    [Fact]
    public void ADriverWaitsForThePlayerWhoPullsAwayFromTheLine() =>
        Isolated.Run(sim =>
        {
            var car = sim.LoadStreets().Send(LeftAcross, LeftAcrossTo);
            var route = Between("park-1:end-3", "park-2:30");
            var player = PutPlayer(route.Path.Start);
            var follower = player.Add(new PathFollower(route.Path) { Seconds = route.Length / 0.4f });
            // The driver must be standing at its line first. At 0.4 m/s the player takes 7.5
            // seconds to its own, and so is still creeping up meanwhile.
            sim.Until(() => car.GapTo("bank-4:end") < 2 && car.Speed < 0.1f, seconds: 20);
            sim.Seconds(2);

            // The speed grows by 2.5 m/s each second, from 0.4 to the cap of 9 in about 3.4
            // seconds. The loop ends when the driver goes or when the player has finished its
            // route.
            for (var speed = 0.4f; car.GapTo("bank-4:end") > 0 && follower.Progress < 1; speed += 2.5f * Time.Delta)
            {
                follower.Seconds = route.Length / Math.Min(speed, 9);
                sim.Frames();
            }
            // Holds for either end of the loop: the driver left behind the player, or was still
            // waiting when the player had gone through.
            Assert.True(player.Position.X > Network.Junction("bank-park").Centre.X + 3, $"{player.Position}");
        });

    // Its nose keeps more than a metre and a half from the player's side.
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void ADriverInTheJunctionStopsShortOfThePlayerWhoSetsOffAcrossIt(float speed) =>
        Isolated.Run(sim =>
        {
            var car = sim.LoadStreets().Send(LeftAcross, LeftAcrossTo);
            var route = Between("park-1:end-3", "park-2:30");
            var player = PutPlayer(route.Path.Start);
            // With so long a time for the route the player as good as stands until it is given a
            // real speed.
            var follower = player.Add(new PathFollower(route.Path) { Seconds = float.MaxValue });

            // The player sets off only when the driver is a metre over its line, so waiting at the
            // line is no longer open to the driver and it has to stop inside the junction.
            sim.Until(() => car.GapTo("bank-4:end") < -1, seconds: 20);
            follower.Seconds = route.Length / speed;
            var nearest = float.MaxValue;
            for (var i = 0; i < 8 * Time.FramesPerSecond; i++, sim.Frames())
            {
                var nose = car.Node.ToWorld(Vector3.Forward * car.Length / 2);
                var (back, front) = (player.ToWorld(Vector3.Forward * -2.3f), player.ToWorld(Vector3.Forward * 2.3f));
                // The point of the player's middle line nearest to the nose, from 0 at the tail to
                // 1 at the front. The clamp keeps it on the car: a nose ahead of the front is
                // measured to the front.
                var along = Maths.Clamp01(Vector3.Dot(nose - back, front - back) / (front - back).LengthSquared());
                nearest = Math.Min(nearest, Vector3.Distance(nose, Vector3.Lerp(back, front, along)));
            }
            // Measured from the middle line, so about a metre of this is half the width of the
            // player's car.
            Assert.True(nearest > 2.5f, $"{nearest}");
            // Stopping must not leave it stuck in the junction once the player is through.
            sim.Until(car.HasArrived, seconds: 30);
        });

    [Fact]
    public void APlayerAtTheLineIsToldOfADriverWhoWasLetAcross() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var car = town.Send(LeftAcross, LeftAcrossTo);
            // The way straight on through the junction, which the player would take and the driver
            // cuts across.
            var ahead = Network.Place("park-1:end").Lane.Exits.Single(exit => exit.To.Road.Name == "park-2");
            // The driver has only just been sent, so a warning now would be too early.
            Assert.False(town.Traffic.IsCrossedWithin(ahead, 4));

            sim.Until(() => town.Traffic.IsCrossedWithin(ahead, 4), seconds: 15);
            // The warning begins somewhere between 8 m before the driver's line and 3 m past it.
            Assert.InRange(car.GapTo("bank-4:end"), -3, 8);
            sim.Until(() => !town.Traffic.IsCrossedWithin(ahead, 4), seconds: 10);
            // It must last until the driver is well over, not end as soon as its nose has passed
            // the line.
            Assert.True(car.GapTo("bank-4:end") < -5);
        });

    // One who pushes in after a long wait is told of the driver only once it could no longer stop to give its way back.
    [Fact]
    public void APlayerWhoPushesInIsToldOfADriverWhoCouldNoLongerStop() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var car = town.Send(LeftAcross, LeftAcrossTo);
            var ahead = Network.Place("park-1:end").Lane.Exits.Single(exit => exit.To.Road.Name == "park-2");
            var pushingIn = (Seconds: 0f, SeenIn: 0f);

            sim.Until(() => town.Traffic.IsCrossedWithin(ahead, 4), seconds: 15);
            // Asked at the same moment as the plain question, which has just been answered with
            // yes. The driver can still stop here, so the player who pushes in is not held up.
            Assert.False(town.Traffic.IsCrossedWithin(ahead, 4, pushingIn));
            sim.Until(() => town.Traffic.IsCrossedWithin(ahead, 4, pushingIn), seconds: 10);
            // The warning must still come in time, with the driver no more than a metre over its
            // line.
            Assert.True(car.GapTo("bank-4:end") > -1, $"{car.GapTo("bank-4:end")}");
        });

    [Fact]
    public void ADriverLetsAWalkerAcrossUnlessItIsTooLateToStop() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            // A crossing that belongs to no junction arm, so only the cars on the street itself
            // decide.
            var zebra = Network.Footways.Crossings.Single(crossing => crossing is { Arm: null, Road.Name: "park-2" });
            var first = town.Send("-quay-5:end-5", "-park-2:end-2");
            // Less than 4 m away and at speed, the first driver could not stop any more, so the
            // walker is refused.
            sim.Until(() => first.GapTo("-park-2:Zebra") < 4, seconds: 30);
            Assert.False(town.Traffic.AskToCross(zebra));

            var second = town.Send("-park-2:3", "-park-2:end-10");
            // Asks again in each frame until the first car is over. The second is then far enough
            // off to stop, and the answer must turn to yes.
            sim.Until(() => town.Traffic.AskToCross(zebra), seconds: 3);
            // Stands in for a walker on the crossing, who has to keep the claim alive by renewing
            // it.
            var walker = second.Every(0.1f, () => town.Traffic.KeepCrossing(zebra));
            sim.Seconds(15);
            Assert.InRange(second.GapTo("-park-2:Zebra"), 0.5f, 3);
            // With nobody renewing it the claim lapses, and the driver must set off without being
            // told.
            walker.Cancel();
            sim.Until(() => second.GapTo("-park-2:Zebra") < 0);
        });

    // The player's car is nobody that the traffic drives: it is seen standing on the crossing, or creeping onto it
    // slower than the town's drivers ever move, as well as when it comes on fast.
    [Theory]
    [InlineData("Zebra-12", 0, true)]
    [InlineData("Zebra", 0, false)]
    [InlineData("Zebra-6", 1.2f, false)]
    [InlineData("Zebra+6", 1.2f, true)]
    public void AWalkerStepsOutOnlyWhereThePlayersCarWillNotBe(string at, float speed, bool steps) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var zebra = Network.Footways.Crossings.Single(crossing => crossing is { Arm: null, Road.Name: "park-2" });
            var route = Between($"-park-2:{at}", "-park-2:end-2");
            var player = PutPlayer(route.Path.Start);
            if (speed > 0)
                player.Add(new PathFollower(route.Path) { Seconds = route.Length / speed });
            // Lets the car be seen moving or standing before the first question is put.
            sim.Seconds(0.5f);

            // One yes within 3 seconds is a step, while a no has to hold all that time. From 6 m
            // before the crossing at 1.2 m/s the car covers 4.2 m by the end, so it is refused for
            // where it is going, not for where it is.
            var stepped = false;
            for (var i = 0; i < 3 * Time.FramesPerSecond && !stepped; i++, sim.Frames())
                stepped = town.Traffic.AskToCross(zebra);
            Assert.Equal(steps, stepped);
        });

    // At the all-way stop the player stands at the line on the west arm, and a driver from the north turns east, into
    // the same street as the player would go straight on into.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtAnAllWayStopWhoeverStoppedFirstGoesFirstThePlayerToo(bool isPlayerFirst) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var atLine = Network.Place("station-1:end-3").Pose;
            // The order of arrival is the whole difference between the cases: the player is there
            // before the driver is sent, or is put at the line only after the driver has stopped.
            var player = isPlayerFirst ? PutPlayer(atLine) : null;
            var car = town.Send("-oak-1:end-30", "station-2:40");
            sim.Until(() => car.Speed == 0 && car.GapTo("-oak-1:end") < 2, seconds: 20);
            player ??= PutPlayer(atLine);

            sim.Seconds(4);
            // After 4 seconds the driver is still behind its line exactly if the player came
            // first.
            Assert.Equal(isPlayerFirst, car.GapTo("-oak-1:end") > 0);
            // The player never drives on, so it has to be taken away before a waiting driver can
            // finish.
            player.Destroy();
            sim.Until(car.HasArrived, seconds: 20);
        });

    [Fact]
    public void TheSignalsKeepRedForAllWhileThePlayersCarIsInTheJunction() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var junction = Network.Junction("grand-station");
            var cycle = town.Traffic.Signals[junction];
            var across = junction.Connectors.First(way => way.Turn == Turn.Straight);
            // Halfway along a way through the junction, where it blocks whichever phase comes
            // next.
            var player = PutPlayer(across.Path.At(across.Length / 2));
            bool AllRed() => cycle.AspectOf(0) == Aspect.Red && cycle.AspectOf(1) == Aspect.Red;

            // All signals are red for a short while at each change of phase, so this comes about
            // even without the player. What counts is that it lasts.
            sim.Until(AllRed, seconds: 40);
            sim.Seconds(5);
            Assert.True(AllRed());
            player.Destroy();
            sim.Until(() => !AllRed(), seconds: 6);
            // The same once more with the junction empty: now the red for all is over within 2
            // seconds, which proves that the 5 above were the player's doing.
            sim.Until(AllRed, seconds: 40);
            sim.Seconds(2);
            Assert.False(AllRed());
        });

    // Just as the player begins a wide left turn from the west arm of the all-way stop into the north one, off the
    // lanes' lines so that only the car's own motion says where it goes, a walker at the north arm's crossing waits for
    // the car that is turning towards them, and one at the east arm's steps out.
    [Theory]
    [InlineData("oak-1", false)]
    [InlineData("station-2", true)]
    public void AWalkerSeesThePlayersCarTurn(string arm, bool steps) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var crossing = Network.Footways.Crossings.Single(crossing =>
                crossing.Arm is { Junction.Name: "oak-station" } && crossing.Road.Name == arm
            );
            var route = Between("station-1:end-8", "oak-1:40").Path;
            // The route moved 2.5 m to the side, rebuilt from a point at each step of 1 along it.
            var wide = new Polyline(route.Steps(1).Select(distance => route.At(distance).Moved(2.5f)));
            var player = PutPlayer(wide.Start);
            player.Add(new PathFollower(wide) { Seconds = wide.Length / 9 });
            var start = player.Forward;
            // Turned by 5 degrees from where it started: enough to show the turn, while the car is
            // still at its beginning.
            sim.Until(() => Vector3.Dot(player.Forward, start) < MathF.Cos(5 * Maths.ToRadians), seconds: 10);

            var stepped = false;
            // Only a few frames, since the answer is wanted for this moment and would change as
            // the car drives on.
            for (var i = 0; i < 5 && !stepped; i++, sim.Frames())
                stepped = town.Traffic.AskToCross(crossing);
            Assert.Equal(steps, stepped);
        });

    [Fact]
    public void CarsWaitForTheTrainAndTheTrainForACarOnTheTrack() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var crossing = town.Crossings[Network.Road("dock-1")];
            var track = Network.Place("-dock-1:RailCrossing+5").Pose;
            // The player stands on the track before the train is sent, so the train has the whole
            // way to stop in.
            var player = PutPlayer(track);
            var car = town.Send("dock-1:RailCrossing-70", "dock-1:end-5");
            town.Train.SendTo(crossing);
            sim.Seconds(25);
            Assert.InRange(car.GapTo("dock-1:RailCrossing"), 0.5f, 4);
            Assert.Equal(1, crossing.Lowered);
            Assert.True(town.Traffic.IsBarred(track.Position));
            // The train comes from the side of lesser Z, so this is how far short of the player
            // the carriage has stopped.
            Assert.InRange(track.Position.Z - Stage.Find("Carriage")!.Position.Z, 12, 30);

            player.Destroy();
            // The driver has to wait both for the train, which only now can move on, and for the
            // barrier.
            sim.Until(() => car.GapTo("dock-1:RailCrossing") < 0, seconds: 40);
            // When the driver crosses, the last carriage too must be more than 15 m beyond the
            // track.
            Assert.All(town.Train.Node.Children, carriage => Assert.True(carriage.Position.Z > track.Position.Z + 15));
            Assert.True(crossing.Lowered < 0.3f, "It drove into the barrier.");
        });

    [Fact]
    public void ALevelsDetectorsAreOnJustWhileTheSignalIsRed() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var (main, side) = (new Node("Main").Spawn(), new Node("Side").Spawn());
            town.WhileRed(Network.Place("main-3:end").Lane, main);
            town.WhileRed(Network.Place("bank-2:end").Lane, side);
            HashSet<(bool, bool)> seen = [];
            // Looks at every frame for 40 seconds, so that both streets get their turn at green
            // and the short red for all between them is seen as well.
            for (var i = 0; i < 40 * Time.FramesPerSecond; i++, sim.Frames())
                seen.Add((main.Active, side.Active));
            // The pair with both off is missing, since that would mean that neither street had
            // red. False sorts before true, which gives the order of the list.
            Assert.Equal([(false, true), (true, false), (true, true)], seen.Order());
        });
}
