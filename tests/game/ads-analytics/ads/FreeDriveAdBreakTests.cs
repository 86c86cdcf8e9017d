using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class FreeDriveAdBreakTests
{
    [Theory]
    [InlineData(AdsSwitch.Ok, true)]
    [InlineData(AdsSwitch.NoFill, false)]
    [InlineData(AdsSwitch.ShowFail, false)]
    public void TheBreakPaysAndTheCountdownRunsAgainWhateverBecomesOfItsAd(AdsSwitch ads, bool adShows) =>
        Isolated.Run(sim =>
        {
            curMode = ChapterMode.FREE;
            OpenWorldVariables.OpenWorldInterstitialTimer = 10;
            AudioServices.AddTo(Stage.ActiveScene);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            Backend.Switches.Ads = ads;
            var manager = Break();
            sim.Seconds(1);
            var coins = ScoreManager.GetCoinBalance();

            // The last three seconds show their countdown only while an ad is loaded to follow them.
            sim.Seconds(8);
            Assert.Equal(ads != AdsSwitch.NoFill, manager.CountDownTimerObject.Active);
            sim.Seconds(1.5f);
            Assert.Equal(coins + 200, ScoreManager.GetCoinBalance());
            Assert.False(manager.IsTimerActive);

            sim.Seconds(4.5f);
            Assert.Equal(adShows, Backend.Ads.OnScreen is not null);
            Backend.Ads.OnScreen?.Close();
            sim.Frames(3);
            Assert.True(manager.IsTimerActive);
            Assert.False(OpenWorldVariables.IsOpenWorldInterstitialWatched);
            Assert.Equal(adShows, manager.removeAdsPanel.Active);
        });

    static FreeDriveGameplayIntervalManager Break()
    {
        UiNode Part(string name) => new UiNode(name) { Active = false };
        var root = new UiNode("Break");
        var parts = new[] { Part("Countdown"), Part("Reward"), Part("No ads") };
        root.With(parts);
        var manager = new FreeDriveGameplayIntervalManager
        {
            timerText = root.Add(new Label()),
            CountDownTimerObject = parts[0],
            RewardPanel = parts[1],
            RewardText = parts[1].Add(new Label()),
            removeAdsPanel = parts[2],
            removeAdsButton = parts[2].Add(new Button()),
            LocalizedRemoveAds = parts[2].AddChild(new UiNode("Price")).Add(new Label()),
        };
        root.Add(manager);
        root.Spawn();
        return manager;
    }
}
