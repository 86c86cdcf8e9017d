/*
 * Checks when the bar on the level lists announces mission goals that have moved on. Each test
 * starts the first mission set, reports one won level, loads a list scene and lets time pass,
 * reading the bar through MissionButton.
 */
using Skolvar.MissionSystem;
using static Skolvar.MissionSystem.MissionEventTracker;
using static Skolvar.MissionSystem.MissionManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class MissionButtonTests
{
    [Fact]
    public void TheLevelListsBarNamesEachGoalThatCameOnOnceAndThenKeepsQuiet() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            StartTheFirstMissionSet(forUpdate: false);
            LevelStarted(ChapterMode.SKOLVAR, 9, DefaultCar, VehicleCategory.MUSCLE);
            WinLevel(2);
            Stage.Load(sceneNameLevelSelectSkolvar);
            sim.Seconds(2);

            var button = Stage.Find<MissionButton>()!;
            var goal = button.objectiveUIHandler!.objectiveDescription;
            Assert.Equal(("WIN 2 LEVELS", true), (goal.Text, button.anim!.IsLive));
            // One win with two stars moves two goals, and the bar gives each its turn of about
            // five seconds before it goes away.
            sim.Seconds(5);
            Assert.Equal("EARN 4 STARS", goal.Text);
            sim.Seconds(5);
            Assert.False(button.anim.Active);
            // The shown values have become the old ones, so the same progress is not announced
            // again.
            Assert.True(IsMissionSetValuesSameFromOldValue());
        });

    [Fact]
    public void TheBarWaitsForTheChallengesWelcomeToClose() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            StartTheFirstMissionSet(forUpdate: false);
            LevelStarted(ChapterMode.SKOLVAR, 9, DefaultCar, VehicleCategory.MUSCLE);
            WinLevel(2);
            curMode = ChapterMode.CHALLENGES;
            Stage.Load(sceneNameLevelSelectMissions);
            sim.Seconds(4);

            var button = Stage.Find<MissionButton>()!;
            // Four seconds would be enough for the bar to appear on the other list, so only the
            // open welcome is holding it back.
            Assert.False(button.anim!.IsLive);
            Stage.Find<ChallengesTutorial>()!.TutorialClosed();
            sim.Seconds(0.5f);
            Assert.Equal("WIN 2 LEVELS", button.objectiveUIHandler!.objectiveDescription.Text);
            Assert.True(button.anim.IsLive);
        });
}
