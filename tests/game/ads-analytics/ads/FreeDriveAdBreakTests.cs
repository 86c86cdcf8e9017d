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

    public enum Hold
    {
        ReviveDialog,
        PoliceBust,
    }

    // The car is held through the last seconds only while they count down: a countdown that stops there (the HUD's
    // revive dialog, a bust) lets the car go, and once it runs again the hold comes back with it. Holding it costs
    // the player nothing.
    [Theory]
    [InlineData(Hold.ReviveDialog)]
    [InlineData(Hold.PoliceBust)]
    public void TheCarIsHeldOnlyWhileTheLastSecondsCountDown(Hold hold) =>
        Isolated.Run(sim =>
        {
            var car = TestLevel.Start(sim, ChapterMode.FREE).myCar!;
            OpenWorldVariables.OpenWorldInterstitialTimer = 10;
            Stage.Load(sceneNameHUD, LoadMode.Additive);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => OpenWorldVariables.isInterstitialReady);
            var manager = AdBreakPanels.Add(Kit.Screen(Stage.ActiveScene, "Drive"), null, null);
            var revive = ShowRevivePopup.Instance!;
            float Speed()
            {
                car.MyRigidbody.Velocity = new(0, 0, 12);
                sim.Frames(2);
                return car.MyRigidbody.Velocity.Length();
            }
            void Stop(bool on)
            {
                if (hold == Hold.ReviveDialog)
                    revive.dialog.Active = on;
                else
                    isCopBustingStarted = on;
            }

            var coins = ScoreManager.GetCoinBalance();
            sim.Seconds(8);
            Assert.True(Speed() < 0.5f);
            Stop(true);
            var left = manager.countDownTimer;
            Assert.True(Speed() > 8);
            sim.Seconds(3);
            Assert.Equal(left, manager.countDownTimer);
            Assert.False(manager.CountDownTimerObject.Active);
            Stop(false);
            Assert.True(Speed() < 0.5f);
            // Letting go of the pedals for the driver is no use of them: the unfastened belt is not fined.
            Assert.Equal(coins, ScoreManager.GetCoinBalance());
            sim.Seconds(2);
            Assert.False(manager.IsTimerActive);
            Assert.True(Speed() > 8);
        });
}
