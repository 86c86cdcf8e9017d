/*
 * Runs the right panel's offer to multiply the level's reward, from choosing the factor to paying
 * it out. SetUpMultiplierPanel picks the factor and clears multiplierDoneCount, DoubleCoins offers
 * the video, and CoinMultiplierDone pays the wallet, restarts the count-up and leaves the summary.
 * multiplierDoneCount is the guard shared by all three: above 0 it blocks another video and
 * another payment, and turns the button into the collected mark. The ad-free bonus and the left
 * popup's report are handled here too.
 */
using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using Skolvar.Z5R.Trace;
using static Skolvar.GlobalLocalisation;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The offer to multiply the level's reward by a video: 3x and 2x by turns from win to win. The level has paid its
// own reward already, so the video pays the rest, once.
public sealed partial class InterimScreen
{
    const string MultiplierPanel = "rewards_video_multiplier";

    public void SetUpMultiplierPanel()
    {
        // Each call flips the toggle: false gives 3 and leaves true, so the next call gives 2 and
        // leaves false. Calling this again on one screen would therefore change the offer.
        currentMultiplier = multiplier2X3XToggle ? 2 : 3;
        multiplier2X3XToggle = !multiplier2X3XToggle;
        var (look, sprite, type) =
            currentMultiplier == 3
                ? (rightSideBGData3X, image3X, RightSidePanelType.Multipler3x)
                : (rightSideBGData2X, image2X, RightSidePanelType.Multipler2x);
        if (multiplierCountImage.IfExists() is { } count)
            count.Sprite = sprite;
        if (rightSideBG.IfExists() is { } background)
            background.Sprite = look.bgSprite;
        if (multiplierCountText.IfExists() is { } number)
            number.Text = $"×{currentMultiplier}";
        if (multiplierBadge.IfExists() is { } badge)
            badge.Colour = look.colorOfFont;
        // SlidePanels reads this type after its waits to choose the animation, and the crate
        // checks read it too, so it must match the panel actually shown.
        rightSidePanelType = type;

        var rows = coinMultiplierEarnedRewardUIClass;
        ShowMultipliedRow(rows.coinValueGO, rows.coinValueText, coinsToAdd, look);
        ShowMultipliedRow(rows.blueprintValueGO, rows.blueprintValueText, BluePrintsEarnedInThisLevel, look);
        ShowMultipliedRow(rows.keyValueGO, rows.keyValueText, KeysEarnedInThisLevel, look);

        Z5RFirebaseHelper.Send(
            "interim_screen_upsell_popup_shown_right",
            [
                .. ChapterOnly(),
                LevelNumber,
                ("action", "shown"),
                ("multiplier", currentMultiplier),
                ("interim_popup_shown_right", "coin_multipler"),
            ]
        );
        DoubleCoinPopUp.Active = true;
        // Must come before ShowMultiplierTitle, which reads the count to choose between the video
        // button and the collected mark.
        multiplierDoneCount = 0;
        ShowMultiplierTitle();
        DisplayInterimRightPanelFirebaseEvent("show", MultiplierPanel, "video", currentMultiplier);
    }

    static void ShowMultipliedRow(UiNode row, Label text, int amount, RightSideBGData look)
    {
        // A currency that earned nothing has its row hidden, though its text is still written.
        row.Active = amount > 0;
        // Widened to long before multiplying, so that a large amount cannot overflow int on its
        // way to the label.
        text.Text = ConvertNumber((long)amount * currentMultiplier);
        text.Colour = look.colorOfFont;
    }

    /// <summary>
    /// Takes the parameter named level out of ChapterAndLevel, because the callers add LevelNumber
    /// themselves. In modes that ChapterAndLevel does not name, the result is empty.
    /// </summary>
    static EventParameter[] ChapterOnly() => [.. ChapterAndLevel().Where(parameter => parameter.Name != "level")];

