using Skolvar.Engine.Roads;
using Skolvar.Playtest;
using Skolvar.Scenes.CarModels;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

/// <summary>
/// Where the test driver comes to a stop for someone on the crossing on the way out of a junction, and whom a careless
/// one waits for before it rushes over the line.
/// </summary>
public class CrossingWatchTests
{
    // A left turn at a stop sign, out over the crossing that lies across the road turned into.
    const string From = "oak-5:15";
    const string To = "maple-2:40";

    // In the speedometer's units: a learner pulling across the junction.
    const float Pace = 12;

    public enum Walk
    {
        /// <summary>Stepping down from the kerb on the far side of the car's lane, to cross it.</summary>
        FromTheFarKerb,

        /// <summary>Just stepped onto the road, a stride from the car's lane.</summary>
        IntoTheLane,

        /// <summary>In the car's lane.</summary>
        InTheLane,

        /// <summary>Over the car's lane, and walking on away from it.</summary>
        OnAway,
    }

    public enum Stop
    {
        AtTheLine,
        ShortOfTheCrossing,
        Nowhere,
    }

    [Theory]
    // Anyone on that crossing, or about to step onto it, keeps a learner at the line.
    [InlineData(false, Walk.FromTheFarKerb, Stop.AtTheLine)]
    [InlineData(false, Walk.InTheLane, Stop.AtTheLine)]
    [InlineData(false, Walk.OnAway, Stop.AtTheLine)]
    // In the junction it drives on, unless someone is in its way or would be before it had passed.
    [InlineData(true, Walk.FromTheFarKerb, Stop.Nowhere)]
    [InlineData(true, Walk.IntoTheLane, Stop.ShortOfTheCrossing)]
    [InlineData(true, Walk.InTheLane, Stop.ShortOfTheCrossing)]
    [InlineData(true, Walk.OnAway, Stop.Nowhere)]
    public void ALearnerWaitsAtTheLineAndOnceInsideStopsOnlyForWhoeverItWouldMeet(
        bool isInside,
        Walk walk,
        Stop expected
    ) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var route = Between(From, To);
            var car = CarDesigns.Find(Z5RGameConstants.DefaultCar);
            var crossing = Network.Footways.Crossings.Single(crossing =>
                crossing.Arm is { Junction.Name: "oak-maple", Road.Name: "maple-2" }
            );
            var (line, over) = (RoadReading.LineOf(route, 0), route.Path.DistanceOf(crossing.Pose.Position));
            var lane = crossing.Pose.OffsetOf(route.Path.At(over).Position);
            var watch = new CrossingWatch(route, Network.Footways.Crossings, car);
            Assert.Equal(float.MaxValue, watch.SpeedAt(line - 20, Pace));

            var walker = Place(town.Traffic, crossing, lane, car.Width / 2, walk);
            if (walk != Walk.FromTheFarKerb)
                sim.Frames();
            Assert.Same(crossing, walk == Walk.FromTheFarKerb ? walker.AboutToCross : walker.Crossing);

            // Where the nose comes to rest, driving on from the line, or from just inside it.
            var nose = car.Length / 2;
            var stop = float.NaN;
            for (
                var along = isInside ? line - nose + 0.5f : line - 20;
                along < over && float.IsNaN(stop);
                along += 0.1f
            )
                if (watch.SpeedAt(along, Pace) < 0.1f)
                    stop = along + nose;
            var edge = over - Crossing.Width / 2;
            var at =
                float.IsNaN(stop) ? Stop.Nowhere
                : stop < line && stop > line - 3 ? Stop.AtTheLine
                : stop < edge && stop > edge - 3 ? Stop.ShortOfTheCrossing
                : throw new InvalidOperationException($"Stopped at {stop}: the line is at {line}, the edge at {edge}.");
            Assert.Equal(expected, at);
        });

    [Theory]
    // A couple of steps up the pavement from the crossing and making for it: they may be out on it before the car is
    // past.
    [InlineData(2, true, false)]
    // Walking away from it, or still well up the pavement: the way is clear.
    [InlineData(2, false, true)]
    [InlineData(12, true, true)]
    public void ACarelessLearnerWaitsForSomeoneAboutToReachTheCrossingBeyondTheLine(
        float back,
        bool isTowards,
        bool isClear
    ) =>
        Isolated.Run(sim =>
        {
            var town = sim.LoadStreets();
            var route = Between(From, To);
            var crossing = Network.Footways.Crossings.Single(crossing =>
                crossing.Arm is { Junction.Name: "oak-maple", Road.Name: "maple-2" }
            );
            var (line, over) = (RoadReading.LineOf(route, 0), route.Path.DistanceOf(crossing.Pose.Position));
            var watch = new CrossingWatch(
                route,
                Network.Footways.Crossings,
                CarDesigns.Find(Z5RGameConstants.DefaultCar)
            );
            Assert.True(watch.IsClearBetween(line - 20, over + 5));

            // On a pavement that meets the crossing's path, so far short of where they meet.
            var end = Network.Footways.Paths.Single(path => path.Crossing == crossing).From;
            var pavement = end.Paths.First(path => path.Crossing is null);
            Assert.True(pavement.Path.Length > back + 1);
            var at = pavement.To == end ? pavement.Path.Length - back : back;
            for (var seed = 0; ; seed++)
            {
                var walker = new Node("Walker").Add(new Walker(town.Traffic, seed));
                walker.Place(pavement, at);
                if (Vector3.Dot(walker.Node.Forward, end.Position - walker.Node.Position) > 0 == isTowards)
                {
                    walker.Node.Spawn();
                    break;
                }
            }
            Assert.Equal(isClear, watch.IsClearBetween(line - 20, over + 5));
            // Where a stop for them would keep no rule, as on red, only those on the crossing or at its kerb count.
            Assert.True(watch.IsClearBetween(line - 20, over + 5, isNearbyLeft: true));
        });

    /// <summary>Someone on the crossing, so far from the car's lane and walking towards it or away from it.</summary>
    static Walker Place(Traffic traffic, Crossing crossing, float lane, float halfWidth, Walk walk)
    {
        var path = Network.Footways.Paths.Single(path => path.Crossing == crossing);
        var (left, right) = (Math.Min(crossing.Left, crossing.Right), Math.Max(crossing.Left, crossing.Right));
        // The far kerb is the one farther from the lane, so that there is room to walk up to it.
        var side = right - lane > lane - left ? 1 : -1;
        var (offset, towards) = walk switch
        {
            Walk.FromTheFarKerb => (side > 0 ? right + 0.3f : left - 0.3f, true),
            Walk.IntoTheLane => (lane + side * (halfWidth + 1.8f), true),
            Walk.InTheLane => (lane, true),
            _ => (lane + side * (halfWidth + 1.2f), false),
        };
        // Walkers set off either way, as their dice say: so, for each seed in turn until one goes the way wanted.
        for (var seed = 0; ; seed++)
        {
            var walker = new Node("Walker").Add(new Walker(traffic, seed));
            walker.Place(path, path.Path.DistanceOf(crossing.Pose.Beside(offset)));
            if (Math.Sign(Vector3.Dot(walker.Node.Forward, crossing.Pose.Right)) == (towards ? -side : side))
            {
                walker.Node.Spawn();
                return walker;
            }
        }
    }
}
