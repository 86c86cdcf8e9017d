/*
 * Checks what a new player meets: the welcome and its pages, the buttons held back until the first
 * lesson is done, and the explanation of the Challenges. The welcome and the lists are tested in
 * their real scenes, the two smaller components on nodes built in code. The first lesson counts as
 * done once a star is stored under levelstars_Level_1_1, which has to happen before the scene or
 * component starts.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class OnboardingTests
{
    [Fact]
    public void ClosingTheWelcomeStartsLessonOneOnceAndItsFirstTimeEventsOnlyOnce() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.StartAnalytics();
            Stage.Load("Welcome");
            sim.Frames(2);
            var welcome = Stage.Find<OnboardingTutorial>()!;
            welcome.TutorialClosed();
            // The second closing comes before any frame has run, like a double tap, and must not
            // start the lesson or send its events again.
            welcome.TutorialClosed();

            Assert.Equal(
                ("Level_1_1", 1, GameStates.GAME_PLAY, "ftue"),
                (levelNo, thisLevelNoForLoadingText, gameState, levelFromSource)
            );
            Assert.Equal(1, Stored.GetInt("ftueIntroOver"));
            Assert.True(OnboardingTutorial.OnboardingTutorialDone);
            // The lesson has to be fully loaded before the welcome is opened again, or the second
            // visit would run into the first load.
            sim.Until(() => Stage.IsLoaded("Level_1_1"), 20);

            Stage.Load("Welcome");
            sim.Frames(2);
            Stage.Find<OnboardingTutorial>()!.TutorialClosed();
            // An event is sent only when the next one arrives, so this one pushes out the last
            // event of the second visit before the counts are taken.
            Z5RFirebaseHelper.Send("next", ("sends", "the one left open"));
            sim.Frames(2);
            // Over two visits and three closings the chapter is reported once, while the
            // tutorial's events come to two.
            Assert.Single(Recorded.Events, name => name.StartsWith("select_chapter", StringComparison.Ordinal));
            Assert.Equal(
                2,
                Recorded.Events.Count(name => name.StartsWith("onboarding_tutorial", StringComparison.Ordinal))
            );
        });

    [Fact]
    public void TheWelcomesPagesEndInTheStartButton() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            Stage.Load("Welcome");
            sim.Frames(2);
            var welcome = Stage.Find<OnboardingTutorial>()!;
            // The first entry is taken before a page is turned. The loop then turns Count - 1
            // times, so the five expected values also fix the number of pages at five.
            List<bool> startShown = [welcome.startButton.Node.IsLive];
            for (var page = 1; page < welcome.pages.tutorialPages.Count; page++)
            {
                welcome.NextPage();
                startShown.Add(welcome.startButton.Node.IsLive);
            }
            // Stepping back from the last page has to bring the next button back. startShown is
            // already complete and is not touched by this.
            welcome.PreviousPage();

            Assert.Equal([false, false, false, false, true], startShown);
            Assert.True(welcome.nextButton.Node.IsLive);
        });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AButtonForLaterShowsOnlyOnceTheFirstLessonIsDone(bool isLessonDone, bool isShown) =>
        Isolated.Run(sim =>
        {
            if (isLessonDone)
                Stored.SetInt("levelstars_Level_1_1", 1);
            var button = new Node("Garage").Spawn();
            button.Add<FTUEButtonDisable>();
            // The component needs a frame to decide whether its node stays active.
            sim.Frames();
            Assert.Equal(isShown, button.Active);
        });

    // The lessons' list hides its way home until the first lesson is done; the other lists always show theirs.
    [Theory]
    [InlineData("LevelSelect", false, false)]
    [InlineData("LevelSelect", true, true)]
    [InlineData("LevelSelect_missions", false, true)]
    public void TheListsWayBackWaitsForTheFirstLesson(string list, bool isLessonDone, bool isShown) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            if (isLessonDone)
                Stored.SetInt("levelstars_Level_1_1", 1);
            Stage.Load(list);
            sim.Frames(3);
            // Inactive buttons have to be included, since the row that expects a hidden way back
            // would otherwise find no button and Single would throw.
            var back = Stage.ActiveScene.Nodes.SelectMany(root => root.GetAllInChildren<Button>(includeInactive: true));
            Assert.Equal(isShown, back.Single(button => button.Node.Name == "back").Node.Active);
        });

    // The instructor explains the Challenges once, on their own list only.
    [Theory]
    [InlineData(ChapterMode.CHALLENGES, false, true)]
    [InlineData(ChapterMode.CHALLENGES, true, false)]
    [InlineData(ChapterMode.NIGHT, false, false)]
    public void TheChallengesAreExplainedOnTheirFirstVisit(ChapterMode chapter, bool isDone, bool isShown) =>
        Isolated.Run(sim =>
        {
            (curMode, ChallengesTutorial.challengesTutorialDone) = (chapter, isDone);
            // The panel starts hidden and the other buttons visible, so a row that expects the
            // explanation passes only if the component switches both.
            var (root, panel, others) = (
                new UiNode("Tutorial"),
                new UiNode("Panel") { Active = false },
                new UiNode("Buttons")
            );
            var tutorial = root.With(panel)
                .Add(new ChallengesTutorial { TutorialPanelGO = panel, OtherButtonsPanelGO = others });
            new UiNode("List").With(root, others).Spawn();
            sim.Frames();
            Assert.Equal((isShown, !isShown), (panel.IsLive, others.Active));

            // Closing is called in the rows that showed nothing too, and it ends the same way: the
            // tutorial is off, the buttons are back and the explanation counts as done, even for
            // NIGHT.
            tutorial.TutorialClosed();
            Assert.Equal((false, true, true), (root.Active, others.Active, ChallengesTutorial.challengesTutorialDone));
        });
}
