/*
 * Lays a volume along one road and samples the ground to see what it covers. The test registers a
 * rule of its own, whose site makes the volume, then loads the town and a lesson that uses the
 * rule. The box colliders under the "Stretch" node are then tried with points on the lane, which
 * must be inside, and points beyond both sides of the road, which must not.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class StretchVolumeTests
{
    /// <summary>
    /// A limit over the bend of school-2 covers its lanes all the way round, and not the verge outside the bend,
    /// which a single straight box from end to end would; a straight stretch stays one box.
    /// </summary>
    [Theory]
    [InlineData("school-2", 15, 129, true)]
    [InlineData("oak-3", 10, 50, false)]
    public void AStretchFollowsTheRoadRoundABend(string road, float from, float length, bool isBent) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Situations.RegisterRule(
                "stretch",
                site => site.Volume("Stretch", 0, length, Across.Direction),
                Roadsigns.SpeedLimitSingle
            );
            var plan = new LevelPlan
            {
                Level = 4,
                Route = [road],
                From = $"{road}:1",
                Situations = [new("stretch", $"{road}:{from}")],
            };
            Stage.Register("Lesson", scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Load("Lesson", LoadMode.Additive);
            sim.Frames();

            var boxes = Stage.Find("Stretch")!.GetAllInChildren<BoxCollider>().ToList();
            // Each point is lifted by one and turned into the box's own frame, so boxes that stand
            // at an angle are tested along their own sides.
            bool IsInside(Vector3 ground) =>
                boxes.Any(box => Bounds.Around(box.Centre, box.Size).Contains(box.Node.ToLocal(ground + Vector3.Up)));
            var lane = LevelRoutes.Of(plan).Legs[0].From.Lane;
            var outside = lane.Road.Section.Strips.Sum(strip => strip.Right - strip.Left) / 2 + 3;
            // Samples keep a metre clear of both ends: oak-3, from 10 for 50, is tried at 11, 13
            // and so on to 57.
            for (var at = from + 1; at < from + length - 1; at += 2)
            {
                var pose = lane.Path.At(at);
                Assert.True(IsInside(pose.Position), $"The lane at {at} m is outside the stretch.");
                Assert.False(IsInside(pose.Beside(-outside)), $"Beyond the road at {at} m is inside the stretch.");
                Assert.False(IsInside(pose.Beside(outside)), $"Beyond the road at {at} m is inside the stretch.");
            }
            Assert.Equal(isBent, boxes.Count > 1);
        });
}
