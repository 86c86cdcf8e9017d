using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class ParkingSituationTests
{
    const string Plan = """
        { "level": 4, "route": ["car-park-1", "car-park-2"], "from": "car-park-1:8",
          "goals": [{ "checkpoint": "car-park-2:8" },
                    { "park": "car-park-2:middle", "reverse": true, "rival": "car-park-2:4", "seconds": 20 },
                    { "park": "car-park-2:end-10" }] }
        """;

    // Only the first goal wakes with the level; the bays are emptied of parked cars, and each faces the way that a car
    // parked in it must: out of the bay to back into, into the other.
    [Fact]
    public void AParkingLevelBuildsItsGoalsAsADriverExpectsThem() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Stage.Register(
                "Lesson",
                scene => LevelScene.Build(scene, LevelChapter.Lessons, Json.Read<LevelPlan>(Plan))
            );
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Load("Lesson", LoadMode.Additive);
            sim.Frames(2);

            var goals = Stage.Find<GameManager>()!.allParkings;
            Assert.Equal([true, false, false], goals.Select(goal => goal.Node.Active));
            Assert.True(goals[0]._checkpoint);

            var taken = Stage.Find<TownTraffic>()!.Parked.Taken.ToList();
            foreach (var (goal, backedIn) in new[] { (goals[1], true), (goals[2], false) })
            {
                Assert.Equal(backedIn, goal.reverseDirection);
                var bay = TownMap.Current.Network.Bays.MinBy(bay =>
                    Vector3.Distance(bay.Pose.Position, goal.Node.Position)
                )!;
                Assert.DoesNotContain(bay, taken);
                var into = Vector3.Dot(goal.Node.Right, bay.Pose.Forward);
                Assert.Equal(backedIn ? -1 : 1, into, 0.01f);
            }

            // The rival waits at its start until the drive begins.
            var rival = Stage.Find<AIController>()!;
            var start = rival.Node.Position;
            sim.Seconds(3);
            Assert.Equal(start, rival.Node.Position);
            Stage.Find<GameManager>()!.currentGameState = GameManager.AllGameStates.INGAME;
            sim.Seconds(8);
            Assert.True(Vector3.Distance(start, rival.Node.Position) > 2);
            goals[1].Node.Active = true;
            sim.Until(() => ParkCheck.count > 0, 40);
        });
}
