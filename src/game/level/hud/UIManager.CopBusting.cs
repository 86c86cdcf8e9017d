/*
 * Carries a bust from the moment its panel opens until the level drives on, restarts or is lost.
 * ShowCopBustingPanel takes the driving controls away and switches off the car's police siren;
 * CopBustingBottomPanelShow then brings in the choices. Paying, by coins or by video, ends in
 * DriveOnAfterBust, which undoes what opening the panel set up, so a change to one may need its
 * counterpart in the other. Both restarts share RestartAfterBust, and giving up loads the
 * game-over scene.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The panel of a police bust: pay the fine in coins or by a video and drive on, restart, or give up.
public sealed partial class UIManager
{
    public UiNode? copBustingPanel;
    public CopBustingPoliceDecalPopupManager? copBustingPoliceDecalPopupManager;

    /// <summary>Its bool "show" brings the panel in; "showBottomPanelTrigger" brings in its choices.</summary>
    public Animator? copBustingAnimator;

    /// <summary>Its triggers "FadeInTrigger" and "FadeOutTrigger" cover and uncover the screen.</summary>
    public Animator? fadeInOutAnimator;

    public CopBustingUIHandler? copBustingUIHandler;
    public Label? copBustingReviveUsingCoinsText;
    public Button? copBustingReviveCoinsButton;
    public Button? copBustingWatchAVideoButton;
    public Button? copBustingSkipReviveButton;

    public void FadeIn() => fadeInOutAnimator?.SetTrigger("FadeInTrigger");

    public void FadeOut() => fadeInOutAnimator?.SetTrigger("FadeOutTrigger");

    /// <summary>
    /// Passing false does not close an open panel; DriveOnAfterBust does that. With false, or with
    /// no panel to show, the bust counts as given up if a ShowRevivePopup exists, and otherwise
    /// nothing happens.
    /// </summary>
    public void ShowCopBustingPanel(bool show)
    {
        if (!show || copBustingPanel is null)
        {
            if (ShowRevivePopup.Instance.Exists())
                NoThanksOnReviveCopBusting();
            return;
        }
        HideReward();
        Z5RFirebaseHelper.Send(
            "cop_busting_popup_shown",
            DetailedMode,
            LevelNumber,
            ("rules_broken_total_count", copBustingRuleBreakCount)
        );
        Time.Scale = 1;
        HideOnScreenUI();
        copBustingReviveUsingCoinsText?.Text = GlobalLocalisation.Grouped(copBustingReviveCoinCount);
        copBustingPanel.Active = true;
        copBustingAnimator?.SetBool("show", true);
        copBustingUIHandler?.Init(CarCustomisation.instance.IfExists()?.thisCar);
        // Stays off while the panel is up; DriveOnAfterBust plays it again only if
        // policeSirenToggleTEMP is set.
        Level?.curCar.IfExists()?.PoliceSiren?.Enabled = false;
    }

    /// <summary>The bust's last step: its choices, and the police decal for a car that can wear one.</summary>
    public void CopBustingBottomPanelShow()
    {
        // Called for its effect, not its answer: its last check is the call that shows the offer,
        // reached only when the earlier ones pass. The choices come in whatever it returns.
        CanShowPoliceDecalPopup();
        copBustingAnimator?.SetTrigger("showBottomPanelTrigger");
    }

    /// <summary>Offers the police decal to a car that can wear it and does not own it yet.</summary>
    public bool CanShowPoliceDecalPopup() =>
        CarCustomisation.instance.IfExists() is { } look
        && look.isOptionAvalible(0, CustomiseOptions.POLICE_DECAL)
        && !look.isOptionUnlocked(0, CustomiseOptions.POLICE_DECAL)
        && copBustingPoliceDecalPopupManager.IfExists() is { } offer
        && offer.ShowPoliceDecal(true, look.thisCar);

    public void ReviveUsingCoinsCopBusting()
    {
        // Read once, so that the charge and the report carry the same amount. The balance takes a
        // change rather than a total, so a price of 500 goes in as -500.
        var price = copBustingReviveCoinCount;
        ScoreManager.UpdateCoinBalance(-price, ConsumableChangeType.Spent);
        var paidWith = IsCoinsBought(price);
        DriveOnAfterBust();
        UpdateDamage();
        RefreshCoins();
        // Without a record of the current car the purchase goes unreported, but the car still
        // drives on. Cars are counted from one in the report, so a _CarNumbInGarage of 0 is sent
        // as "1".
        if (CarDynamicData.RecordOf(CurrentCar) is { } car)
            UnlockItemFirebaseEvent(
                "cop_busting_ticket",
                source: "ingame_cop_busted",
                item_category: car._CarCategory.ToString(),
                item_name: car._CarName,
                item_no: (car._CarNumbInGarage + 1).ToString(CultureInfo.InvariantCulture),
                type: "cop_busting_coins",
                count: price.ToString(CultureInfo.InvariantCulture),
                curruncy_spent_type: CurruncySpentTypeForEvents.COINS,
                curruncy_spent: price.ToString(CultureInfo.InvariantCulture),
                currency_type: paidWith
            );
        // Raised last, when the state is INGAME again and isCopBustingStarted is already false.
        Level?.TriggerCopBustingStatusEvent(false);
    }

    public void ReviveVideoNotPlayedBecauseNoAdsCopBusting()
    {
        Z5RFirebaseHelper.Send("cop_busting_video_watch", DetailedMode, LevelNumber, ("popup", "no_ads"));
        // The same text as BustPlacement, which the video's own reports use; the two have to
        // change together to stay matched.
        DisplayNoAdsEvent("cop_busting_video");
    }

    /// <summary>Gives up: the level is lost.</summary>
    public void NoThanksOnReviveCopBusting()
    {
        // ShowCopBustingPanel can also lead here with no panel at all, and then the controls are
        // left as they are.
        if (copBustingPanel is not null)
            HideOnScreenUI();
        Level_win_lose = false;
        Level?.currentGameState = GameManager.AllGameStates.GAMELOSE;
        Stage.Load(sceneNameGameOver);
    }

    public void RestartFromCopBusting() => RestartAfterBust("broken_rules_restart", isReplay: true);

    public void RestartFromCopBustingPoliceDecalPurchase() =>
        RestartAfterBust("broken_rules_restart_police_decal", isReplay: false);

    // Paid for: the cut-scene goes, and the car drives on from where it was stopped.
    void DriveOnAfterBust()
    {
        Level?.currentGameState = GameManager.AllGameStates.INGAME;
        ShowOnScreenUI();
        copBustingPanel?.Active = false;
        CopBustingScript.Instance.IfExists()?.HideCopBustingScene();
        Car?.StartVehicle();
        Time.Scale = 1;
        isCopBustingStarted = false;
        copBustingAnimator?.SetBool("show", false);
        if (policeSirenToggleTEMP && Level?.curCar.IfExists()?.PoliceSiren is { } siren)
        {
            siren.Enabled = true;
            siren.Play();
        }
    }

    /// <summary>
    /// The source is kept in levelFromSource before any report goes out. Only a replay sends the
    /// extra "replay_copbusting" event, so the restart after a decal purchase leaves it out.
    /// </summary>
    void RestartAfterBust(string source, bool isReplay)
    {
        if (isInterstitialLoaded)
            Z5RAdHelper.instance.IfExists()?.CheckForInterstitial(0);
        noOfRulesNotFollowed = 0;
        copBustingAnimator?.SetBool("show", false);
        CopBustingScript.Instance.IfExists()?.StopCopBustingPoliceSiren();
        levelFromSource = source;
        // Free Drive's closing steps share this block with the reports, so the first exception
        // skips all that follows it here. The restart stands outside and runs either way.
        try
        {
            if (isReplay)
                Z5RFirebaseHelper.Send("replay_copbusting", ("replay", "tap"));
            if (IsFreeDrive)
            {
                MissionEventTracker.EndLevelForFreeDrive();
                EntryPassTimerHandler.SetStartTime();
            }
            AbandonedLevel.Report("abondon_broken_rules");
            GetEndLevelControlsFirebaseEvent("abondon_broken_rules");
        }
        catch (Exception fault)
        {
            // A report that fails must not keep the player in the bust.
            Z5R.Trace.Logger.LogException(fault);
        }
        // Free Drive restarts without a level number. Otherwise the loaded level gives it, or the
        // last played one when Level is null.
        if (IsFreeDrive)
            LevelDataManager.RestartFreeDrive();
        else
            LevelDataManager.RestartLevel(Level?.thisLevelNumber ?? lastPlayedLevelInt);
    }
}
