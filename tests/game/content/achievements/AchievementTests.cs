using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class AchievementTests
{
    // Each moment in turn, the services' state at it, and whether the achievement is had afterwards. Signed out it
    // is dropped unmarked, and asked again at its next moment; refused it stays unmarked too, so that it is asked
    // again rather than lost for good; once had, it is never asked for again.
    [Fact]
    public void AnAchievementIsMarkedOnlyOnceTheServicesAcceptItAndAskedForOnceAnInstall() =>
        Isolated.Run(sim =>
        {
            var asked = 0;
            (bool SignedIn, ServiceSwitch Services, bool Had)[] moments =
            [
                (false, ServiceSwitch.Ok, false),
                (true, ServiceSwitch.Fail, false),
                (true, ServiceSwitch.Ok, true),
                (true, ServiceSwitch.Ok, true),
            ];
            List<bool> had = [];
            GameServicesHelper.Unlocked += _ => asked++;
            foreach (var (signedIn, services, _) in moments)
            {
                if (signedIn && !GameServicesHelper.isAuthenticated())
                {
                    GameServicesHelper.authenticate();
                    sim.Frames(3);
                }
                Backend.Switches.Games = services;
                GameServicesHelper.UnlockAchievements(ACH_City_Driver);
                GameServicesHelper.UnlockAchievements(ACH_City_Driver);
                sim.Frames(3);
                had.Add(Stored.Has(ACH_City_Driver));
            }
            Assert.Equal(moments.Select(moment => moment.Had), had);
            Assert.Equal(1, asked);
            Assert.Single(Backend.Games.Unlocked);
        });

    // Of any chapter, the level numbered 5, 26 or 50 gives its achievement when it is won; other levels give none.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, 4, null)]
    [InlineData(ChapterMode.SKOLVAR, 5, ACH_Pro_Driver)]
    [InlineData(ChapterMode.NIGHT, 26, ACH_City_Driver)]
    [InlineData(ChapterMode.CHALLENGES, 50, ACH_License_Holder)]
    public void WinningTheFifthTheTwentySixthOrTheFiftiethLevelGivesItsAchievement(
        ChapterMode chapter,
        int number,
        string? achievement
    ) =>
        Isolated.Run(sim =>
        {
            var level = TestLevel.Start(sim, chapter, number);
            GameServicesHelper.authenticate();
            sim.Frames(3);
            level.Begin(sim);
            level.currentGameState = GameManager.AllGameStates.GAMEWIN;
            sim.Frames(3);

            Assert.Equal(achievement is null ? [] : [achievement], Backend.Games.Unlocked.Keys);
        });

    // The button signs a signed-out player in and then opens the list; a sign-in that fails leaves the wish, so the
    // next one that succeeds still opens it. Offline it only says so.
    [Fact]
    public void TheAchievementsButtonSignsInFirstAndOpensTheListAfterwards() =>
        Isolated.Run(sim =>
        {
            Scenes.Content.AchievementScreens.Register();
            Scenes.Screens.AlertDialog.Register();
            Backend.Switches.Network = NetworkSwitch.Offline;
            GameServicesHelper.OpenFromButton();
            sim.Frames(3);
            Assert.Equal((true, false), (Alert.IsShowing, Stage.IsLoaded(AchievementsList.SceneName)));
            Stage.Find<Alert>()!.Node.Destroy();

            Backend.Switches.Network = NetworkSwitch.Online;
            Backend.Switches.Games = ServiceSwitch.Fail;
            GameServicesHelper.OpenFromButton();
            sim.Frames(3);
            Assert.False(Stage.IsLoaded(AchievementsList.SceneName));

            Backend.Switches.Games = ServiceSwitch.Ok;
            GameServicesHelper.authenticate();
            sim.Frames(3);
            Assert.True(Stage.IsLoaded(AchievementsList.SceneName));
            Assert.Equal("0 OF 9 EARNED", AchievementsList.instance!.tally.Text);
        });

    // The platform keeps its player and their achievements from one launch to the next.
    [Fact]
    public void ThePlatformRemembersThePlayerAndWhatTheyEarnedAcrossLaunches() =>
        Isolated.Run(sim =>
        {
            GameServicesHelper.authenticate();
            sim.Frames(3);
            GameServicesHelper.UnlockAchievements(ACH_Safety_First);
            sim.Frames(3);
            sim.Restart();
            Assert.True(GameServicesHelper.isAuthenticated());
            Assert.True(GameServicesHelper.Has(Achievement.Find(ACH_Safety_First)!));
        });
}
