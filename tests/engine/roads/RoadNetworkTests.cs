/*
 * Builds a small town of three roads that meet at one junction and checks how places, lanes, turns
 * and routes are read from it. In a place's text a leading minus means travel against the road's
 * own direction, /2 the second lane from the kerb, and what follows the colon a distance, an end,
 * a feature or a junction. Place turns such text into a lane with a pose and a seed; a route is a
 * chain of legs joined by exits.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Tests;

public sealed class RoadNetworkTests
{
    // A wide road from west to east, and a lane that joins it from the south. All three end in turning circles.
    readonly RoadNetwork network = new(
        new(
            new()
            {
                ["wide"] = "walk:2 <lane:4 <lane:4 >lane:4 >lane:4 walk:2",
                ["lane"] = "walk:2 <lane:4 >lane:4 walk:2",
            },
            [
                new("middle", [0, 0]),
                new("west", [-200, 0]),
                new("east", [200, 0]) { Height = 5 },
                new("south", [0, -200]),
            ],
            [
                new("high-1", "west", "middle", "wide", 50, "") { Features = [new("Bump", [-100, 0], 10)] },
                new("high-2", "middle", "east", "wide", 50, ""),
                new("side", "middle", "south", "lane", 30, ""),
            ]
        )
    );

    [Fact]
    public void APlaceSeedsTheSameInAnotherBuildOfTheTownAndDiffersFromItsNeighbours()
    {
        // Another build has other lane objects, hashed in another order: the seed must not follow them.
        var again = new RoadNetworkTests().network;
        // The first four differ in direction, lane or a single metre, and the last names a
        // junction, so a seed that left one of these out would repeat.
        string[] places = ["high-1:40", "-high-1:40", "high-1/2:40", "high-1:41", "side:middle"];
        Assert.Equal(places.Select(text => network.Place(text).Seed), places.Select(text => again.Place(text).Seed));
        Assert.Equal(places.Length, places.Select(text => network.Place(text).Seed).Distinct().Count());
    }

    /// <summary>
    /// Traffic keeps right: lanes are 4 wide, so their centres lie 2 and 6 from the middle. The
    /// bump is 10 long about x = -100; eastwards it starts at -105, and 5 before that is -110,
    /// while westwards it starts at -95.
    /// </summary>
    [Theory]
    [InlineData("high-1:40", -133, -6, 90)]
    [InlineData("high-1/2:end", -13, -2, 90)]
    [InlineData("-high-1:start+7", -20, 6, 270)]
    [InlineData("high-1:Bump-5", -110, -6, 90)]
    [InlineData("-high-1:Bump", -95, 6, 270)]
    [InlineData("-side:end", 2, -17, 0)]
    public void PlacesAreReadInTheDirectionOfTravel(string text, float x, float z, float yaw)
    {
        var pose = network.Place(text).Pose;
        Assert.True(Vector2.Distance(new(x, z), pose.Position.XZ) < 0.3f, $"{pose.Position}");
        Assert.Equal(0, Maths.DeltaAngle(yaw, pose.Yaw), 0.1f);
        // One metre aside is still inside a lane 4 wide, so the search must find the same lane.
        Assert.Equal(network.Place(text).Lane, network.Nearest(pose.Beside(1), pose.Forward).Lane);
    }

    /// <summary>
    /// In turn: no such road, a distance past its end, a lane too many, a feature of another road,
    /// and no position at all.
    /// </summary>
    [Theory]
    [InlineData("high-9:10")]
    [InlineData("high-1:900")]
    [InlineData("side/2:10")]
    [InlineData("side:Bump")]
    [InlineData("side")]
    public void ABrokenPlaceIsRefused(string text) => Assert.Throws<InvalidDataException>(() => network.Place(text));

    [Fact]
    public void TheSideRoadStopsAndLeftTurnsGiveWay()
    {
        var junction = network.Junction("middle");
        Assert.Equal("side", junction.Arms.Single(arm => arm.Control == Control.Stop).Road.Name);

        // Westwards on the road from the east, a left turn leads south into the side road.
        var leftIntoSide = network.Place("-high-2/2:end").Lane.Exits.Single(exit => exit.Turn == Turn.Left);
        Assert.Contains(leftIntoSide.Conflicts, conflict => conflict.Other.From.Road.Name == "side");
        // The turn yields to oncoming traffic from high-1, but not to the side road, which has to
        // stop.
        Assert.All(
            leftIntoSide.Conflicts,
            conflict => Assert.Equal(conflict.Other.From.Road.Name == "high-1", conflict.GivesWay)
        );
    }

    [Fact]
    public void ARouteFindsItsDirectionsAndChangesLaneToTurn()
    {
        // The roads are named without a minus; the route must find that high-2 is driven
        // westwards, towards the junction.
        var route = network.RouteAlong(["high-2", "side"], from: "high-2:20", to: "side:30");

        // The leg starts in the outer lane and ends in the inner one, from which the left turn
        // leaves.
        Assert.Equal(("-high-2", "-high-2/2"), (route.Legs[0].From.Lane.Name, route.Legs[0].To.Lane.Name));
        Assert.Equal(Turn.Left, route.Legs[0].Exit!.Turn);
        var stopLine = route.Place("high-2:end");
        Assert.Equal(route.Legs[0].To, stopLine);
        Assert.Equal(stopLine.Distance - 20, route.DistanceTo(stopLine)!.Value, 0.5f);
        // The network reads this as an eastbound lane, which the route doesn't use.
        Assert.Null(route.DistanceTo(network.Place("high-2:10")));
        // Entering the side road leads away from the junction, and high-2 can't be joined at its
        // far end.
        Assert.Throws<InvalidDataException>(() => network.RouteAlong(["high-1", "side", "high-2"]));
    }

    [Fact]
    public void APlaceJustBehindIsReachedByGoingRound()
    {
        var route = network.RouteBetween(network.Place("side:50"), network.Place("side:40"))!;
        // The first turn sends the car back up the road, the second lets it come down again to a
        // place 10 m behind where it began.
        Assert.Equal(2, route.Legs.Count(leg => leg.Exit?.Turn == Turn.Back));
    }
}
