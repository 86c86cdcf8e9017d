/*
 * Loads levels over the day town and checks what stands on the stage afterwards: the controller's
 * numbers, the car's start, the situations' volumes, the rain, and the faults logged for a bad
 * plan. Two tests vary one small JSON plan and go through Build, which registers the kinds of
 * situation and the scene before loading the town and then the level. The third walks the shipped
 * chapters instead, loading the town anew for each plan.
 */
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class LevelSceneTests
{
    const string Plan = """
        { "level": 4, "route": ["elm-1", "elm-2"], "from": "elm-1:15", "rain": true, "startup": "Lesson.L1.Startup",
          "situations": [{ "kind": "limit", "at": "elm-2:20" }, { "kind": "limit", "at": "elm-2:60" },
                         { "kind": "bump", "at": "elm-2:30" }] }
        """;

    [Fact]
    public void ALevelHoldsItsControllerItsStartAndItsSituationsVolumes() =>
        Isolated.Run(sim =>
        {
            var plan = Build(sim, Json.Read<LevelPlan>(Plan));

            var controller = Stage.Find<GameManager>()!;
            // The plan's level 4 is followed by 5. The three rules are one that a level counts
            // whatever its situations, plus one for each of the two limits; the bump adds none,
            // being registered without a rule.
            Assert.Equal(
                (4, 5, false, 3, "Lesson.L1.Startup", true),
                (
                    controller.thisLevelNumber,
                    controller.nextLevelNumber,
                    controller.isFirstLevel,
                    controller.totalNoOfRules,
                    controller.startupKey,
                    controller.isRaining
                )
            );
            Assert.Equal("Game Manager", controller.Node.Name);
            var start = Stage.Find<AllCarsContainer>()!.allCars[0];
            Assert.True(Vector3.Distance(TownMap.Current.Network.Place("elm-1:15").Position, start.Position) < 0.5f);
            // Only the limit's builder makes a node called Zone, so the two limits give two and
            // the bump gives nothing.
            Assert.Equal(2, Stage.Find("Situations")!.Children.Count(child => child.Find("Zone") is not null));
            Assert.NotNull(Stage.Find("Rain"));
        });

    [Fact]
    public void AStartInsideAVolumeAndAnUnknownKindAreFaults() =>
        Isolated.Run(sim =>
        {
            sim.FaultsAreExpected = true;
            // The limit's volume runs from 5 before its place to 5 after, so at elm-1:20 it spans
            // 15 to 25 and a start at 22 lies inside. Build registers no kind called hover.
            Build(
                sim,
                Json.Read<LevelPlan>(Plan) with
                {
                    From = "elm-1:22",
                    Situations = [new("limit", "elm-1:20"), new("hover", "elm-2:40")],
                }
            );

            Assert.Contains(
                sim.Logged,
                entry => entry.Exception?.Message == "A car would start inside a rule's volume."
            );
            Assert.Contains(
                sim.Logged,
                entry => entry.Exception?.Message == "There is no kind of situation called 'hover'."
            );
            // Neither fault stops the rest of the level: the limit's volume is still built.
            Assert.NotNull(Stage.Find("Zone"));
        });

    [Fact]
    public void EveryShippedLevelBuildsInItsTownWithItsGoalsInOrder() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            foreach (var chapter in LevelChapter.All)
            foreach (var plan in chapter.Plans)
            {
                Stage.Load(TownScene.Day);
                Stage.Load(chapter.SceneOf(plan), LoadMode.Additive);
                sim.Frames(2);

                var goals = Stage.Find<GameManager>()!.allParkings;
                Assert.Equal(plan.Goals.Length, goals.Length);
                // Goals are numbered from 0 in the order of the array, so three goals must read 0,
                // 1, 2.
                Assert.Equal([.. Enumerable.Range(0, goals.Length)], goals.Select(goal => goal.myParkingNumber));
                var controller = Stage.Find<GameManager>()!;
                Assert.Equal(plan.Level, controller.thisLevelNumber);
                // A chapter's last plan has no successor, which the controller holds as 0.
                Assert.Equal(plan == chapter.Plans[^1] ? 0 : plan.Level + 1, controller.nextLevelNumber);
            }
        });

    static LevelPlan Build(TestWorld sim, LevelPlan plan)
    {
        Startup.RegisterContent();
        Situations.RegisterRule("limit", site => site.Volume("Zone", -5, 5), Roadsigns.SpeedLimitSingle);
        Situations.Register("bump", _ => { });
        Stage.Register("Lesson", scene => LevelScene.Build(scene, LevelChapter.Lessons, plan));
        Stage.Load(TownScene.Day);
        sim.Frames();
        Stage.Load("Lesson", LoadMode.Additive);
        sim.Frames();
        return plan;
    }
}
