/*
 * Opens the win summary, claims its multiplied reward through a rewarded video and checks the
 * wallet, the texts and the way on. WonLesson launches the game, opens the summary, clicks its
 * buttons and closes the ad, in that order. The tests steer the outcome with the backend's
 * switches and the time the video stays up. Which offer a summary makes depends on static toggles
 * that carry over from one summary to the next.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class MultiplierTests
{
    /// <summary>
    /// The ways a claim can end. Watched and LeftEarly differ in how long the video is up, NoFill
    /// and FailedToShow in the ads switch, and Offline in the network switch.
    /// </summary>
    public enum Video
    {
        Watched,
        LeftEarly,
        NoFill,
        FailedToShow,
        Offline,
    }

    // The level paid 120 coins and 2 keys already; the 3x video pays twice that again, or nothing.
    [Theory]
    [InlineData(Video.Watched, 240, 4, "360")]
    [InlineData(Video.LeftEarly, 0, 0, "120")]
    [InlineData(Video.NoFill, 0, 0, "120")]
    [InlineData(Video.FailedToShow, 0, 0, "120")]
    [InlineData(Video.Offline, 0, 0, "120")]
    public void TheVideoPaysTheRestOfTheMultipliedRewardOnceOrNotAtAll(
        Video video,
        int coins,
        int keys,
        string shown
    ) =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            // Taken once the summary is open, when the level's own pay is already in the wallet,
            // so the differences below hold just what the video adds: 3 * 120 - 120 = 240 coins
            // and 3 * 2 - 2 = 4 keys.
            var (coinsBefore, keysBefore) = (ScoreManager.GetCoinBalance(), ScoreManager.GetKeysBalance());
            Backend.Switches.Ads = video switch
            {
                Video.NoFill => AdsSwitch.NoFill,
                Video.FailedToShow => AdsSwitch.ShowFail,
                _ => AdsSwitch.Ok,
            };
            if (video == Video.NoFill)
                isInterstitialLoaded = false;
            if (video == Video.Offline)
                Backend.Switches.Network = NetworkSwitch.Offline;

            // A double click, and a second report of the reward, change nothing.
            WonLesson.Click(sim, "Claim 3x");
            // The first click may have taken the button away, so the second is made only if it is
            // still there.
            if (WonLesson.ButtonSaying("Claim 3x") is not null)
                WonLesson.Click(sim, "Claim 3x");
            // The failed search is reported by hand after a second, with the flag raised before
            // the call.
            if (video == Video.NoFill)
            {
                sim.Seconds(1);
                Z5RAdHelper.isAdSearchFailed = true;
                Z5RAdHelper.AdsNotAvailable();
            }
            // Called in each case, even where no video came up; the longer time applies to all but
            // LeftEarly.
            WonLesson.CloseAd(sim, after: video == Video.LeftEarly ? 2 : 6);
            if (video == Video.Watched)
                summary.CoinMultiplierDone();
            // Shorter than the 3 s after which a paid summary leaves by itself, so its texts and
            // buttons can still be read.
            sim.Seconds(2.5f);

            Assert.Equal(
                (coins, keys),
                (ScoreManager.GetCoinBalance() - coinsBefore, ScoreManager.GetKeysBalance() - keysBefore)
            );
            Assert.Equal(shown, summary.earnedCoins.Text);
            Assert.Equal(video == Video.Watched, summary.coinCollectedGO.Active);
            Assert.Equal(video != Video.Watched, summary.RewardVideoButton.Node.Active);
            // Holds the whole multiplied sum, the level's own 120 included, and not the 240 added
            // to the wallet.
            Assert.Equal(video == Video.Watched ? 360 : 0, totalCoinsRewarded);
            Assert.False(doubleCoins);
        });

    [Fact]
    public void TheOfferAlternatesBetweenThreeAndTwoTimesAndShowsOnlyWhatTheLevelPaid() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            List<(int, string, string)> offered = [];
            foreach (var keys in (int[])[2, 0, 2])
            {
                // Every other summary offers a crate instead; here each offers the multiplier.
                freeCrateAndMultiplerToggle = false;
                var summary = WonLesson.Open(sim, keys: keys)!;
                var rows = summary.coinMultiplierEarnedRewardUIClass;
                // Each offer is noted as multiplier, coins and keys. With 2 keys at 3x the row
                // reads 6; with none the row is hidden, noted here as "-", and 2x makes 240 of the
                // 120 coins.
                offered.Add(
                    (currentMultiplier, rows.coinValueText.Text, rows.keyValueGO.Active ? rows.keyValueText.Text : "-")
                );
            }
            Assert.Equal([(3, "360", "6"), (2, "240", "-"), (3, "360", "6")], offered);

            sim.Restart();
            Assert.True(multiplier2X3XToggle);
        });

    [Fact]
    public void APaidMultiplierLeavesByItselfOnceTheVideoHasClosed() =>
        Isolated.Run(sim =>
        {
            WonLesson.Launch(sim);
            var summary = WonLesson.Open(sim)!;
            WonLesson.Arrive(sim);
            WonLesson.Click(sim, "Claim 3x");
            sim.Seconds(6);

            // The reward arrives while the video is still up: the summary waits for it to close, then 3 s more.
            Backend.Ads.OnScreen!.Close();
            // The checks at 2.5 s and at 4 s after closing lie on either side of the 3 s wait.
            sim.Seconds(2.5f);
            Assert.True(Stage.IsLoaded(sceneNameInterimScreen));
            sim.Seconds(1.5f);
            Assert.True(Stage.IsLoaded(sceneNameGameOver));
        });
}