    /// <summary>
    /// Derives everything from multiplierDoneCount, so it can run again at any time, as after a
    /// change of language, and still show the right state.
    /// </summary>
    void ShowMultiplierTitle()
    {
        youEarnedCoinsText.Text = GetText("InterimScreen.TotalEarned.Text") ?? "";
        var paid = multiplierDoneCount > 0;
        RewardVideoButton.Node.Active = !paid;
        coinCollectedGO.Active = paid;
        coinMultiplierTitleText.Text =
            GetText(paid ? "InterimScreen.YouHaveEarned.Text" : "InterimScreen.GetMoreCoins.Text") ?? "";
        SetLineSpaceIfItIsArabic(youEarnedCoinsText);
        SetLineSpaceIfItIsArabic(coinMultiplierTitleText);
    }

    /// <summary>The video button. Once paid, or while a video is up, a second tap does nothing.</summary>
    public void DoubleCoins()
    {
        // An open ad blocks the tap as well as a finished payment, since the count rises only when
        // the video has paid.
        if (multiplierDoneCount > 0 || Z5RAdHelper.isInterstitialOrVideoAdOpen)
            return;
        isDoubleCoin = true;
        if (IsInternetAvailable)
        {
            Logger.Log("DoubleCoins Watch a Video");
            // The flag goes by reference to the ad helper; nothing is paid here, as the reward
            // waits for CoinMultiplierDone.
            Z5RAdHelper.OfferFlaggedVideo(ref doubleCoins, "rewards_video");
            VideoButtonTapFirebaseEvents("double_coin_video", "interim_screen");
        }
        else
        {
            Z5RFirebaseHelper.Send(
                "no_internet",
                ("economy_type", "coins"),
                ("content_name", LastUnlockedChapter),
                LevelNumber
            );
            DisplayNoAdsNoInternetFirebaseEvent("no_internet", "rewards_video");
            ShowNoInternetPopup();
        }
        // The tap is reported with or without internet.
        DisplayInterimRightPanelFirebaseEvent("tap", MultiplierPanel, "video", currentMultiplier);
    }

    /// <summary>The ad wrapper calls this when the multiplier's video has paid. It pays once a screen.</summary>
    public void CoinMultiplierDone()
    {
        if (multiplierDoneCount > 0)
            return;
        Trigger(rightPanelCoinMultiplerAnimator, CoinMultipleTrigger);
        // Holds the single reward until the multiplication further down; the payment and the
        // count-up's target both need this unmultiplied amount.
        totalCoinsRewarded = GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned;
        // The level has already paid the reward once, so only the rest is due: 100 coins at 3x add
        // 200 here, while the label counts up to 300. The clamp keeps a factor below 1 from taking
        // coins away.
        var extra = Math.Clamp(currentMultiplier - 1, 0, 4);
        Logger.Log(
            $"CoinMultiplierDone before: coins {ScoreManager.GetCoinBalance()}, blueprints "
                + $"{ScoreManager.GetBluePrintsBalance()}, keys {ScoreManager.GetKeysBalance()}, x{currentMultiplier}"
        );
        ScoreManager.UpdateCoinBalance(totalCoinsRewarded * extra, ConsumableChangeType.EarnedInterimDoubleIt);
        if (BluePrintsEarnedInThisLevel > 0)
            ScoreManager.UpdateBluePrintBalance(
                BluePrintsEarnedInThisLevel * extra,
                ConsumableChangeType.EarnedInterimDoubleIt
            );
        if (KeysEarnedInThisLevel > 0)
            ScoreManager.UpdateKeysBalance(KeysEarnedInThisLevel * extra, ConsumableChangeType.EarnedInterimDoubleIt);
        youEarnedCoinsText.Text = GetText("InterimScreen.TotalEarned.Text") ?? "";
        SetLineSpaceIfItIsArabic(youEarnedCoinsText);

        // The reveal writes the same label as the count-up started below, and the balance count
        // writes score, so both must end here or they would go on overwriting newer values.
        Stop(earnedCoinsReveal);
        Stop(balanceCountUp);
        // The stopped balance count can no longer set this itself, so it is set here.
        coinsUpdated = true;
        // Starts from the number now on the label, so a reveal cut short at 40 of 100 goes on from
        // 40 to the multiplied total instead of jumping.
        Restart(ref multipliedCountUp, CountMultiplied(ShownEarnedCoins(), totalCoinsRewarded * currentMultiplier));

        var rows = earnedRewardUIClass;
        if (BluePrintsEarnedInThisLevel > 0)
            rows.blueprintValueText.Text = ConvertNumber(BluePrintsEarnedInThisLevel * currentMultiplier);
        if (KeysEarnedInThisLevel > 0)
            rows.keyValueText.Text = ConvertNumber(KeysEarnedInThisLevel * currentMultiplier);
        // From here the total includes the level's own payment, so it must not be used to pay the
        // wallet again.
        totalCoinsRewarded *= currentMultiplier;
        // Raised before the title is rewritten, so that the button gives way to the collected
        // mark.
        multiplierDoneCount++;
        ShowMultiplierTitle();
        // The summary leaves by itself after a payment only if this animator exists; otherwise the
        // player's own tap is needed.
        if (nextReplayPanelLeftPanelAnimator.IfExists() is { } ways)
        {
            ways.SetTrigger(TurnOffButtonTrigger);
            GoToNextScreen(NextScreenDelay);
        }
        MissionEventTracker.MultiplerCollectEvent(
            currentMultiplier == 2
                ? MultiplerDataForMissionEvent.MultiplerType.Multipler2X
                : MultiplerDataForMissionEvent.MultiplerType.Multipler3X
        );
        Logger.Log(
            $"CoinMultiplierDone after: coins {ScoreManager.GetCoinBalance()}, blueprints "
                + $"{ScoreManager.GetBluePrintsBalance()}, keys {ScoreManager.GetKeysBalance()}, "
                + $"total {totalCoinsRewarded}"
        );
    }

