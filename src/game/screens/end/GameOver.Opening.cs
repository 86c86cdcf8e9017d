/*
 * Lays out the end screen for the level just finished. Open is the entry: it reports the level's
 * end, shows the win or loss side, then sets what both share, such as the replay look, the ways
 * on, the car offer and the missions. The left panel's turn lives in the stored LeftPanelFeature,
 * which a win may correct and then shows, and which Open moves on afterwards. The key of the loss
 * message is kept in LevelStatusTextKeyForLocalise, so that UpdateTextAfterLocalization can show
 * the same message in another language.
 */
using Skolvar.MissionSystem;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the screen shows when it opens, by the level's result.
public sealed partial class GameOver
{
    const string FirstSpinWheelKey = "FTUE_start_level_4";
    const float NextButtonDelay = 2.5f;

    void Open()
    {
        Time.Scale = 1;
        if (ScoreManager.GetCoinBalance() >= 3000)
            GameServicesHelper.UnlockAchievements(ACH_Mark_Of_Excellence);
        ShowGracePlayMessage();
        FirebaseLevelEndEvents();
        if (curMode == ChapterMode.FREE)
        {
            MissionEventTracker.EndLevelForFreeDrive();
            EntryPassTimerHandler.SetStartTime();
        }
        if (Level_win_lose)
            OpenAfterWin();
        else
            OpenAfterLoss();
        // Moves the turn on only after OpenAfterWin has shown the current feature: with Pack on
        // screen, SpinWheel is stored for the next opening, and after Yoyo comes Pack. A loss
        // hides the panel but uses up a turn too.
        LeftPanelFeature = GetNextFeatureOrder(LeftPanelFeature);
        ShowFeedbackOrMoreGames();
        ReplayLooks(isOn: false);
        ShowWaysOn();
        Run(ShowCarUpsellPopupIfPossible());
        if (curMode == ChapterMode.SKOLVAR && ThisLevelNumber > 7)
            MissionManager.ShowMissionScreenFromGameOver();
        Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
    }

    void OpenAfterWin()
    {
        gameOverGOPopupParent.Active = false;
        if (winPanel is not null)
            winPanel.Active = true;
        ShowResult();
        // The order matters. Validation first passes over a feature that cannot show, the spin
        // wheel among them while its first-run key is missing; the rule may then store that key
        // and force the wheel's turn; ShowLeftPanel reads the outcome. Validating after the rule
        // would no longer see the key as missing.
        ValidateLeftPanelFeature();
        FirstSpinWheelRule();
        ShowLeftPanel();
    }

    void OpenAfterLoss()
    {
        HideLeftPanel();
        if (winPanel is not null)
            winPanel.Active = false;
        gameOverGOPopupParent.Active = true;
        ShowResult();
        var n = Rng.Shared.Value() > 0.5f ? 2 : 1;
        // A pedestrian outranks a bust, and a bust outranks damage: with both flags set and n = 2
        // the key is HitPedestrian2. The key is stored rather than the text, as a second draw
        // could pick the other message.
        LevelStatusTextKeyForLocalise = LossMessageKey(gameOverByPedestrian, isCopBustingStarted, n);
        LevelStatusText.Show(GetText(LevelStatusTextKeyForLocalise));
        lossTitle?.Show(GetText(LossTitleKey));
    }

    static string LossTitleKey =>
        curMode switch
        {
            ChapterMode.FREE => "EndScreen.DriveOver.Text",
            ChapterMode.CHALLENGES => "EndScreen.ChallengeOver.Text",
            _ => "EndScreen.Lost.Text",
        };

    // The spin wheel keeps the time of its last unlock, 0 until it has been unlocked once.
    static bool SpinWheelWasUnlocked => Z5R.SpinWheel.SpinWheelStatusHandler.GetLastUnlockedTime() != 0;

    void ShowResult()
    {
        levelTitle?.Show(LevelTitle());
        var stars = ScoreManager.GetStarsFor(curMode, ThisLevelNumber);
        for (var place = 0; place < earnedStars.Length; place++)
            earnedStars[place].Active = place < stars;
        if (coinsEarned is not null && Level is { } level)
        {
            // The gain is measured against the balance held in the level: 1,200 now and 1,000 then
            // shows +200. The text is set in any case, but its parent node shows only for a win
            // with a gain above zero.
            var earned = ScoreManager.GetCoinBalance() - level.oldCoinsBalance;
            coinsEarned.Show("+" + ConvertNumber(earned));
            coinsEarned.Node.Parent!.Active = Level_win_lose && earned > 0;
        }
    }

    static string? LevelTitle() =>
        curMode switch
        {
            ChapterMode.FREE => GetText("EndScreen.FreeDrive.Text"),
            ChapterMode.CHALLENGES => FormatText("EndScreen.Challenge.Text", ThisLevelNumber),
            ChapterMode.NIGHT => FormatText("EndScreen.NightDrive.Text", ThisLevelNumber),
            _ => FormatText("EndScreen.Lesson.Text", ThisLevelNumber),
        };

