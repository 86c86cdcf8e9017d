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

            var (paid, noAds) = (0, 0);
            Z5RGameConstants.isWatchVideoSource = IsWatchVideoSource.Revive;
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
}
