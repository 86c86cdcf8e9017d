/*
 * Drives the ways into Free Drive from the home screen: a pass paid with coins, a wait whose start
 * is stored, and the open state in FreeDriveUnlocked. A test opens the screen through HomeFixture,
 * then sets the store, the flags or the connection, calls the methods behind the buttons, and lets
 * simulated time run before it reads the outcome. The outcome lies in static game state (levelNo,
 * curMode, levelFromSource), in Stage and in Recorded.Events. Reaching the loader scene counts as
 * a started drive. The connection is cut only after the screen is open, so the tap itself has to
 * notice it.
 */
using static Skolvar.Tests.HomeFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class FreeDriveEntryTests
{
    /// <summary>
    /// The store holds the start of the wait under this key, as the text of a server time. The
    /// tests set its age through it: a start of now leaves the wait running, and one 301,000 before
    /// now counts as over.
    /// </summary>
    const string StartOfWait = "OWEntryPassStartTime";

    // Free Drive never starts offline, so a pass bought offline would be lost: nothing is spent.
    [Fact]
    public void ThePassForCoinsIsNotSoldOffline() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim, coins: 5000);
            home.OpenFreeDrive();
            // The locked panel is opened while still online, so only the purchase meets the
            // missing connection.
            Offline = true;

            home.FreeDriveEnteryPassWithCoin();
            sim.Seconds(1);

            Assert.Equal(5000, ScoreManager.GetCoinBalance());
            Assert.True(home.noInternetPopup.Active);
            Assert.True(noInternetPopupShown);
            // The joined names must be this one alone, so neither the loader nor a town may have
            // been loaded by the refused purchase.
            Assert.Equal("ChapterSelect", string.Join(' ', Stage.LoadedScenes));
        });

    [Fact]
    public void ThePassForCoinsIsPaidAndCountedOnceHoweverOftenItIsTapped() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim, coins: 5000);
            home.OpenFreeDrive();

            home.FreeDriveEnteryPassWithCoin();
            // Two taps come before a frame runs and a third after one, so a repeat has to be
            // refused both at once and later. Three charges would need 15,000 less than nothing;
            // one leaves 5000 - 2000 = 3000.
            home.FreeDriveEnteryPassWithCoin();
            sim.Frames();
            home.FreeDriveEnteryPassWithCoin();
            sim.Until(() => Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));

            Assert.Equal(3000, ScoreManager.GetCoinBalance());
            Assert.Equal(2000, fb_total_coins_spent);
            Assert.Equal(("day", "entry_pass_coin_home"), (levelNo, levelFromSource));
            // The pass buys a drive and not the chapter: the flag must still be false after the
            // loader is up.
            Assert.False(FreeDriveUnlocked);
            // Free Drive stays locked, so the pass does not report it as unlocked on its own.
            Assert.DoesNotContain(
                Recorded.Events,
                line => line.Contains("chapter_state=\"unlocked\"", StringComparison.Ordinal)
            );
            Assert.Single(Recorded.Events, line => line.StartsWith("spend_virtual_currency", StringComparison.Ordinal));
        });

    [Fact]
    public void OnceTheWaitIsOverFreeDriveStartsWithoutUnlocking() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // Written after the screen has opened, so OpenFreeDrive must read the stored start at
            // the tap.
            Stored.SaveString(StartOfWait, $"{ServerTimeManagerNow() - 301_000}");

            home.OpenFreeDrive();
            sim.Until(() => Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));

            Assert.False(home.FreeDriveLockedPopUp.Active);
            Assert.Equal(("chapter_select_openworld", ChapterMode.FREE), (levelFromSource, curMode));
            var order = Recorded
                .Events.Where(line =>
                    line.StartsWith("select_chapter", StringComparison.Ordinal)
                    || line.StartsWith("screen_button_tap", StringComparison.Ordinal)
                )
                .ToList();
            // The filter keeps two kinds of event and their order, so others may come between, but
            // a repeated or swapped one fails. The tap is reported between the choice of Free
            // Drive and the choice of its time of day.
            Assert.Equal(
                [
                    "select_chapter content_name=\"free_drive\"",
                    "screen_button_tap content_name=\"free_drive\" level=1 button_name=\"openworld\" source=\"home\"",
                    "select_chapter content_name=\"free_drive_day\"",
                ],
                order
            );
        });

    // While the wait runs, the card of a locked Free Drive counts the levels still to win; once the wait is over, a
    // tap drives at once, and the card, looking again while it is on show, says so.
    [Fact]
    public void TheCardOfALockedFreeDriveSaysWhenItsPassIsReady() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            Stored.SaveString(StartOfWait, $"{ServerTimeManagerNow()}");
            var card = home.Node.GetAllInChildren<ChapterCard>().Single(card => card.chapter == ChapterMode.FREE);
            sim.Seconds(1.5f);
            // Nothing is won on this save, so the whole 70 remain; the lock popup's count agrees,
            // with 69 wins leaving 1.
            Assert.Equal((true, "Win 70 more levels to open"), (card.lockBadge.Active, card.status.Text));

            Stored.SaveString(StartOfWait, $"{ServerTimeManagerNow() - 301_000}");
            // The card is the same object as before and nothing is tapped or reloaded: passing
            // time alone must change its text and take off the badge.
            sim.Seconds(1.5f);
            Assert.Equal((false, "Your free drive is ready"), (card.lockBadge.Active, card.status.Text));
        });

    [Fact]
    public void TheFirstTapStartsTheWaitAndShowsTheLock() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            // With the key gone first, finding it afterwards proves that the tap wrote it.
            Stored.Delete(StartOfWait);

            home.OpenFreeDrive();
            sim.Seconds(1);

            Assert.True(home.FreeDriveLockedPopUp.Active);
            Assert.True(Stored.Has(StartOfWait));
            Assert.False(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
        });

    [Theory]
    [InlineData(FreeDriveMode.DAY, "day", "roadsigns")]
    [InlineData(FreeDriveMode.DUSK, "dusk", "roadsigns_dusk")]
    [InlineData(FreeDriveMode.NIGHT, "night", "roadsigns_night")]
    public void AnOpenFreeDriveStartsAtTheChosenTimeOfDay(FreeDriveMode time, string level, string town) =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            FreeDriveUnlocked = true;

            home.OpenFreeDrive(time);
            sim.Seconds(0.2f);

            Assert.Equal((level, ChapterMode.FREE, GameStates.GAME_PLAY), (levelNo, curMode, gameState));
            // The town comes first in the list of scenes. Day uses the plain name, while dusk and
            // night add their own ending to it.
            Assert.Equal(town, LevelDataManager.GetScenesToLoad()[0]);
            Assert.Contains($"select_chapter content_name=\"free_drive_{level}\"", Recorded.Events);
        });

    [Fact]
    public void OfflineFreeDriveShowsTheNoInternetPanelUntilAStartWithTheConnectionBack() =>
        Isolated.Run(sim =>
        {
            var home = Open(sim);
            FreeDriveUnlocked = true;
            Offline = true;

            home.OpenFreeDrive();
            sim.Seconds(0.5f);
            Assert.True(home.noInternetPopup.Active && noInternetPopupShown);
            Assert.False(Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));

            Offline = false;
            // The return of the connection does not by itself close the panel here; the test
            // closes it and then starts again, and that start must leave the flag false.
            home.ShowNoInternetPopup(false);
            home.OpenFreeDrive();
            sim.Until(() => Stage.IsLoaded(LoadingMultipleScenes.SceneLoaderName));
            Assert.False(noInternetPopupShown);
        });

    static long ServerTimeManagerNow() => Z5RPlugin.ServerTimeManager.NOW;
}
