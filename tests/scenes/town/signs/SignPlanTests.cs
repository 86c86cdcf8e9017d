/*
 * Checks the plan of signs and signal masts against the road network it is made from. Each test
 * goes through lanes or poles and asks whether what stands beside the road agrees with the
 * control, speed limit or shape of the road there. A post counts for a lane only if it stands
 * within 1.5 m of the expected spot at the roadside and speaks to drivers heading that way. The
 * tests share one plan and only read it, so their order does not matter.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class SignPlanTests : EngineTest
{
    static RoadNetwork Network => TownMap.Current.Network;
    /// <summary>
    /// Made at the first use and then kept in a static field, so it stays the plan of the network
    /// that was current at that moment.
    /// </summary>
    static SignPlan Plan => field ??= new(Network);

    /// <summary>
    /// Posts and masts alike, each with a name that only serves the failure messages. A post goes
    /// by its first face, so it needs at least one.
    /// </summary>
    static IEnumerable<(string What, Vector3 Foot)> Poles =>
        Plan
            .Posts.Select(post => (post.Faces[0].Name, post.Foot))
            .Concat(Plan.Signals.Values.SelectMany(masts => masts).Select(mast => ("signal", mast.Foot)));

    [Fact]
    public void EveryStopLineShowsItsOwnControlAndNoOther() =>
        Assert.All(
            Network.Lanes.Where(lane => lane.Right is null),
            lane =>
            {
                var (arm, line) = (lane.Approach, new Place(lane, lane.Length).Roadside());
                var there = Plan.Posts.Where(post => post.SpeaksTo(line.Yaw) && IsAtLine(post.Foot)).ToList();
                // Null where the junction has no masts or none stands at this line. Two masts at
                // one line make this throw, which fails the test as well.
                var mast = Plan.Signals.GetValueOrDefault(arm.Junction)?.SingleOrDefault(mast => IsAtLine(mast.Foot));

                Assert.Equal(arm.Control == Control.Stop, there.Any(post => post.Shows(Roadsigns.Stop)));
                Assert.Equal(arm.Control == Control.Yield, there.Any(post => post.Shows(Roadsigns.Yield)));
                // Without signals both sides are null, so a mast at a stop or yield line fails
                // too.
                Assert.Equal(arm.Control == Control.Signals ? arm.Phase : null, mast?.Phase);

                bool IsAtLine(Vector3 foot) => Vector3.Distance(foot, line.Position) < 1.5f;
            }
        );

    [Fact]
    public void EveryChangeOfSpeedLimitIsPosted() =>
        Assert.All(
            Network.Lanes.Where(lane =>
                !lane.Road.Tags.Contains("Roundabout")
                && lane.Entries.Any(entry => entry.From.SpeedLimit != lane.SpeedLimit)
            ),
            lane =>
            {
                // The school sign is a single face with its number printed on it, not one made for
                // each limit, hence the second assertion.
                var isSchool = lane.Road.Tags.Contains("SchoolZone");
                Assert.True(Passes(lane, isSchool ? Roadsigns.SchoolSpeedLimit : SignFace.SpeedLimit(lane.SpeedLimit)));
                Assert.True(!isSchool || lane.SpeedLimit == 20, "The school sign says 20.");
            }
        );

    [Fact]
    public void NoPoleStandsInTheWayOfTraffic()
    {
        // Connectors are the ways through junctions, so a pole on a corner that turning cars cut
        // across is found as well.
        var ways = Network.Lanes.Concat<Way>(Network.Junctions.SelectMany(junction => junction.Connectors)).ToList();
        Assert.Empty(
            from pole in Poles
            from way in ways
            where way.Path.Bounds.Grown(3).Contains(pole.Foot)
            where Vector3.Distance(way.Path.NearestTo(pole.Foot).Position, pole.Foot) < 2.2f
            select $"{pole} on {way}"
        );
    }

    /// <summary>
    /// Each pole also finds itself, at distance zero, so a count of one means that it stands alone.
    /// </summary>
    [Fact]
    public void NoPoleStandsInAnother() =>
        Assert.Empty(
            from pole in Poles
            where Poles.Count(other => Vector3.Distance(other.Foot, pole.Foot) < 0.9f) > 1
            select pole
        );

    /// <summary>
    /// A mirrored right curve warns of a left one. The bend of kiln-2 is therefore mirrored in one
    /// direction of travel and plain in the other.
    /// </summary>
    [Theory]
    [InlineData("kiln-2", Roadsigns.RightCurve, true)]
    [InlineData("-kiln-2", Roadsigns.RightCurve, false)]
    [InlineData("willow-2", Roadsigns.SharpLeftTurn, false)]
    [InlineData("hill-3", Roadsigns.HairpinCurve, false)]
    [InlineData("-hill-3", Roadsigns.HairpinCurve, true)]
    [InlineData("cedar-1", Roadsigns.OffsetRoad, true)]
    [InlineData("chapel-1", Roadsigns.NoStraightThrough, false)]
    [InlineData("-quay-2", Roadsigns.NoRightTurn, false)]
    [InlineData("-mill-4", Roadsigns.RaidRoad, false)]
    [InlineData("highway-north-4", Roadsigns.MergingTraffic, false)]
    [InlineData("highway-south-3", Roadsigns.WeaveAreaTraffic, false)]
    [InlineData("loop-exit", Roadsigns.DegreeLoop270, false)]
    public void WarningsAndBansPointTheWayTheRoadGoes(string lane, Roadsigns sign, bool mirrored) =>
        Assert.True(Passes(Network.Place($"{lane}:0").Lane, SignFace.Of(sign).MirroredIf(mirrored)));

    /// <summary>
    /// The kerb is taken beside the point of the lane nearest to each post, so the sign may stand
    /// anywhere along the lane. The first condition always holds and only names that point.
    /// </summary>
    static bool Passes(Lane lane, SignFace face) =>
        Plan.Posts.Any(post =>
            lane.Nearest(post.Foot).Roadside() is var kerb
            && post.Shows(face)
            && post.SpeaksTo(kerb.Yaw)
            && Vector3.Distance(post.Foot, kerb.Position) < 1.5f
        );
}
