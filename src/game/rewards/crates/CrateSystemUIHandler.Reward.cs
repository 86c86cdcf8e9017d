/*
 * Takes the drawn reward in _rewardData from its first showing to the closed panel. ClaimReward(1,
 * false) shows it; then CollectReward pays it as drawn, or ClaimRewardEvent calls ClaimReward
 * again to pay a doubled claim. Both routes run OnCrateCollected, which tells the manager and
 * saves, and ShowRewardConfirmation, which closes the panel after a delay. The flags paid,
 * collected, reported and closed keep a step from running twice for one crate, and OpenCrate
 * resets them. A car goes to ShowCar instead and takes no part in these payments.
 */
using Skolvar.MissionSystem;
using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

// The reward: shown, then paid once when it is collected or doubled, and the crate marked collected.
public sealed partial class CrateSystemUIHandler
{
    /// <summary>
    /// Shows the drawn reward. A multiplier of 1 is the first showing, with the offer to double it; 2 is the
    /// doubled claim. With <paramref name="addReward"/> it also pays.
    /// </summary>
    public void ClaimReward(int multiplier, bool addReward)
    {
        if (_rewardData is not { } reward)
            return;
        CrateRewardsView?.Active = false;
        CrateRewardCollectedView?.Active = true;
        MultipliedConfirmation?.Active = false;
        var doubled = multiplier != 1;
        // The reason booked with the payment: a VIP crate at multiplier 2 gives
        // EarnedVIPCrateDoubleIt, a free one at 1 gives EarnedFreeCrate.
        var change = (crateType, doubled) switch
        {
            (CrateType.VIP, true) => ConsumableChangeType.EarnedVIPCrateDoubleIt,
            (CrateType.VIP, false) => ConsumableChangeType.EarnedVIPCrate,
            (_, true) => ConsumableChangeType.EarnedFreeCrateDoubleIt,
            _ => ConsumableChangeType.EarnedFreeCrate,
        };
        if (reward.Type == RewardType.CAR)
        {
            CashRewardPanel?.Active = false;
            if (!doubled)
                ShowCar(reward);
        }
        else
        {
            if (RewardShowImage.IfExists() is { } picture)
                picture.Sprite = reward.Type switch
                {
                    RewardType.KEYS => KeyRewardShowImageSprite,
                    RewardType.BLUEPRINTS => BlueprintRewardShowImageSprite,
                    _ => CoinRewardShowImageSprite,
                };
            // For a draw of 500 claimed at 2, this label gets 1000 while the collect label keeps
            // the single 500.
            CashRewardText?.Text = ConvertNumber(reward.RewardAmount * multiplier);
            CollectRewardTxt?.Text = ConvertNumber(reward.RewardAmount);
            RewardsMultipier?.Active = !doubled;
            // The video doubles: the offer shows what it pays.
            CashRewardMultiplierText?.Text =
                GlobalLocalisation.FormatText("Crate.Double.Button", ConvertNumber(reward.RewardAmount * 2)) ?? "";
            ReportOpened();
            // The first showing passes false, so the player can still choose between collecting
            // and doubling before paid is set.
            if (addReward)
                PayOnce(multiplier, change);
            if (doubled)
                ShowRewardConfirmation();
            CashRewardPanel?.Active = true;
            // Shown again for each new crate, because the confirmation of the one before switched
            // it off.
            if (!doubled)
                CollectBtn?.Node.Active = true;
            // From here the back key acts on the panel instead of being swallowed, and OpenCrate
            // accepts a crate again.
            isAnimationWorking = false;
            ReportEarned(reward, multiplier, doubled);
        }
        if (crateSource == CrateSource.Store)
            Init(false);
    }

    /// <summary>
    /// A doubled crate passes through ClaimReward twice; the flag keeps that to one mission event.
    /// </summary>
    void ReportOpened()
    {
        if (reported)
            return;
        reported = true;
        MissionEventTracker.CrateOpenEvent(
            crateType == CrateType.VIP
                ? CrateDataForMissionEvent.CrateDataType.CrateVip
                : CrateDataForMissionEvent.CrateDataType.CrateFree
        );
    }

