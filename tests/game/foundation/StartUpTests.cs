/*
 * Checks what a launch does to a new player, a returning one, an old save and a broken data
 * folder. Each test prepares stored values, switches or files, calls sim.Launch and then reads the
 * constants, the recorded events or the labels on screen. The preparation has to come first, since
 * the launch is what reads it and brings it up to date.
 */
using Skolvar.Engine.UI;
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchRecordsItsEventsInOrderAndStartsTheMusic() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            sim.Seconds(1);

            // Events recorded before app_open are skipped, and the two from there on must follow
            // in this order. The version is a float widened to a double, so it prints as
            // 6.800000190734863 and not 6.8; the cast builds the same text.
            Assert.Equal(
                [$"app_open session_count=1 version={(double)6.8f}", "internet status=\"1\""],
                Recorded.Events.SkipWhile(line => !line.StartsWith("app_open", StringComparison.Ordinal)).Take(2)
            );
            Assert.Equal(Clock.Now.Date, StoredDate.Get(DateMaster.LastPlayedDayKey));
            Assert.True(isNewUser && AudioManager.aud!.MenuAudioSource.IsPlaying);
        });

    /// <summary>
    /// The streak starts at 4. Another launch on the same day leaves it there, a launch on the next
    /// day makes it 5, and a gap of three days sets it to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 5)]
    [InlineData(3, 0)]
    public void AStreakGrowsDayByDayAndStartsAgainAfterAGap(int daysAway, int streak) =>
        Isolated.Run(sim =>
        {
            ConsecutiveDay = 4;
            StoredDate.Save(DateMaster.LastPlayedDayKey, Clock.Now.Date.AddDays(-daysAway));

            sim.Launch();

            Assert.Equal((streak, Clock.Now.Date), (ConsecutiveDay, StoredDate.Get(DateMaster.LastPlayedDayKey)));
        });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void AnOldSaveIsBroughtUpToDateButConsentIsNotInvented(bool accepted, int consent) =>
        Isolated.Run(sim =>
        {
            // Offline, no fetch hands out starting balances, which is why the coins are expected
            // to be 0 below.
            Backend.Switches.Network = NetworkSwitch.Offline;
            Stored.SetBool("YouAreOld", true);
            Stored.SetFloat("currentAppVersion", 5);
            (Z5RGDPRPopupShown, Special_Offer_Data) = (accepted, "kept");
            // Fifty levels with 2 stars each make the total of 100 expected below.
            for (var level = 1; level <= 50; level++)
            {
                Stored.SetInt($"levelstars_Level_1_{level}", 2);
                Stored.SetBool($"islevelunlocked_Level_1_{level}", true);
            }

            sim.Launch();

            // An accepted old popup becomes a consent of 2; without it the consent stays 0, so the
            // player can still be asked.
            Assert.Equal(
                (consent, 100, "kept", 0),
                (Z5RConsentShown, totalStarCount, Special_Offer_Data, ScoreManager.GetCoinBalance())
            );
            Assert.Equal((0, 0), (dynamicVersionDynamicCars, dynamicCarCustomisationPriceDataVersion));
            // Level 51 was not stored as unlocked; it has to follow from finishing level 50.
            Assert.True(
                ScoreManager.IsLevelUnlocked(51)
                    && ChallengesUnlocked
                    && !FreeDriveUnlocked
                    && OnboardingTutorial.OnboardingTutorialDone
            );
        });

    [Fact]
    public void ThePlayerIsToldOfEachTroubleOnceAndTheGameStarts() =>
        Isolated.Run(sim =>
        {
            File.WriteAllText(Path.Combine(sim.DataFolder, "services.json"), "{ oops");
            // A folder takes the name of the temporary file used for saving, so writing the
            // settings fails.
            Directory.CreateDirectory(Path.Combine(sim.DataFolder, "settings.json.tmp"));
            // The services start again here so that they meet the broken services.json written
            // above.
            Backend.Start();
            sim.Launch();

            foreach (
                var (title, key) in new[]
                {
                    ("services.json was ignored", Key.Enter),
                    ("Progress is not being saved", Key.Escape),
                }
            )
            {
                // The second alert shows up after the first is closed, so each needs its own wait.
                // Enter closes one and Escape the other, which tries both keys.
                sim.Seconds(1);
                Assert.Contains(Ui.VisibleLabels, label => label.Text == title);
                sim.World.Input.Press(key);
            }
            sim.Seconds(1);

            Assert.Null(Stage.Find<Alert>());
            // The starting coins show that the launch went on to the fetch although saving does
            // not work.
            Assert.Equal(300, ScoreManager.GetCoinBalance());
        });
}
