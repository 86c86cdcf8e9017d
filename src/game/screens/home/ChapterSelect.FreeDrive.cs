using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Free Drive: straight in once it is unlocked or its cooldown is over, else its lock screen with the entry pass.
// Every way in goes through one start, which never starts offline.
public sealed partial class ChapterSelect
{
    public required EntryPassTimerHandler entryPassTimerHandler;

    /// <summary>The time of day that the player chose on the Free Drive card.</summary>
    public FreeDriveMode freeDriveTime = FreeDriveMode.DAY;

    Routine? startingFreeDrive;

    public void OpenFreeDrive() => OpenFreeDrive(FreeDriveMode.DAY);

    public void OpenFreeDriveAtDusk() => OpenFreeDrive(FreeDriveMode.DUSK);

    public void OpenFreeDriveAtNight() => OpenFreeDrive(FreeDriveMode.NIGHT);

    public void OpenFreeDrive(FreeDriveMode time)
    {
        freeDriveTime = time;
        if (FirstTimeOnScreen())
            FTUEChapterName("free_drive");
        LogFireBaseEvent("select_chapter", "content_name", "free_drive", sendTrigger: false);
        // The levels of every chapter count here, not only those of the chapter that the rule names.
        if (!FreeDriveUnlocked && FreeDriveLevelsToGo <= 0)
            FreeDriveUnlocked = true;
        if (FreeDriveUnlocked)
        {
            curMode = LastPlayedChapter = ChapterMode.FREE;
            gameState = GameStates.GAME_PLAY;
            LogFireBaseEvent("select_chapter", "chapter_state", "unlocked", sendTrigger: true);
            StartFreeMode();
        }
        else if (!IsOpenWorldTimerComplete())
            ShowOpenWorldLockScreen();
        else
        {
            entryPassTimerHandler.OpenWorld();
            curMode = ChapterMode.FREE;
            levelFromSource = "chapter_select_openworld";
            ScreenButtonTap("openworld", "home");
            StartFreeMode();
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        }
    }

    /// <summary>True once the entry pass's cooldown has run out, which lets the player in once for free.</summary>
    public bool IsOpenWorldTimerComplete() => entryPassTimerHandler.IsWaitOver();

    /// <summary>One drive for coins, without unlocking Free Drive, at the time of day chosen on the card.</summary>
    public void FreeDriveEnteryPassWithCoin()
    {
        if (IsStartingFreeDrive)
            return;
        if (ScoreManager.GetCoinBalance() < EntryPassFreeDrive_Coins)
            FreeDriveEntryPassNotEnoughCoinLocked();
        // Free Drive never starts offline, so a pass paid for now would be lost.
        else if (!IsInternetAvailable)
            RefuseOffline();
        else
            EntryPassUnlockFreeDriveWithCoin();
    }

    /// <summary>Pays for one drive and starts it; the entry pass's wait runs on untouched.</summary>
    public void EntryPassUnlockFreeDriveWithCoin()
    {
        EntryPassTimerHandler.PayForPass(CurruncySpentTypeForEvents.COINS);
        curMode = ChapterMode.FREE;
        ShowBalance();
        // Only an open Free Drive is reported as open: left pending, the report of a locked one would be merged
        // into the start's own and call it unlocked.
        if (FreeDriveUnlocked)
            Send("select_chapter", ("content_name", "free_drive"), ("chapter_state", "unlocked"));
        levelFromSource = "entry_pass_coin_home";
        StartFreeMode();
    }

    public void DriveNowCongrats()
    {
        Send("chapter_conrgats_popup_shown", ("content_name", "free_drive"), ("action", "drive_now"));
        Send("select_chapter", ("content_name", "free_drive"), ("chapter_state", "unlocked"));
        curMode = LastPlayedChapter = ChapterMode.FREE;
        StartFreeMode();
    }

    /// <summary>A button's start of Free Drive, at the time of day last chosen.</summary>
    public void StartFreeMode(int scene) => StartFreeMode();

    bool IsStartingFreeDrive => isLeaving || startingFreeDrive is { IsDone: false };

    void StartFreeMode()
    {
        if (!IsStartingFreeDrive)
            startingFreeDrive = Run(StartSceneCoFree());
    }

    IEnumerable<Wait> StartSceneCoFree()
    {
        yield return Wait.Seconds(0.1f);
        if (FreeDriveUnlocked)
            levelFromSource = "level_select";
        if (!IsInternetAvailable)
        {
            RefuseOffline();
            yield break;
        }
        noInternetPopupShown = false;
        gameState = GameStates.GAME_PLAY;
        var (name, id, number) = FreeDriveTimes[(int)freeDriveTime];
        Send("select_chapter", ("content_name", $"free_drive_{id}"));
        (freeDriveModeString, levelNo, lastPlayedLevel) = (name, id, number);
        isLeaving = true;
        LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
    }

    // By FreeDriveMode: the name that the level shows, its level id, and the level number that analytics read.
    static readonly (string Name, string Id, string Number)[] FreeDriveTimes =
    [
        ("Day", "day", "1"),
        ("Dusk", "dusk", "2"),
        ("Night", "night", "3"),
    ];

    void RefuseOffline()
    {
        ShowNoInternetPopup(true);
        noInternetPopupShown = true;
    }

    public void FreeDriveNotEnoughCoinLocked() => ShowNotEnoughCoins(UnlockFreeDrive_Coins, ChapterMode.FREE);

    public void FreeDriveEntryPassNotEnoughCoinLocked() =>
        entryPassTimerHandler.FreeDriveEntryPassNotEnoughCoinLocked();

    /// <summary>Challenges' coin button while the balance is short.</summary>
    public void ChallengeStoreLocked(string mode) => ShowNotEnoughCoins(UnlockChallenges_Coins, ChapterMode.CHALLENGES);

    // The store's popup says what is missing, and offers coins and the chapter's videos.
    static void ShowNotEnoughCoins(int price, ChapterMode chapter) =>
        NotEnoughUIHandler.Instance?.ShowNotEnoughPopup(
            new()
            {
                priceValue = price,
                storePreference = StorePreference.COINS,
                offerTarget = NotEnoughPopup.OfferTarget.CONTENT,
                chapterMode = chapter,
                sourceForEvent = FirebaseEventSource.chapter_select,
            }
        );
}
