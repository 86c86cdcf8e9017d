/*
 * Subscribes the methods of the screen's ChapterSelect component to the clicks of the buttons that
 * the rest of HomeScreen makes. Build calls each of the two Wire overloads once, after the
 * component and the buttons exist: one takes the bar, cards and bottom row, the other the popups.
 * Nothing here unsubscribes, so wiring the same buttons twice would make one click act twice.
 */
namespace Skolvar.Scenes.Screens;

// Which button calls which of the home screen's operations.
public static partial class HomeScreen
{
    static void Wire(ChapterSelect home, Bar bar, ChapterCards cards, Bottom bottom)
    {
        bar.Settings.Clicked += home.OpenSettings;
        bar.Achievements.Clicked += home.OnGameCenter;
        bar.Garage.Clicked += home.Garage;
        bar.Store.Clicked += home.OpenStore;
        cards.Lessons.Clicked += home.OpenChapter;
        cards.Challenges.Clicked += home.OpenMission;
        cards.Night.Clicked += home.OpenNight;
        cards.FreeDrive.Clicked += home.OpenFreeDrive;
        cards.Times[0].Clicked += home.OpenFreeDrive;
        cards.Times[1].Clicked += home.OpenFreeDriveAtDusk;
        cards.Times[2].Clicked += home.OpenFreeDriveAtNight;
        bottom.PlayMore.Clicked += home.OpenLastPlayedChapter;
        Action[] taps =
        [
            home.promoClick1,
            home.promoClick2,
            home.promoClick3,
            home.promoClick4,
            home.promoClick5,
            home.promoClick6,
        ];
        // Pairs by position: tile 0 calls promoClick1 and tile 5 calls promoClick6. Build hands
        // the tiles' images to alsoPlayImg01 to alsoPlayImg06 in the same order, so a picture and
        // its click must be moved together.
        for (var i = 0; i < taps.Length; i++)
            bottom.Tiles[i].Tile.Clicked += taps[i];
    }

    static void Wire(ChapterSelect home, Locks locks, Ask update)
    {
        var (shortOfCoins, enough, free) = (locks.ChallengesShort, locks.ChallengesEnough, locks.FreeDrive);
        // The handler takes a string, which a click does not supply, so a lambda passes it.
        shortOfCoins.Coin.Clicked += () => home.ChallengeStoreLocked("");
        shortOfCoins.Video.Clicked += home.WatchVideoToUnlockChapterChallenge;
        shortOfCoins.Later.Clicked += home.ChallegneLaterLocked;
        enough.Coin.Clicked += home.ChallengeUnlockedNowUnlocked;
        enough.Video.Clicked += home.WatchVideoToUnlockChapterChallenge;
        enough.Later.Clicked += home.ChallengeLaterUnlocked;
        locks.ChallengesOpen.DriveNow.Clicked += home.ChallengeDriveNowCongrats;
        // The ! asserts that this popup was built with a Night button; without one the wiring
        // fails here.
        locks.ChallengesOpen.Night!.Clicked += home.ChallengeDriveNowCongratsNight;
        locks.ChallengesOpen.Later.Clicked += home.ChallengeLaterCongrats;

        free.Coin.Clicked += home.FreeDriveUnlockWithCoin;
        free.Video.Clicked += home.WatchVideoToUnlockChapterFreeDrive;
        free.Later.Clicked += home.LaterLocked;
        locks.EntryPassCoins.Clicked += home.FreeDriveEnteryPassWithCoin;
        locks.FreeDriveOpen.DriveNow.Clicked += home.DriveNowCongrats;
        locks.FreeDriveOpen.Later.Clicked += home.LaterCongrats;

        update.Yes.Clicked += home.UpdateNow;
        update.No!.Clicked += home.UpdateLater;
    }
}
