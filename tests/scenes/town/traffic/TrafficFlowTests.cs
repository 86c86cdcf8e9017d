using Skolvar.Engine.Roads;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

/// <summary>
/// Traffic that waits for a learner who is in the way goes on once they are not, however clumsily they drive.
/// </summary>
public class TrafficFlowTests
{
    // Every queue that the learner's car held up has moved on a few minutes after it parked.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TrafficFlowsAgainAfterAClumsyTurnIntoBirchStreet(int seed) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets(seed);
            var learner = new Learner(sim, town.Traffic, Network.Place("elm-2:40").Pose);
            learner.Stand(20);
            var turn = Between("elm-2:end-30", "birch-1:25").Path;
            learner.Along(turn, 6, until: turn.Length - 40);
            learner.Along(turn, 6, until: turn.Length - 32);

            // In the junction for a while, then across into the oncoming lane, nose to nose with whoever comes, and back
            // into the junction.
            learner.Stand(20);
            var wrongWay = Network.Place("-birch-1:end-12").Pose.Reversed;
            learner.Straight(wrongWay, 3);
            learner.Stand(70);
            learner.Straight(wrongWay.Moved(0, ahead: -17), 2);
            learner.Stand(20);

            // Back into its own lane behind whoever is there, across it for a while, and then parked at the kerb.
            learner.Straight(Network.Place("birch-1:start+1").Pose, 2);
            var lane = Network.Place("birch-1:start").Lane.Path;
            learner.Queue(lane, until: lane.DistanceOf(Network.Place("birch-1:28").Position), seconds: 90);
            learner.Straight(Network.Place("birch-1:28").Pose.Moved(-1.2f), 3);
            learner.Stand(30);
            learner.Queue(lane, until: lane.DistanceOf(Network.Place("birch-1:middle").Position), seconds: 90);
            learner.Straight(Network.Place("birch-1:middle").Pose.Moved(3.1f), 3);
            learner.Stand(300);

            var still = learner.Watch.StillStanding(town.Traffic, 60).ToList();
            Assert.True(
                still.Count == 0,
                string.Join("\n", [.. learner.Watch.StillStanding(town.Traffic, 3), "", .. learner.Watch.Noted])
            );
        });

    // The learner creeps into Birch Street and stops just past the corner. A driver from School Lane who meant to follow
    // them in waits at its line rather than in the junction, so that one who turns out of Birch Street across its way
    // is not held up by it.
    [Fact]
    public void NobodyFollowsASlowCarIntoALaneWithoutRoomToStopClearOfTheJunction() =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var lane = Network.Place("birch-1:start").Lane.Path;
            var player = PutPlayer(lane.At(2.5f));
            var follower = town.Send("school-2:end-40", "birch-1:60");
            sim.Until(() => follower.Speed == 0 && follower.GapTo("school-2:end") < 3, seconds: 20);

            var creep = player.Add(new PathFollower(new(Enumerable.Range(0, 6).Select(i => lane.At(2.5f + i)))));
            creep.Seconds = 5 / 1.6f;
            sim.Until(() => creep.Progress == 1, seconds: 5);
            var across = town.Send("-birch-1:end-30", "-elm-2:30");
            sim.Until(across.HasArrived, seconds: 25);
            Assert.True(follower.GapTo("school-2:end") > 0, $"{follower.GapTo("school-2:end")}");

            player.Destroy();
            sim.Until(follower.HasArrived, seconds: 30);
        });

    /// <summary>A player's car that goes where the test says and shows the traffic's drivers where it is.</summary>
    sealed class Learner
    {
        readonly TestWorld sim;
        readonly Traffic traffic;
        readonly Node car;

        public Learner(TestWorld sim, Traffic traffic, PathPose start)
        {
            (this.sim, this.traffic, car) = (sim, traffic, PutPlayer(start));
            car.AddChild("Camera", new(0, 3, -7)).Add<Camera>();
        }

        public Standstills Watch { get; } = new();

        public void Stand(float seconds)
        {
            for (var i = 0; i < seconds * Time.FramesPerSecond; i++)
                Frame();
        }

        /// <summary>Along a path from wherever the car is on it, up to a distance along it.</summary>
        public void Along(Polyline path, float speed, float until)
        {
            for (var at = path.DistanceOf(car.Position); at < until; at += speed * Time.Delta)
            {
                var pose = path.At(at);
                car.Place(pose.Position, pose.Rotation);
                Frame();
            }
        }

        /// <summary>Along a lane behind whoever is in it, up to a distance along it or for so long.</summary>
        public void Queue(Polyline lane, float until, float seconds)
        {
            var at = lane.DistanceOf(car.Position);
            for (var i = 0; i < seconds * Time.FramesPerSecond && at < until; i++)
            {
                var ahead = traffic
                    .Drivers.Select(driver => driver.Node.Position)
                    .Where(position => Math.Abs(lane.NearestTo(position).OffsetOf(position)) < 1.5f)
                    .Select(position => lane.DistanceOf(position) - at)
                    .Where(gap => gap > 0 && gap < 15)
                    .DefaultIfEmpty(15)
                    .Min();
                at = Math.Min(until, at + Math.Clamp(ahead - 8, 0, 6 * Time.Delta));
                var pose = lane.At(at);
                car.Place(pose.Position, pose.Rotation);
                Frame();
            }
        }

        /// <summary>In a straight line to a place, forwards or backwards, turning to face its way as it goes.</summary>
        public void Straight(PathPose to, float speed)
        {
            var (from, facing) = (car.Position, car.Rotation);
            var steps = Math.Max(1, (int)(Vector3.Distance(from, to.Position) / speed * Time.FramesPerSecond));
            for (var i = 1; i <= steps; i++)
            {
                var share = (float)i / steps;
                car.Place(Vector3.Lerp(from, to.Position, share), Quaternion.Slerp(facing, to.Rotation, share));
                Frame();
            }
        }

        void Frame()
        {
            sim.Frames();
            Watch.Look(traffic);
        }
    }
}
