using Skolvar.Scenes;
using Skolvar.Scenes.Screens;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class FreeDriveAdBreakTests
{
    // The remote interval and reward, what becomes of the break's ad, and the remove-ads pack.
    [Theory]
    [InlineData(10, 200, AdsSwitch.Ok, false)]
    [InlineData(30, 150, AdsSwitch.NoFill, false)]
    [InlineData(10, 200, AdsSwitch.ShowFail, false)]
    [InlineData(10, 200, AdsSwitch.Ok, true)]
    public void TheBreakPaysAndTheCountdownRunsAgainWhateverBecomesOfItsAd(
        int interval,
        int reward,
        AdsSwitch ads,
        bool noAds
    ) =>
        Isolated.Run(sim =>
        {
            curMode = ChapterMode.FREE;
            NoAdsPurchased = noAds;
            OpenWorldVariables.OpenWorldInterstitialTimer = interval;
            OpenWorldVariables.OpenWorldInterstitialRewardAmount = reward;
            AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            Backend.Switches.Ads = ads;
            var manager = AdBreakPanels.Add(Kit.Screen(Stage.ActiveScene, "Drive"), null, null);
            sim.Seconds(1);
            var coins = ScoreManager.GetCoinBalance();
            if (noAds)
            {
                sim.Seconds(interval + 5);
                Assert.Equal((coins, false), (ScoreManager.GetCoinBalance(), manager.IsTimerActive));
                return;
            }

            // The last three seconds show their countdown only while an ad is loaded to follow them.
            sim.Seconds(interval - 2.5f);
            Assert.Equal(ads != AdsSwitch.NoFill, manager.CountDownTimerObject.Active);
            Assert.Equal("2", manager.timerText.Text);
            sim.Seconds(2);
            Assert.Equal(coins + reward, ScoreManager.GetCoinBalance());
            Assert.False(manager.IsTimerActive);
            Assert.Equal(ads != AdsSwitch.NoFill, manager.RewardPanel.Active);

            var adShows = ads == AdsSwitch.Ok;
            sim.Seconds(4);
            Assert.Equal(adShows, Backend.Ads.OnScreen is not null);
            Backend.Ads.OnScreen?.Close();
            sim.Frames(3);
            Assert.True(manager.IsTimerActive);
            Assert.InRange(manager.countDownTimer, interval - 1, interval);
            Assert.False(OpenWorldVariables.IsOpenWorldInterstitialWatched);
            Assert.Equal(adShows, manager.removeAdsPanel.Active);
        });
}
