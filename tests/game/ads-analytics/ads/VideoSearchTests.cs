using Skolvar.Scenes;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RAdHelper;

namespace Skolvar.Tests;

public sealed class VideoSearchTests
{
    [Fact]
    public void TheSearchFindsALateAdAtItsNextCheckAndGivingUpEndsTheRequestOnce() =>
        Isolated.Run(sim =>
        {
            Searching(sim);
            var (paid, noAds) = (0, 0);
            ClearRewardedVideoSubscribers();
            OnRewardedVideoWatched += _ => paid++;
            OnRewardedVideo_NoAds += () => noAds++;
            ShowRewardedVideo("revive_video");
            sim.Frames(2);
            Assert.NotNull(Stage.Find<VideoSearchPopup>());

            // An ad that turns up 7 s in is found by the check at 10 s, under the placement first asked for.
            sim.Seconds(7);
            Backend.Switches.Ads = AdsSwitch.Ok;
            sim.Seconds(2.5f);
            Assert.Null(Backend.Ads.OnScreen);
            sim.Seconds(1);
            Assert.Equal("revive_video", Backend.Ads.OnScreen?.Placement);
            sim.Seconds(6);
            Backend.Ads.OnScreen!.Close();
            sim.Frames(3);
            Assert.Equal(1, paid);
            Assert.Null(Stage.Find<VideoSearchPopup>());

            // After 15 s it offers to try again; closing it then ends the request on the no-ad path.
            Backend.Switches.Ads = AdsSwitch.NoFill;
            ShowRewardedVideo("revive_video");
            sim.Seconds(16);
            var popup = Stage.Find<VideoSearchPopup>()!;
            Assert.Equal(VideoSearchPopup.SearchState.NotAvailable, popup.state);
            popup.Close();
            sim.Frames(2);
            Assert.Equal((1, 1), (paid, noAds));
            Assert.False(isAdSearchFailed);
            Assert.Equal(2, VideoSearchPopup.ViewCount);
        });

    [Fact]
    public void TheSearchChecksAtOnceAndThenWaitsInGameTime() =>
        Isolated.Run(sim =>
        {
            var ads = Searching(sim);
            var (paid, noAds) = (0, 0);
            ClearRewardedVideoSubscribers();
            OnRewardedVideoWatched += _ => paid++;
            OnRewardedVideo_NoAds += () => noAds++;

            // While the game stands still the search neither checks again nor gives up; it can still be closed.
            Time.Scale = 0;
            ShowRewardedVideo("revive_video");
            sim.Seconds(1);
            Backend.Switches.Ads = AdsSwitch.Ok;
            sim.Seconds(20);
            var popup = Stage.Find<VideoSearchPopup>()!;
            Assert.Equal((VideoSearchPopup.SearchState.Searching, 0), (popup.state, popup.searchTime));
            Assert.Null(ads.OnScreen);
            popup.Close();
            sim.Frames(2);
            Assert.Equal((0, 1), (paid, noAds));
            Time.Scale = 1;

            // An ad at hand as the popup opens is found by its first check, in the same frame.
            Backend.Switches.Ads = AdsSwitch.Ok;
            VideoSearchPopup.Open();
            Assert.Equal("revive_video", ads.OnScreen?.Placement);
            Assert.Null(Stage.Find<VideoSearchPopup>());
            Assert.Equal(2, VideoSearchPopup.ViewCount);
        });

    [Fact]
    public void ClosedOfflineTheSearchEndsOnTheNoInternetPathAndLeavesTheNextRequestFree() =>
        Isolated.Run(sim =>
        {
            var ads = Searching(sim);
            var noInternet = 0;
            ClearRewardedVideoSubscribers();
            OnRewardedVideo_NoInternet += () => noInternet++;
            ShowRewardedVideo("revive_video");
            sim.Seconds(1);
            Backend.Switches.Network = NetworkSwitch.Offline;
            Stage.Find<VideoSearchPopup>()!.Close();
            sim.Frames(2);
            Assert.Equal(1, noInternet);
            Assert.False(isAdSearchFailed);

            // Online again, the next request finds the video instead of being refused.
            Backend.Switches.Network = NetworkSwitch.Online;
            Backend.Switches.Ads = AdsSwitch.Ok;
            ShowRewardedVideo("revive_video");
            sim.Frames(2);
            Assert.Equal("revive_video", ads.OnScreen?.Placement);
        });

    /// <summary>The ads started, with the search popup ready to open over a screen, and nothing loaded.</summary>
    static IAds Searching(TestWorld sim)
    {
        AudioServices.AddTo(Stage.ActiveScene);
        AlertDialog.Register();
        VideoSearchDialog.Register();
        new Node("Popups").Spawn().Add<PopupManager>();
        Kit.PopupCanvas(Stage.ActiveScene);
        new Node("Ads").Spawn().Add<Z5RAdHelper>();
        instance!.InitiliseAdNetwork();
        sim.Until(() => isAdSDKInitilized);
        Backend.Switches.Ads = AdsSwitch.NoFill;
        Z5RGameConstants.isInterstitialLoaded = false;
        Z5RGameConstants.isWatchVideoSource = IsWatchVideoSource.Revive;
        return Backend.Ads;
    }
}