    /// <summary>
    /// Runs at each showing, with the amount as multiplied: a draw of 500 is logged as 500 with
    /// "claim", then as 1000 with the ad's action type if doubled.
    /// </summary>
    void ReportEarned(CRewardData reward, int multiplier, bool doubled)
    {
        Z5RFirebaseHelper.LogFireBaseEvent("unlock_item", "source_type", Stage.ActiveScene.Name, false);
        var vip = crateType == CrateType.VIP;
        var type =
            !doubled ? ""
            : vip
                ? (crateSource == CrateSource.Interim ? "rv_double_it_vipcrate_interim" : "rv_double_it_vipcrate_store")
            : crateSource == CrateSource.Interim ? "rv_double_it_freecrate_interim"
            : "freegift_rewards_video";
        UnlockItemFirebaseEvent(
            "crate_reward",
            crateSource.ToString(),
            "reward",
            vip ? "vip_gift" : "free_gift",
            "0",
            type,
            action: doubled
                ? Z5RAdHelper.AdFill.GetActionType(vip ? "CrateVIPDouble_AdFill" : "CrateFreeDouble_AdFill")
                : "claim",
            curruncy_earned_type: Earned(reward.Type),
            curruncy_earned: reward.RewardAmount * multiplier
        );
    }

    /// <summary>
    /// A car has no currency of its own, so it falls to NONE.
    /// </summary>
    static CurruncySpentTypeForEvents Earned(RewardType type) =>
        type switch
        {
            RewardType.COIN => CurruncySpentTypeForEvents.COINS,
            RewardType.BLUEPRINTS => CurruncySpentTypeForEvents.BLUEPRINTS,
            RewardType.KEYS => CurruncySpentTypeForEvents.KEY,
            _ => CurruncySpentTypeForEvents.NONE,
        };

    /// <summary>
    /// The flag is set before the balance changes, so a call made while paying finds it set and
    /// returns.
    /// </summary>
    void PayOnce(int multiplier, ConsumableChangeType change)
    {
        if (paid)
            return;
        paid = true;
        UpdateReward(multiplier, change);
    }

    /// <summary>Pays the shown reward, <paramref name="m"/> times over.</summary>
    public void UpdateReward(int m, ConsumableChangeType change = ConsumableChangeType.EarnedFreeCrate)
    {
        if (_rewardData is not { } reward)
            return;
        var amount = m * reward.RewardAmount;
        switch (reward.Type)
        {
            case RewardType.KEYS:
                ScoreManager.UpdateKeysBalance(amount, change);
                // The running total is raised first and the new value is what gets sent: 40 with 5
                // more sends 45.
                Z5RFirebaseHelper.UserProperty("total_keys_earned", TotalKeysEarned += amount);
                break;
            case RewardType.BLUEPRINTS:
                ScoreManager.UpdateBluePrintBalance(amount, change);
                Z5RFirebaseHelper.UserProperty("total_blueprint_earned", TotalBlueprintsEarned += amount);
                break;
            case RewardType.COIN:
                ScoreManager.UpdateCoinBalance(amount, change);
                Z5RFirebaseHelper.UserProperty("total_coins_earned", CoinsEarned += amount);
                break;
            // A car changes no balance here, and returning skips the "collect" event below.
            default:
                return;
        }
        UnlockItemFirebaseEvent(
            "crate_reward",
            crateSource.ToString(),
            "reward",
            crateType.ToString(),
            "0",
            action: "collect",
            curruncy_earned_type: Earned(reward.Type),
            curruncy_earned: amount
        );
    }

    /// <summary>The collect control: pays once, marks the crate collected and confirms.</summary>
    public void CollectReward()
    {
        // A car is refused because its own panel handles it; a crate already paid by the doubled
        // claim is refused too.
        if (paid || collected || _rewardData is null or { Type: RewardType.CAR })
            return;
        var change =
            crateType == CrateType.VIP ? ConsumableChangeType.EarnedVIPCrate : ConsumableChangeType.EarnedFreeCrate;
        // Payment comes before OnCrateCollected so that the save ending that method runs after the
        // balance has changed.
        PayOnce(1, change);
        OnCrateCollected();
        ShowRewardConfirmation();
    }

