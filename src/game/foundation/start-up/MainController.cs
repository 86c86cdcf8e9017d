/*
 * Runs the launch as one ordered sequence in Created. It sets quality and version, makes sure that
 * the default car is unlocked, repairs level unlocks and reports the launch. One stored flag then
 * sends the player down the path for a returning or a new one. ApplicationVersion and
 * SessionCounter must be set before the steps that read them, and loading the intro comes last.
 */
using System.Globalization;
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Runs once a launch: counts it, sets up a new player or brings an old one's data up to date, and moves on.</summary>
public sealed partial class MainController : Component
{
    // Parsed as a number. A lower one would set off migrations that delete progress.
    const string VersionText = "6.8";

    /// <summary>
    /// Changing this text would make every existing player look new, and offline SetUpNewPlayer
    /// would then overwrite their balances.
    /// </summary>
    const string HasStartedBeforeKey = "YouAreOld";

    public static void TotalStarCalculator() =>
        totalStarCount += (
            from chapter in (ChapterMode[])[ChapterMode.SKOLVAR, ChapterMode.NIGHT, ChapterMode.CHALLENGES]
            from level in Enumerable.Range(1, ScoreManager.LevelCount(chapter))
            select ScoreManager.GetStarsFor(chapter, level)
        ).Sum();

    protected override void Created()
    {
        // The bounds are exclusive: 1024 MB gives 7 and 2048 MB gives 8.
        App.Quality = App.Device.MemoryMegabytes switch
        {
            < 1024 => 6,
            < 2048 => 7,
            _ => 8,
        };
        Time.Scale = 1;
        // Under a culture with a decimal comma, "6.8" could be read as 68, and the migrations
        // would compare against that.
        ApplicationVersion = float.Parse(VersionText, CultureInfo.InvariantCulture);
        SessionCounter++;
        if (!Stored.Has(KEY_ISCARUNLOCKED + DefaultCar))
            UnlockCar(DefaultCar);
        // 2400 by 1080 is about 2.2 and counts; 1920 by 1080 is about 1.8 and does not. A flag
        // already true stays true.
        isPhoneX |= App.ScreenSize.X / App.ScreenSize.Y >= 2;

        // Written back as they read: the balance gets its key, and a remotely forced unlock becomes the player's own.
        Stored.SaveInt(KEY_COINBALANCE, Stored.GetInt(KEY_COINBALANCE));
        FreeDriveUnlocked = FreeDriveUnlocked;

        RepairLevelUnlocks();
        ReportLaunch();
        CountConsecutiveDays();
        if (Stored.GetBool(HasStartedBeforeKey))
            WelcomeBack();
        else
            SetUpNewPlayer();

        // TotalStarCalculator adds to the total, so running it at every launch would count the
        // same stars again.
        if (!Stored.Has(nameof(totalStarCount)))
            TotalStarCalculator();
        EntryPassTimerHandler.SetStartTime();
        gameState = GameStates.INTRO;
        Stage.Load("Intro");
    }

    static void ReportLaunch()
    {
        LogFireBaseEvent("app_open", "session_count", SessionCounter, false);
        LogFireBaseEvent("app_open", "version", ApplicationVersion, true);
        LogFireBaseEvent("internet", "status", IsInternetAvailable ? "1" : "0", true);
        LogFireBaseEvent("session_count", "Count", SessionCounter, false);
        foreach (
            var property in (string[])["intent_iap", "unlock_challenges", "unlock_night_drive", "unlock_free_drive"]
        )
            UserProperty(property, "0");
        UserProperty("session_count", SessionCounter);
        UserProperty("total_coins_balance", ScoreManager.GetCoinBalance());
    }

    static void CountConsecutiveDays()
    {
        // Without a DateMaster the count is 0, which leaves the streak alone; 1 extends it and
        // more ends it.
        var days = DateMaster.instance?.ConsecutiveDays() ?? 0;
        if (days == 1)
        {
            ConsecutiveDay++;
            UserProperty("consec_days_played", ConsecutiveDay);
        }
        else if (days > 1)
        {
            UserProperty("days_since_lastplay", ConsecutiveDay);
            ConsecutiveDay = 0;
        }
        StoredDate.Save(DateMaster.LastPlayedDayKey, Clock.Now.Date);
    }

    static void SetUpNewPlayer()
    {
        Stored.SaveBool(HasStartedBeforeKey, true);
        AutoParkingOn = true;
        isNewUser = true;

        // Online, the remote configuration gives these.
        if (!IsInternetAvailable)
        {
            // A later fetch finds these in place: GiveAwayStartingBalances fills only a balance
            // below 1.
            Stored.SaveInt(KEY_COINBALANCE, DefaultCoinBalance);
            ScoreManager.SetBluePrintsBalance(DefaultBlueprintBalance);
            ScoreManager.SetKeysBalance(DefaultKeyBalance);
        }
        ChallengesUpdatedUserPopupShown = true;
        NewChallengesLevelBannerShown = true;
        MissionManager.MissionSetNotStarted();
    }
}
