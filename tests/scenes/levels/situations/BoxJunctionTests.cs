/*
 * Measures where the box of a keep-moving situation lies on the road. The level is loaded over the
 * day town, then the box, the nearest crossing and the junction's centre are all turned into
 * distances past the line at the end of grand-5, so that they compare as plain numbers.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class BoxJunctionTests
{
    // Signals and a crossing just beyond the line.
    const string Plan = """
        { "level": 30, "route": ["grand-5", "grand-6"], "from": "grand-5:10", "startup": "Lesson.L1.Startup",
          "situations": [{ "kind": "keep-moving", "at": "grand-5:end" }] }
        """;

    // A car that waited at the line, and slowed again for someone on the crossing, is moving by the time it is over.
    [Fact]
    public void ABoxBeginsWellPastTheCrossingBeyondItsLineAndCoversTheJunctionsMiddle() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            var plan = Json.Read<LevelPlan>(Plan);
            Stage.Register("Lesson", scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Load("Lesson", LoadMode.Additive);
            sim.Frames();

            var line = TownMap.Current.Network.Place("grand-5:end");
            // The dot product with the line's forward direction drops any sideways offset; points
            // short of the line come out negative.
            var along = (Vector3 point) => Vector3.Dot(point - line.Position, line.Pose.Forward);
            var box = Stage.Find("Box")!;
            var length = box.Get<BoxCollider>()!.Size.Z;
            // The position is the box's middle, so half the length is taken off: a box 12 long
            // centred 20 past the line begins at 14 and ends at 26.
            var near = along(box.Position) - length / 2;
            // A road can have several crossings, so the one nearest the line is taken.
            var crossing = TownMap
                .Current.Network.Footways.Crossings.Where(crossing => crossing.Road == line.Lane.Road)
                .MinBy(crossing => Vector3.Distance(crossing.Pose.Position, line.Position))!;
            var beyondCrossing = along(crossing.Pose.Position) + Crossing.Width / 2;
            var middle = along(line.Lane.Approach.Junction.Centre);
            Assert.True(
                near > beyondCrossing + 3,
                $"The box begins {near - beyondCrossing:0.0} m past the crossing beyond the line."
            );
            Assert.True(near + length > middle + 3, $"The box ends {near + length - middle:0.0} m past the middle.");
        });
}
