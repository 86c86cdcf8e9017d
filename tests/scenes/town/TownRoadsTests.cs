/*
 * Checks the shape of the town's road network by walking its lanes, connectors and axes in small
 * steps, without loading a scene. Each test reads the network of TownMap.Current and compares
 * positions, headings or curvature at the sampled points. Most failures name the way and the spot.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class TownRoadsTests : EngineTest
{
    static RoadNetwork Network => TownMap.Current.Network;

    static IEnumerable<Way> Ways => Network.Lanes.Concat<Way>(Network.Lanes.SelectMany(lane => lane.Exits));

    [Fact]
    public void EveryLaneReachesEveryOtherWithoutAJump()
    {
        // Routes from this one place to each lane and back are enough: any lane then reaches any
        // other by way of it.
        var home = Network.Place("main-3:middle");
        foreach (var lane in Network.Lanes)
        {
            Assert.NotEmpty(lane.Exits);
            var there = new Place(lane, lane.Length / 2);
            foreach (var route in new[] { Network.RouteBetween(home, there), Network.RouteBetween(there, home) })
            {
                Assert.True(route is not null, $"{lane} is cut off.");
                // The heading at each pose is compared with the direction to the next, so a
                // sidestep shows as an angle: 0.25 m aside over 1 m forward is about 14 degrees
                // and fails.
                foreach (var (from, to) in route.Path.Poses.Zip(route.Path.Poses.Skip(1)))
                    Assert.True(from.Forward.AngleTo(to.Position - from.Position) < 12, $"It jumps at {to.Position}.");
            }
        }
    }

    [Fact]
    public void ABusCanTakeEveryBendAndSlope()
    {
        foreach (var way in Ways)
        foreach (var distance in way.Path.Steps(1))
        {
            // One over the curvature is the radius, and a straight has an infinite one, which
            // passes. The slope below is the rise for each metre travelled, so 0.09 is 9 cm.
            Assert.True(1 / Math.Abs(way.Path.CurvatureAt(distance)) > 9.5f, $"{way} is too tight at {distance}.");
            Assert.True(Math.Abs(way.Path.At(distance).Forward.Y) < 0.09f, $"{way} is too steep at {distance}.");
        }
    }

    [Fact]
    public void ConnectorsKeepClearOfKerbs()
    {
        foreach (var junction in Network.Junctions)
        foreach (var connector in junction.Connectors)
        foreach (var (point, _) in connector.Path.Every(1))
            Assert.True(
                junction.Corners.All(corner => Vector3.Distance(corner.Kerb.NearestTo(point).Position, point) > 1.7f),
                $"{connector} clips a kerb at {point}."
            );
    }

    [Fact]
    public void RoadsMeetOnlyAtJunctionsOrWithHeadroom()
    {
        // Only roads whose grown bounds overlap are compared, which spares the search along axes
        // that lie far apart.
        foreach (var road in Network.Roads)
        foreach (
            var other in Network.Roads.Where(other =>
                other != road && other.Axis.Bounds.Grown(30).Overlaps(road.Axis.Bounds)
            )
        )
        foreach (var pose in road.Axis.Every(3))
        foreach (var edge in new[] { pose.Beside(road.Section.LeftEdge), pose.Beside(road.Section.RightEdge) })
        {
            // An edge beyond the other road's end has that end as its nearest point and lies well
            // ahead of or behind it, so the limit of 0.5 along the road leaves it out.
            var near = other.Axis.NearestTo(edge);
            var isOver =
                Math.Abs(Vector3.Dot((edge - near.Position).Flat, near.Forward)) < 0.5f
                && near.OffsetOf(edge) > other.Section.LeftEdge
                && near.OffsetOf(edge) < other.Section.RightEdge;
            Assert.True(!isOver || Math.Abs(edge.Y - near.Position.Y) > 6, $"{road} runs into {other} at {edge}.");
        }
    }

    // A driver who holds a straight line across a junction should leave it in the lane that lines up with theirs.
    // Where the roads meet at an angle, the same hands carry the car over the centre line or onto the pavement on the
    // far side. Junctions built on a bend, roundabouts and the interchange's ramps are bends to be steered.
    [Fact]
    public void LanesRunOnInLineThroughJunctions()
    {
        const float MostKink = 5;
        List<string> kinks = [];
        foreach (var junction in Network.Junctions.Where(junction => !junction.Tags.Contains("OnCurve")))
        foreach (var way in junction.Connectors.Where(way => way.Turn == Turn.Straight))
        {
            var (from, to) = (way.From, way.To);
            if (junction.Tags.Contains("Roundabout") || from.Siblings.Count != to.Siblings.Count)
                continue;
            if (from.Road.District == "highway" || to.Road.District == "highway")
                continue;
            // Both headings are flattened first, so a change of slope does not count as a turn.
            var angle = from.Path.End.Forward.Flat.AngleTo(to.Path.Start.Forward.Flat);
            if (angle > MostKink)
                kinks.Add($"{way} at {junction} turns by {angle:0.#} degrees");
        }
        Assert.True(kinks is [], string.Join('\n', kinks));
    }

    /// <summary>
    /// The crossing is itself one of the paths at each of its ends, so more than one means that
    /// another path goes on from there.
    /// </summary>
    [Fact]
    public void EveryCrossingJoinsTwoPavements() =>
        Assert.All(
            Network.Footways.Paths.Where(path => path.Crossing is not null),
            path => Assert.True(path.From.Paths.Count > 1 && path.To.Paths.Count > 1)
        );
}
