/*
 * Covers the game's own promotions: the popup that comes up on leaving a free drive and the banner
 * on the pause screen. For the popup, Boot sets up a small free drive and returns a counter of
 * chapter-select loads, and Exit leaves the drive through the revive panel. The tests then weigh
 * that counter against the popup's presence and the recorded analytics lines, since the way home
 * must wait for the popup and run once.
 */
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class InHousePromotionTests
{
    [Fact]
    public void LeavingFreeDriveShowsThePromotionOnceBetweenTwoLaunches() =>
        Isolated.Run(sim =>
        {
            var homes = Boot(sim);
            Exit(sim);
            Assert.NotNull(Stage.Find<InHouseInterstitialAdPopup>());
            // The trip home waits behind the popup: the count is 0 while it is open, and closing
            // it makes the first trip.
            Assert.Equal(0, homes());
            Stage.Find<InHouseInterstitialAdPopup>()!.OnClickCloseButton();
            sim.Frames(2);

            // The second exit of the run goes straight home.
            Stage.Load("Free Drive");
            sim.Frames(2);
            Exit(sim);
            Assert.Null(Stage.Find<InHouseInterstitialAdPopup>());
            // One trip came from closing the popup and one from the second exit, which met no
            // popup.
            Assert.Equal(2, homes());
            Assert.Single(Recorded.Events, line => line.StartsWith("display_promotions", StringComparison.Ordinal));

            // Launched again, the game may show it once more.
            sim.Restart();
            homes = Boot(sim);
            Exit(sim);
            Assert.NotNull(Stage.Find<InHouseInterstitialAdPopup>());
        });

    // Whichever way the player leaves it, the popup's way out runs once; offline, download leaves it open.
    [Theory]
    [InlineData("close", "close")]
    [InlineData("download", "download_now")]
    [InlineData("escape", "close")]
    public void ThePromotionsWayOutRunsOnceWhicheverButtonClosesIt(string way, string button) =>
        Isolated.Run(sim =>
        {
            var homes = Boot(sim);
            Exit(sim);
            var popup = Stage.Find<InHouseInterstitialAdPopup>()!;
            Backend.Switches.Network = NetworkSwitch.Offline;
            popup.OnClickDownloadButtonButton();
            sim.Frames(2);
            Assert.Equal((true, true, 0), (popup.Exists(), Alert.IsShowing, homes()));
            // The alert is taken away before the next press, so that Escape meets the popup alone.
            Stage.Find<Alert>()!.Node.Destroy();
            Backend.Switches.Network = NetworkSwitch.Online;
            sim.Frames(2);

            // A second press before the popup has gone leaves no second time.
            switch (way)
            {
                case "close":
                    popup.OnClickCloseButton();
                    popup.OnClickCloseButton();
                    break;
                case "download":
                    popup.OnClickDownloadButtonButton();
                    popup.OnClickDownloadButtonButton();
                    break;
                default:
                    sim.World.Input.Press(Key.Escape);
                    sim.Frames();
                    sim.World.Input.Release(Key.Escape);
                    break;
            }
            sim.Frames(3);
            Assert.Equal((false, 1), (popup.Exists(), homes()));
            Assert.Equal(way == "download", WebPage.IsShowing);
            // The offline press on download must not be recorded either, or the "download" case
            // would find two lines. Escape is reported as "close", like the button.
            Assert.Single(
                Recorded.Events,
                line => line.StartsWith("tap_promotions", StringComparison.Ordinal) && line.Contains($"\"{button}\"")
            );
        });

    [Fact]
    public void ThePauseBannerSlidesInWhileTheGameStandsStillAndATapOpensTheStorePageOnlyOnline() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            AlertDialog.Register();
            Scenes.Content.OnlinePages.Register();
            PauseScreen.Register();
            // Stopped before the pause screen loads, so the banner's delay and slide have to run
            // on time that ignores the scale.
            Time.Scale = 0;
            Stage.Load(sceneNamePause, LoadMode.Additive);
            sim.Frames(2);
            var banner = Stage.Find<InHouseBanner>()!;
            // The resting place is read from the banner itself, and it serves again at the end,
            // when a successful tap sends the banner back there.
            var hidden = banner.Node.Offset.X;
            bool Shown() =>
                Recorded.Events.Any(line => line.StartsWith("display_promotions", StringComparison.Ordinal));

            // The steps add up: at 0.4 seconds the banner has not moved, at 1.1 its display is not
            // yet reported, and at 1.5 it is in place and reported.
            sim.Seconds(0.4f);
            Assert.Equal(hidden, banner.Node.Offset.X);
            sim.Seconds(0.7f);
            Assert.False(Shown());
            sim.Seconds(0.4f);
            Assert.Equal((banner.endValue, true), (banner.Node.Offset.X, Shown()));

            Backend.Switches.Network = NetworkSwitch.Offline;
            banner.OnClickBanner();
            sim.Seconds(1);
            // Offline, the tap brings up an alert and the banner stays where it is, ready for
            // another try.
            Assert.Equal((banner.endValue, true), (banner.Node.Offset.X, Alert.IsShowing));
            Stage.Find<Alert>()!.Node.Destroy();
            sim.Frames();
            Backend.Switches.Network = NetworkSwitch.Online;
            banner.OnClickBanner();
            sim.Seconds(1);
            Assert.Equal((hidden, true), (banner.Node.Offset.X, WebPage.IsShowing));
            // Two taps were made but only the online one is recorded.
            Assert.Single(Recorded.Events, line => line.StartsWith("tap_promotions", StringComparison.Ordinal));
        });

    /// <summary>Boots into a free drive with its revive dialog; the count of trips home that follow.</summary>
    static Func<int> Boot(TestWorld sim)
    {
        sim.StartAnalytics();
        AlertDialog.Register();
        Scenes.Content.OnlinePages.Register();
        PromotionScreens.Register();
        var homes = 0;
        // Holds no more than an exit needs: a canvas for popups and the revive panel, through
        // which Exit leaves.
        Stage.Register(
            "Free Drive",
            scene =>
            {
                Kit.PopupCanvas(scene);
                RevivePanel.Build(Kit.Screen(scene, "Panels", CanvasOrder.Overlay), scene);
            }
        );
        Stage.Register(sceneNameChapterSelect, _ => homes++);
        var boot = new Node("Boot").Spawn();
        // The popup manager and the game manager sit on this node and must outlive the load of the
        // free drive that the latter starts.
        boot.KeepAcrossLoads();
        boot.Add<PopupManager>();
        boot.Add(new Game.GameManager { SceneToLoad = "Free Drive" });
        (curMode, isPlayingFreeDrive) = (ChapterMode.FREE, true);
        sim.Until(() => Stage.IsLoaded("Free Drive"));
        sim.Frames(2);
        // Returned as a function because the count grows later: each load of the chapter select
        // adds one to the captured variable.
        return () => homes;
    }

    /// <summary>
    /// Needs a loaded free drive, since its revive panel provides the instance. After one exit the
    /// scene has to be loaded again before the next.
    /// </summary>
    static void Exit(TestWorld sim)
    {
        ShowRevivePopup.Instance!.OnClickExitOpenWorld();
        sim.Frames(2);
    }
}