    // Two messages for each cause of a loss. A bust, which costs no health, has its own.
    static readonly string[] PedestrianMessages =
    [
        "LevelLoseScreen.HitPedestrian1.Text",
        "LevelLoseScreen.HitPedestrian2.Text",
    ];
    static readonly string[] BustMessages = ["LevelLoseScreen.Busted1.Text", "LevelLoseScreen.Busted2.Text"];
    static readonly string[] DamageMessages = ["LevelLoseScreen.DamageLose1.Text", "LevelLoseScreen.DamageLose2.Text"];

    /// <summary>The key of message <paramref name="n"/>, 1 or 2, for the loss's cause.</summary>
    public static string LossMessageKey(bool byPedestrian, bool busted, int n) =>
        (
            byPedestrian ? PedestrianMessages
            : busted ? BustMessages
            : DamageMessages
        )[n - 1];

    void ShowGracePlayMessage() => gracePlayMsg?.Show(GetText("NoInternet.SwitchOn.Text"));

    // One of the two shows, in turn from opening to opening.
    void ShowFeedbackOrMoreGames()
    {
        var feedback = GameOverFeedbackMoreCarGamesToggle;
        feedbackButtonGO.Active = feedback;
        moreOfOurGamesButtonGO.Active = !feedback;
        GameOverFeedbackMoreCarGamesToggle = !feedback;
    }

    void ReplayLooks(bool isOn)
    {
        if ((isOn ? ReplayLevelOn : ReplayLevelOff) is { } look && replayButtonImage is not null)
            replayButtonImage.Sprite = look;
    }

    void ShowWaysOn()
    {
        // A next level number of 0 skips this check. When a next level exists but is locked, the
        // video skip takes the place of both the plain skip and the next button.
        if (NextLevelNumber != 0 && !ScoreManager.isNextLevelUnlocked(ThisLevelNumber))
        {
            skipVideoButton.Active = true;
            skipButton.Active = nextButton.Active = false;
        }
        if (!isPlayingFreeDrive)
            return;
        foreach (var node in objectsToHideForFreeDrive)
            node.Active = false;
        // With free drive unlocked, the replay button gets its "on" look, replacing the "off" look
        // that Open set just before, and the entry pass nodes stay untouched.
        if (FreeDriveUnlocked)
        {
            ReplayLooks(isOn: true);
            return;
        }
        foreach (var node in objectsToHideForFreeDriveEntryPass)
            node.Active = false;
        foreach (var node in objectsToShowForFreeDriveEntryPass)
            node.Active = true;
    }

    /// <summary>Lesson 4 of the first run brings the spin wheel in; in a later run, the first win does.</summary>
    void FirstSpinWheelRule()
    {
        if (Stored.Has(FirstSpinWheelKey))
            return;
        // It is the key's presence that ends this rule, not its value, so the 0 saved here settles
        // it without forcing the wheel's card. A new user gets here only on winning lesson 4 with
        // the wheel already unlocked.
        if (!isNewUser || (curMode == ChapterMode.SKOLVAR && ThisLevelNumber == 4 && SpinWheelWasUnlocked))
        {
            Stored.SaveInt(FirstSpinWheelKey, 0);
            return;
        }
        // Nothing is saved for a new user's other wins, so the rule is tried again at the next
        // one.
        if (curMode != ChapterMode.SKOLVAR || ThisLevelNumber != 4)
            return;
        Stored.SaveInt(FirstSpinWheelKey, 1);
        LeftPanelFeature = LeftPanelFeatureOrder.SpinWheel;
        Z5RFirebaseHelper.Send(
            "display_ftue_level",
            ("content_name", GetTheCurrentModeStringForFirebaseEvents()),
            ("level", ThisLevelNumber),
            ("ftue_flow", "minigame")
        );
        Run(ShowNextButtonDelayed());
    }

    public IEnumerable<Wait> ShowNextButtonDelayed()
    {
        yield return Wait.Seconds(NextButtonDelay);
        highlighter?.EnableItemInBottomPanel(GameOverHighlighter.BTM_PANEL_NEXT);
    }

    /// <summary>After a change of language.</summary>
    public void UpdateTextAfterLocalization()
    {
        ShowGracePlayMessage();
        levelTitle?.Show(LevelTitle());
        if (LevelStatusTextKeyForLocalise != "")
        {
            LevelStatusText.Show(GetText(LevelStatusTextKeyForLocalise));
            lossTitle?.Show(GetText(LossTitleKey));
        }
        // The card is found again by its saved name. Refilling it through the same method also
        // brings back the purchased label, in the new language, when the button is disabled.
        if (leftIAPComboGOParent.IsLive)
            ShowComboUpsellPopupOrder(leftSideSelectedIAPname);
    }
}
