/*
 * Fills, shows and closes the popups that stand before a locked Challenges or Free Drive, and the
 * congratulations that follow an unlock. OpenMission, OpenNight and OpenFreeDrive lead to a lock
 * popup, and RefreshPopupAccordingToCurrentStatus swaps it once an unlock or the balance has
 * changed. The coin balance picks between two lock popups for Challenges, while Free Drive has
 * one. Prices, counts and unlock flags are read afresh when texts or popups are updated, so a
 * caller changes those first and refreshes afterwards.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The popups of the locked chapters: what each needs, the unlocks that they offer, and the congratulations after.
public sealed partial class ChapterSelect
{
    public required UiNode ChallengeLockedPopUp;
    /// <summary>
    /// Still a lock popup, despite its name: it shows while Challenges is locked but the balance
    /// covers the price.
    /// </summary>
    public required UiNode ChallengeUnLockedPopUp;
    public required UiNode ChallengeCongratsPopUp;
    public required UiNode FreeDriveLockedPopUp;
    /// <summary>
    /// Free Drive's congratulations; those for Challenges have their own node.
    /// </summary>
    public required UiNode CongratsPopUp;

    // Challenges while the balance is short of its price, and while it covers it.
    public required Label RequiredXPTextLOCKED;
    public required Label RequiredCoinTextToUnlockChallengeLOCKED;
    public required Label RequiredAdsToWatchTextToUnlockChallengeLOCKED;
    /// <summary>
    /// Shows a number of levels, as RequiredXPTextLOCKED does, not experience points.
    /// </summary>
    public required Label RequiredXPText;
    public required Label RequiredCoinTextToUnlockChallengeENOUGHCOINLOCKED;
    public required Label RequiredAdsToWatchTextToUnlockChallengeENOUGHCOINLOCKED;

    public required Label RequiredLevelTextFreeDriveLOCKED;
    public required Label RequiredCoinTextToUnlockFreeDriveLOCKED;
    public required Label RequiredAdsToWatchTextToUnlockFreeDriveLOCKED;

    /// <summary>
    /// A balance equal to the price is enough: at a price of 500, 500 coins give true and 499
    /// false.
    /// </summary>
    static bool HasCoinsForChallenges => ScoreManager.GetCoinBalance() >= UnlockChallenges_Coins;

    /// <summary>
    /// Shows exactly one of the two lock popups. The event sent at the end completes the
    /// select_chapter report for which OpenMission or OpenNight has already logged the content
    /// name.
    /// </summary>
    void ShowChallengesLockPopup()
    {
        var enough = HasCoinsForChallenges;
        ChallengeUnLockedPopUp.Active = enough;
        ChallengeLockedPopUp.Active = !enough;
        UpdateChallengeTexts();
        Z5RFirebaseHelper.LogFireBaseEvent("select_chapter", "chapter_state", "locked", sendTrigger: true);
    }

    void ShowOpenWorldLockScreen()
    {
        FreeDriveLockedPopUp.Active = true;
        Logger.Log($"Free Drive opens with the levels of {UnlockFD_LevelChapterName}");
        UpdateFreeDriveTexts();
        Z5RFirebaseHelper.LogFireBaseEvent("select_chapter", "chapter_state", "locked", sendTrigger: true);
    }

    /// <summary>Rewrites every text of the lock popups, in the language now chosen.</summary>
    public void UpdateTextAfterLocalization()
    {
        UpdateChallengeTexts();
        UpdateFreeDriveTexts();
        RefreshCards();
        ShowPlayMore();
        Logger.Log($"Free Drive opens with the levels of {UnlockFD_LevelChapterName}");
    }

    /// <summary>
    /// Writes to both lock popups, shown or not, so a swap between them needs no new text. The
    /// level count is the whole requirement, not what is left of it, unlike the count on
    /// ChapterCard.
    /// </summary>
    void UpdateChallengeTexts()
    {
        var levels = CountText("ChapterLocked.Challenges.Text", UnlockChallenge_LevelCount);
        var coins = ConvertNumber(UnlockChallenges_Coins);
        RequiredXPText.Show(levels);
        RequiredXPTextLOCKED.Show(levels);
        RequiredCoinTextToUnlockChallengeENOUGHCOINLOCKED.Show(coins);
        RequiredCoinTextToUnlockChallengeLOCKED.Show(coins);
        UpdateVideoTexts();
    }

    void UpdateFreeDriveTexts()
    {
        RequiredLevelTextFreeDriveLOCKED.Show(FreeDriveLevelsText().InCapitals());
        RequiredCoinTextToUnlockFreeDriveLOCKED.Show(ConvertNumber(UnlockFreeDrive_Coins));
        UpdateVideoTexts();
    }

    /// <summary>
    /// Both chapters' video counts are written together, so UpdateTextAfterLocalization, which gets
    /// here through both text methods, writes the same labels twice with the same result.
    /// </summary>
    void UpdateVideoTexts()
    {
        var challenges = GetTheLocaliseTextOfRemainingVideoAds(chapterUnlockChallengesByAdsCountCurrent, true);
        var freeDrive = GetTheLocaliseTextOfRemainingVideoAds(chapterUnlockFreeDriveByAdsCountCurrent, true);
        foreach (
            var (label, text) in (ReadOnlySpan<(Label, string?)>)
                [
                    (RequiredAdsToWatchTextToUnlockChallengeLOCKED, challenges),
                    (RequiredAdsToWatchTextToUnlockChallengeENOUGHCOINLOCKED, challenges),
                    (RequiredAdsToWatchTextToUnlockFreeDriveLOCKED, freeDrive),
                ]
        )
            label.Show(text);
    }

    /// <summary>How many more levels Free Drive waits for, counted over lessons, Challenges and night together.</summary>
    public static string? FreeDriveLevelsText()
    {
        var remaining = FreeDriveLevelsToGo;
        var many =
            UnlockFD_LevelChapterName == ChapterMode.SKOLVAR
                ? "ChapterLocked.OpenWorld.SkolvarText"
                : "ChapterLocked.OpenWorld.Text";
        // The first number is held to at least 1, while the count itself goes along unchanged as
        // the last argument: 3 levels left pass 3 and 3, and none left pass 1 and 0.
        return CountText(many, "ChapterLocked.OpenWorld.TextSingle", Math.Max(1, remaining), remaining);
    }

    /// <summary>
    /// Falls to zero or below once enough levels are won: a requirement of 20 with 23 won gives -3.
    /// OpenFreeDrive therefore tests for zero or less before it unlocks the chapter.
    /// </summary>
    public static int FreeDriveLevelsToGo =>
        UnlockFD_LevelCount - ScoreManager.GetCompletedLevelForChapter(ChapterMode.OTHER);

    /// <summary>After the not-enough popup has unlocked a chapter, or looked again at what it needs.</summary>
    public void RefreshPopupAccordingToCurrentStatus(ChapterMode chapterMode)
    {
        // For Free Drive the one flag drives both nodes in opposite ways, so exactly one of them
        // is showing afterwards.
        if (chapterMode == ChapterMode.FREE)
        {
            CongratsPopUp.Active = FreeDriveUnlocked;
            FreeDriveLockedPopUp.Active = !FreeDriveUnlocked;
        }
        else if (chapterMode == ChapterMode.CHALLENGES && ChallengesUnlocked)
            ShowChallengeCongratsPopup();
        else if (chapterMode == ChapterMode.CHALLENGES)
        {
            // Still locked, but the balance may have crossed the price since the popup opened, so
            // the choice made by ShowChallengesLockPopup is made again, without reporting another
            // event.
            var enough = HasCoinsForChallenges;
            ChallengeLockedPopUp.Active = !enough;
            ChallengeUnLockedPopUp.Active = enough;
            ChallengeCongratsPopUp.Active = false;
        }
        // Runs for every chapter, so one that has no popup here still gets its card and the Play
        // more button refreshed.
        UpdateTextAfterLocalization();
    }

    /// <summary>The cards show each chapter's lock or progress anew, after an unlock.</summary>
    void RefreshCards()
    {
        foreach (var card in Node.GetAllInChildren<ChapterCard>())
            card.Refresh();
    }

    /// <summary>
    /// Either lock popup may have been open when the unlock came, so both are closed.
    /// </summary>
    public void ShowChallengeCongratsPopup()
    {
        RefreshCards();
        ChallengeLockedPopUp.Active = ChallengeUnLockedPopUp.Active = false;
        ChallengeCongratsPopUp.Active = true;
    }

    public void ShowFreeDriveUCongratsPopup()
    {
        RefreshCards();
        FreeDriveLockedPopUp.Active = false;
        CongratsPopUp.Active = true;
    }

    /// <summary>
    /// Covers the five popups declared above. A new one must be added here too, or it would stay
    /// open when StoredOpenCloseAllTheOpenPopup goes to the store.
    /// </summary>
    void HideChapterPopups() =>
        ChallengeLockedPopUp.Active =
            ChallengeUnLockedPopUp.Active =
            ChallengeCongratsPopUp.Active =
            FreeDriveLockedPopUp.Active =
            CongratsPopUp.Active =
                false;

    public void ChallegneLaterLocked() => ChallengeLockedPopUp.Active = false;

    public void ChallengeLaterUnlocked() => ChallengeUnLockedPopUp.Active = false;

    /// <summary>
    /// Closing this popup also resets curMode to OTHER, which the Challenges buttons above do not
    /// do.
    /// </summary>
    public void LaterLocked()
    {
        curMode = ChapterMode.OTHER;
        FreeDriveLockedPopUp.Active = false;
    }

    public void LaterUnlocked() => LaterLocked();

    public void ChallengeLaterCongrats()
    {
        LeaveOpen("chapter_conrgats_popup_shown", ("content_name", "challenges"), ("action", "later"));
        ChallengeCongratsPopUp.Active = false;
    }

    public void LaterCongrats()
    {
        LeaveOpen("chapter_conrgats_popup_shown", ("content_name", "free_drive"), ("action", "later"));
        CongratsPopUp.Active = false;
    }

    public void ChallengeDriveNowCongrats() => DriveNowCongrats("challenges", sceneNameLevelSelectMissions);

    /// <summary>Night Driving opens with Challenges, so its congratulations can lead there too.</summary>
    public void ChallengeDriveNowCongratsNight() => DriveNowCongrats("night_driving", sceneNameLevelSelectNight);

    /// <summary>
    /// Serves Challenges and Night Driving; the overload without arguments is Free Drive's. Any
    /// name but "challenges" selects the night chapter, so a third chapter would need its own case.
    /// The check on isLeaving comes first, so a tap during a departure neither reports again nor
    /// changes the mode.
    /// </summary>
    void DriveNowCongrats(string chapter, string levelSelect)
    {
        if (isLeaving)
            return;
        Z5RFirebaseHelper.Send("chapter_conrgats_popup_shown", ("content_name", chapter), ("action", "drive_now"));
        Z5RFirebaseHelper.Send("select_chapter", ("content_name", chapter), ("chapter_state", "unlocked"));
        isMissionMode = true;
        curMode = LastPlayedChapter = chapter == "challenges" ? ChapterMode.CHALLENGES : ChapterMode.NIGHT;
        Leave(levelSelect, GameStates.LEVEL_SELECT);
    }
}