    /// <summary>The double-it control: once per crate, and only while nothing has been paid.</summary>
    public void WatchVideoForDoubleReward()
    {
        // Nothing is paid here; the multiplied claim is paid in ClaimRewardEvent, which does
        // nothing once collected is set.
        if (paid || collected || Z5RAdHelper.isInterstitialOrVideoAdOpen)
            return;
        Crates.Source = crateSource;
        if (crateType == CrateType.VIP)
            Crates.WatchVideoForVIPCrateDoubleReward(this);
        else
            Crates.WatchVideoForFreeCrateDoubleReward(this);
    }

    /// <summary>
    /// Reached from both CollectReward and ClaimRewardEvent; the flag lets the manager hear of a
    /// crate once.
    /// </summary>
    public void OnCrateCollected()
    {
        if (collected)
            return;
        collected = true;
        if (crateType == CrateType.FREE)
        {
            // The manager goes first because the view's Init reads readiness from it. That Init
            // also clears the view's isOpened, without which its open control would refuse the
            // next crate.
            Crates.OnFreeCrateCollected();
            InitFreeCrate(false);
        }
        else
        {
            Crates.OnVIPCrateCollected();
            InitVIPCrate(true);
        }
        Stored.Save();
    }

    /// <summary>
    /// Hides the offer and the buttons so nothing more can be chosen, then leaves by itself after
    /// two seconds.
    /// </summary>
    public void ShowRewardConfirmation()
    {
        MultipliedConfirmation?.Active = true;
        RewardsMultipier?.Active = false;
        CollectBtn?.Node.Active = false;
        CloseBtn?.Node.Active = false;
        After(
            2,
            () =>
            {
                // If the back key has already closed the panel, this returns at once on the closed
                // flag and only the views are restored.
                RewardPanelCloseButtonPressed();
                ShowAllCrates();
            }
        );
    }

    /// <summary>
    /// Closing reports and raises the event once per crate, whether the back key or the delayed
    /// call comes first.
    /// </summary>
    public void RewardPanelCloseButtonPressed()
    {
        if (closed)
            return;
        closed = true;
        Opening?.Active = false;
        ReportCrate("close", crateType);
        OnRewardPanelCloseButtonPressedEvent?.Invoke(this);
    }

    public void ShowAllCrates()
    {
        CrateRewardsView?.Active = false;
        CrateRewardCollectedView?.Active = false;
        // With this panel off, Update stops taking the back key for it, which returns the key to
        // the host.
        CashRewardPanel?.Active = false;
        UIParent?.Active = true;
    }

    /// <summary>
    /// Unlike ShowAllCrates, this also puts the car stage away and brings the host's views back; it
    /// neither reports a close nor raises the close event.
    /// </summary>
    public void CloseAllCrateRewardPanel()
    {
        ShowHost(true);
        CarRewardPanel?.Active = false;
        CarSpawnScriptRef.IfExists()?.TurnOff();
        CashRewardPanel?.Active = false;
        CrateRewardBlockerView(false);
        Opening?.Active = false;
    }

    /// <summary>
    /// Takes one video off the free crate's stored count, so 3 becomes 2, and saves before the
    /// refresh.
    /// </summary>
    public void CloseAndResetVideoCount()
    {
        Stored.SetInt(
            CrateSystemManager.FreeVideosToWatchKey,
            Stored.GetInt(CrateSystemManager.FreeVideosToWatchKey) - 1
        );
        Stored.Save();
        Crates.UpdateCrateSystemUI(this);
    }

    /// <summary>The back key: swallowed while a crate opens; on a reward it leaves the way the panel's own button does.</summary>
    public bool DeviceBackButtonPressed()
    {
        // True means the key was used up, so a press during the opening does nothing.
        if (isAnimationWorking)
            return true;
        if (CarRewardPanel is { IsLive: true })
        {
            DriveLaterButtonPressed();
            return true;
        }
        if (CashRewardPanel is { IsLive: true })
        {
            // The first press collects. A second one during the two-second confirmation finds
            // collected set and closes at once.
            if (!collected)
                CollectReward();
            else
                RewardPanelCloseButtonPressed();
            return true;
        }
        return false;
    }
}
