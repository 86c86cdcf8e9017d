/*
 * Builds small lessons over the day town and checks which signs a situation may point out, put up
 * or replace. Nearly all the tests go through Build, which loads the town and then a one-situation
 * lesson on top of it. They then read the messages of the exceptions in sim.Logged, the posts of
 * the Signage on the stage, or both. A bad plan shows itself as a logged exception rather than a
 * thrown one, so a test that may provoke one sets FaultsAreExpected before it calls Build. In the
 * test data a null fault means that nothing at all may be logged with an exception.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class SignSituationTests
{
    /// <summary>A lesson may point out a sign only where the town's own post shows it to the lesson's traffic.</summary>
    [Theory]
    [InlineData("grand-7:30", "RoundAbout", null)]
    [InlineData("grand-7:end", "OneDirectionLargeArrow", null)]
    [InlineData("grand-7:60", "RoundAbout", "The town shows no RoundAbout near")]
    [InlineData("grand-7:30", "Roundabout", "names no sign: 'Roundabout'")]
    public void ATownSignMustStandNearItsPlaceFacingTheRoute(string at, string sign, string? fault) =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            // The same lane and sign pass at 30 and fail at 60, so it is the distance along
            // grand-7 that decides between those two rows.
            Build(sim, ["grand-7", "circus-1"], Pointing(at, sign));

            // Log entries without an exception give null here, and OfType drops the nulls, so an
            // ordinary log line is not taken for a fault.
            var faults = sim.Logged.Select(entry => entry.Exception?.Message).OfType<string>().ToList();
            if (fault is null)
                Assert.Empty(faults);
            else
                Assert.Contains(faults, message => message.Contains(fault, StringComparison.Ordinal));
        });

    [Fact]
    public void APostThatFacesTheOtherWayIsNotTheLessonsSign() =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            // The roundabout's warning on the way to it, seen by a car that comes away from it.
            Build(sim, ["circus-4", "grand-7"], Pointing("grand-7:36", "RoundAbout"));

            // An entry without an exception makes the whole chain null, and comparing with true
            // turns that into false, so such entries are passed over.
            Assert.Contains(sim.Logged, entry => entry.Exception?.Message.Contains("shows no RoundAbout") == true);
        });

    /// <summary>A board that tells of the road ahead goes up only where the road does what it says.</summary>
    [Theory]
    [InlineData("ramp-bend", "south-exit:8", new[] { "highway-north-1", "south-exit" }, null)]
    [InlineData("ramp-bend", "south-entry:8", new[] { "south-entry", "highway-north-3" }, "not on a ramp that leaves")]
    [InlineData("ramp-bend", "grand-2:8", new[] { "grand-2", "grand-3" }, "not on a ramp that leaves")]
    [InlineData("divided-ahead", "ridge-1:end-40", new[] { "birch-2", "ridge-1" }, null)]
    [InlineData("divided-ahead", "grand-2:end-20", new[] { "grand-2", "grand-3" }, null)]
    [InlineData("divided-ahead", "elm-2:end-20", new[] { "elm-2", "school-2" }, "is not divided")]
    public void ABoardOfTheRoadAheadStandsOnlyWhereTheRoadDoesSo(
        string kind,
        string at,
        string[] route,
        string? fault
    ) =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            // With two dollar signs only doubled braces are filled in, so the single ones stay as
            // the JSON's own.
            var situation = Json.Read<SituationPlan>($$"""{ "kind": "{{kind}}", "at": "{{at}}" }""")!;
            Build(sim, route, situation);

            var faults = sim.Logged.Select(entry => entry.Exception?.Message).OfType<string>().ToList();
            if (fault is null)
            {
                // A clean log alone would also pass if no board had been put up, so the one sign
                // that the kind names for this plan must be found on a post too. Single also fails
                // a kind that names none or several.
                Assert.Empty(faults);
                var sign = Situations.Find(kind)!.SignsOf(situation).Single();
                Assert.Contains(Stage.Find<Signage>()!.Posts, post => post.Shows(sign));
            }
            else
                Assert.Contains(faults, message => message.Contains(fault, StringComparison.Ordinal));
        });

    [Fact]
    public void ItsLoadingScreenShowsTheSignThatItNames() =>
        Isolated.Run(_ =>
        {
            // No level is loaded here, so the test registers the content itself, which Build does
            // for the others, before it looks up the kind.
            Startup.RegisterContent();
            var kind = Situations.Find("town-sign")!;

            Assert.Equal([Roadsigns.RoundAbout], kind.SignsOf(Pointing("grand-7:30", "RoundAbout")));
            // A number in place of a name gives an empty list: "3" neither throws nor picks a sign
            // by its position.
            Assert.Empty(kind.SignsOf(Pointing("grand-7:30", "3")));
            Assert.Equal(0, kind.Rules);
        });

    /// <summary>The narrow winding board belongs only on a winding road of narrow lanes, where it takes the place of the town's.</summary>
    [Theory]
    [InlineData(new[] { "hill-4", "mill-4" }, "hill-4:20", null)]
    [InlineData(new[] { "elm-2", "birch-1" }, "elm-2:20", "is on no narrow winding road")]
    public void TheNarrowWindingBoardStandsOnlyOnANarrowWindingRoad(string[] route, string at, string? fault) =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            Build(sim, route, Json.Read<SituationPlan>($$"""{ "kind": "narrow-winding", "at": "{{at}}" }""")!);

            var faults = sim.Logged.Select(entry => entry.Exception?.Message).OfType<string>().ToList();
            if (fault is not null)
            {
                // The refused row ends here, since the checks below look for a board that only an
                // accepted plan puts up.
                Assert.Contains(faults, message => message.Contains(fault, StringComparison.Ordinal));
                return;
            }
            Assert.Empty(faults);
            var posts = Stage.Find<Signage>()!.Posts.ToList();
            // Exactly one post may show the narrow board. The plain winding board is then
            // forbidden only within a metre of its foot, so one that stands elsewhere in the town
            // does no harm.
            var narrow = Assert.Single(posts, post => post.Shows(Roadsigns.NarrowWindingRoad));
            Assert.DoesNotContain(
                posts,
                post => post.Shows(Roadsigns.WindingRoad) && Vector3.Distance(post.Foot, narrow.Foot) < 1
            );
        });

    /// <summary>
    /// Where a level puts another sign at a line in place of the town's, the town's warning on the way to it tells of
    /// the new one, or goes: a driver told of a stop ahead is not to come upon a give-way.
    /// </summary>
    [Theory]
    [InlineData("give-way", "oak-5:end", new[] { "oak-5", "maple-2" }, "yield-ahead")]
    [InlineData("give-way", "south-exit:end", new[] { "highway-north-1", "south-exit", "grand-2" }, "yield-ahead")]
    [InlineData("stop", "oak-5:end", new[] { "oak-5", "maple-2" }, "stop-ahead")]
    public void TheWarningOnTheWayToALineTellsOfTheSignAtIt(string kind, string at, string[] route, string warning) =>
        Isolated.Run(sim =>
        {
            Build(sim, route, Json.Read<SituationPlan>($$"""{ "kind": "{{kind}}", "at": "{{at}}" }""")!);

            // The lane that ends at the line is the way to it, so the warnings are looked for
            // beside that lane.
            var lane = TownMap.Current.Network.Place(at).Lane;
            var shown = Stage
                .Find<Signage>()!
                .Posts.Where(post => post.Faces.Any(face => face.Name is "stop-ahead" or "yield-ahead"))
                .Where(post =>
                {
                    // A post counts when its nearest point lies strictly between the lane's ends,
                    // its foot is less than 10 to either side, and it speaks to traffic heading
                    // the lane's way. A post whose nearest point is one of the ends stands before
                    // or beyond the lane and is left out.
                    var beside = lane.Nearest(post.Foot);
                    return beside.Distance > 0
                        && beside.Distance < lane.Length
                        && Math.Abs(beside.Pose.OffsetOf(post.Foot)) < 10
                        && post.SpeaksTo(beside.Pose.Yaw);
                })
                .SelectMany(post => post.Faces.Where(face => face.Name is "stop-ahead" or "yield-ahead"))
                .Select(face => face.Name);
            // The list must hold this one name and no more, so a town warning left standing beside
            // the new one fails as surely as a missing or wrong one.
            Assert.Equal([warning], shown);
        });

    /// <summary>
    /// The sign goes in as plain text, which lets a test name one that does not exist.
    /// </summary>
    static SituationPlan Pointing(string at, string sign) =>
        Json.Read<SituationPlan>($$"""{ "kind": "town-sign", "at": "{{at}}", "sign": "{{sign}}" }""");

    /// <summary>
    /// The order matters: the content is registered before the plan is used, and the town is loaded
    /// before the lesson, which is added to it instead of replacing it. The lesson's builder runs
    /// when its scene is loaded, not when it is registered, so a fault in the plan is logged by the
    /// time this returns.
    /// </summary>
    static void Build(TestWorld sim, string[] route, SituationPlan situation)
    {
        Startup.RegisterContent();
        var plan = new LevelPlan
        {
            Level = 11,
            Route = route,
            Situations = [situation],
            Traffic = false,
        };
        Stage.Register("Lesson", scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
        Stage.Load(TownScene.Day);
        sim.Frames();
        Stage.Load("Lesson", LoadMode.Additive);
        sim.Frames();
    }
}