    /// <summary>
    /// Reads the amount back from the label, accepting digits with commas, so 1,250 gives 1250. An
    /// empty label or one with letters in it gives 0, and the count then starts from nothing.
    /// </summary>
    int ShownEarnedCoins() =>
        int.TryParse(
            earnedCoins.Text,
            System.Globalization.NumberStyles.AllowThousands,
            System.Globalization.CultureInfo.InvariantCulture,
            out var shown
        )
            ? shown
            : 0;

    IEnumerable<Wait> CountMultiplied(int from, int to)
    {
        coinsUpdatedMultiplier = false;
        // The reveal hides this node for its first 2 seconds; if it was stopped in that time, the
        // node would stay hidden without this.
        earnedCoinParentGO.Active = true;
        foreach (var wait in CountUp(from, to, shown => earnedCoins.Text = ConvertNumber(shown)))
            yield return wait;
        coinsUpdatedMultiplier = true;
    }

    /// <summary>The ad wrapper writes the bonus into the summary when this video has paid.</summary>
    public void PauseAds()
    {
        // Passes its own flag, separate from the multiplier's, so that the two videos can be told
        // apart when one pays.
        Z5RAdHelper.OfferFlaggedVideo(ref startPauseAdsTimerInterim, "InterimScreen_AdFree");
    }

    /// <summary>The ad wrapper's news that the ad-free video has paid its bonus.</summary>
    public void ShowAdFreeBonus()
    {
        // Rewrites the label only and does not touch the wallet; the sum is the level's coins, the
        // bonus and GoAdsFreeCoins.
        youEarnedCoinsText.Text = GetText("InterimScreen.TotalEarned.Text") ?? "";
        earnedCoins.Text = ConvertNumber(GameManager.totalCoinsEarnedInThisLevel + bonusCoinsEarned + GoAdsFreeCoins);
        SetLineSpaceIfItIsArabic(youEarnedCoinsText);
        SetLineSpaceIfItIsArabic(earnedCoins);
    }

    /// <summary>
    /// Reports and shows the popup as it stands: the factor and the rows keep what they last held.
    /// </summary>
    public void IntrimScreenPopupsLeft()
    {
        Z5RFirebaseHelper.Send(
            "interim_screen_upsell_popup_shown_right",
            [.. ChapterOnly(), LevelNumber, ("action", "shown"), ("interim_popup_shown_right", "double_coins_video")]
        );
        DoubleCoinPopUp.Active = true;
    }
}
