/*
 * Fills the win summary when it first opens and records the win once. OnEnabled works out the
 * coins, sends the reports, writes the texts, settles the test drive and picks the right panel;
 * then either the rating question comes up or the animations start. The Show methods write texts
 * from the finished level's values, and UpdateTextAfterLocalization calls several of them again
 * without repeating the records.
 */
using Skolvar.MissionSystem;
using Skolvar.Z5R.CarUpsellDecisionTree;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What the summary shows and records once, when it first opens.
public sealed partial class InterimScreen
{
    protected override void OnEnabled()
    {
        // Enabling can happen again on the same screen; without this guard the win would be
        // counted, reported and shown twice.
        if (opened)
            return;
        opened = true;
        AudioManager.aud.IfExists()?.ToggleMenuMusic(true);
        GamePlayWinCounter++;
        if (!Stored.Has("FTUE_end_level_1"))
        {
            Stored.SaveString("FTUE_end_level_1", "oneTime");
            Z5RFirebaseEventsManager.FTUEEndLevel1(GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents());
        }
        // Comes first because the end-of-level report, the earned rows, the multiplier's rows and
        // the coin reveal all read it.
        coinsToAdd = GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned;
        ReportEndOfLevel();
        ReportShown();
        earnedCoins.Text = ConvertNumber(coinsToAdd);
        ShowEarnedRows();
        ShowCaption();
        // The return value feeds the mission here; the language change ignores it, so the rules
        // are not counted again.
        MissionEventTracker.RuleFollowed(ShowRulesAndHealth());
        CheckTestDriveOver();
        // Runs before ShowStarReasons, which names the factor that the multiplier panel may have
        // just chosen.
        AttemptToShowCratePanel();
        crateSystemUIHandler.IfExists()?.initVIProgression();
        ShowStarReasons();
        // If the question is shown, the animations wait for RateUsClose, which also brings the
        // banner back.
        if (ShowingRateUsPopup())
        {
            // Not allowed either, so that the banner's own loading or the scene's load does not bring it back.
            Z5RAdHelper.bannerScreenActive = false;
            Z5RAdHelper.ToggleBanner(false);
            Z5RFirebaseHelper.Send("rateus", ("popup", "shown"));
        }
        else
            StartCoinAnim(true, 0);
        // A win with no stars is passed on as one star.
        MissionEventTracker.WinLevel(Math.Clamp(currentStarCount, 1, 3));
        if (curMode == ChapterMode.SKOLVAR && FinishedLevel == 1)
            Z5RAdHelper.instance.IfExists()?.RequestForInterstitial();
        CarUpsellManager.IncreaseTheCurrentLevelCount(1);
    }

    /// <summary>Writes the texts again in the language just chosen.</summary>
    public void UpdateTextAfterLocalization()
    {
        ShowCaption();
        ShowRulesAndHealth();
        ShowStarReasons();
        ShowMultiplierTitle();
    }

    /// <summary>The number of the level just won, from its controller while that can still be read.</summary>
    static int FinishedLevel => Level?.thisLevelNumber ?? lastPlayedLevelInt;

    // A currency that the level offers only for more stars still shows, with 0.
    void ShowEarnedRows()
    {
        var rows = earnedRewardUIClass;
        rows.coinValueText.Text = ConvertNumber(coinsToAdd);
        // The row depends on what the level offers and the number on what was earned, so an offer
        // of 5 with none earned shows 0.
        rows.blueprintValueGO.Active = TotalBluePrintsInThisLevel > 0;
        rows.blueprintValueText.Text = ConvertNumber(BluePrintsEarnedInThisLevel);
        rows.keyValueGO.Active = TotalKeysInThisLevel > 0;
        rows.keyValueText.Text = ConvertNumber(KeysEarnedInThisLevel);
    }

    // With no stars the caption stays as the scene wrote it.
    void ShowCaption()
    {
        var key = currentStarCount switch
        {
            1 => "InterimScreen.GoodJob.Text",
            2 => "InterimScreen.Great.Text",
            3 => "InterimScreen.Superb.Text",
            _ => null,
        };
        // A missing translation shows the key itself instead of an empty caption.
        if (key is not null)
            captionText.Text = GetText(key) ?? key;
        SetLineSpaceIfItIsArabic(captionText);
    }

    /// <returns>The number of rules followed.</returns>
    int ShowRulesAndHealth()
    {
        var followed = RulesFollowed;
        ruleFollowedText.Text = (
            FormatText("InterimScreen.RulesFollowedCount.Text", followed, noOfRulesTotalInLastLevel) ?? ""
        ).InCapitals();
        // In Challenges the health is shown out of 1, whatever the car's own maximum.
        var maximum = curMode == ChapterMode.CHALLENGES ? 1 : carMaxHealthInLastLevel;
        carHealthText.Text = (FormatText("InterimScreen.CarHealthCount.Text", CarHealth, maximum) ?? "").InCapitals();
        SetLineSpaceIfItIsArabic(ruleFollowedText);
        SetLineSpaceIfItIsArabic(carHealthText);
        return followed;
    }

    /// <summary>
    /// Never below 0: with 5 rules and 7 breaks it gives 0, not -2.
    /// </summary>
    static int RulesFollowed => Math.Max(0, noOfRulesTotalInLastLevel - noOfRulesNotFollowedInLastLevel);

    /// <summary>
    /// The inner Max matters because Math.Clamp throws when its upper bound is below its lower one,
    /// as a negative maximum would make it. A health of -5 out of 100 reads as 0.
    /// </summary>
    static int CarHealth => Math.Clamp(carHealthInLastLevel, 0, Math.Max(0, carMaxHealthInLastLevel));

    void ShowStarReasons()
    {
        // No stars borrows the one-star reason, as there is no text key for 0.
        var reason = $"InterimScreen.{Math.Clamp(currentStarCount, 1, 3)}StarReward.Text";
        starDeductionReasonText.Text = (GetText(reason) ?? reason).InCapitals();
        starDeductionReasonText.Node.Active = true;
        // While a crate holds the panel the factor may not be set; the clamp still yields a key
        // for 2 or 3.
        var claim = $"InterimScreen.Claim{Math.Clamp(currentMultiplier, 2, 3)}XRewards.Text";
        claimNowMultiplierButtonMessageText.Text = GetText(claim) ?? claim;
        SetLineSpaceIfItIsArabic(starDeductionReasonText);
        SetLineSpaceIfItIsArabic(claimNowMultiplierButtonMessageText);
    }
}
