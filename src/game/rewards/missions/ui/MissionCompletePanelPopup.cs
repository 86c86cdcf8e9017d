/*
 * Pays out a finished set's reward by the button that the player picks. Init shows the car buttons
 * or the currency buttons according to the set's record; a press raises a claim event, reports to
 * analytics and hides the popup. Doubling goes through a rewarded video, and its claim is raised
 * only from the watched callback. The static isWatchVideoSource names the placement during that
 * request and returns to None when the video is watched, closed or refused. Init has to supply a
 * set first, because Claim does nothing without one.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.MissionSystem.MissionAnalytics;
using static Skolvar.MissionSystem.MissionSetClaimData;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

/// <summary>A finished set's reward: currency collected or doubled by a video, a car collected or driven at once.</summary>
public sealed class MissionCompletePanelPopup : MissionPopupBase
{
    public required MissionSetUIHandler missionSetUIHandler;
    public required UiNode carRewardButtonParent;
    public required UiNode itemRewardButtonParent;
    public required Label descriptionText;
    public required Label itemRewardButtonClaimText;
    public required Label itemRewardButtonCollectText;
    public MissionSet? missionSet;

    /// <summary>
    /// A currency needs an entry here to get its buttons, its texts and its video placement.
    /// </summary>
    static readonly Dictionary<MissionReward, (string Collect, string Double, IsWatchVideoSource Video)> Kinds = new()
    {
        [MissionReward.Coin] = (
            "MissionSystem.CollectNowCoin.Button",
            "MissionSystem.ClaimNowCoin.Button",
            IsWatchVideoSource.MissionRewardDoubleIt_Coins
        ),
        [MissionReward.Blueprint] = (
            "MissionSystem.CollectNowBlueprint.Button",
            "MissionSystem.ClaimNowBlueprint.Button",
            IsWatchVideoSource.MissionRewardDoubleIt_Blueprint
        ),
        [MissionReward.Keys] = (
            "MissionSystem.CollectNowKey.Button",
            "MissionSystem.ClaimNowKey.Button",
            IsWatchVideoSource.MissionRewardDoubleIt_Key
        ),
    };

    /// <summary>
    /// Looked up again at each use, and null when there is no set or the set has no reward record.
    /// </summary>
    MissionRewardData? Record => missionSet?.GetMissionRewardData();

    public void Init(MissionSet? set, string from)
    {
        source = from;
        // Without a set there is nothing to claim, so ShowPopup is not reached.
        if (set is null)
        {
            Discard();
            return;
        }
        missionSet = set;
        if (Record is { } record)
        {
            missionSetUIHandler.Init(record, set.missionSetID, set.missionSetStatus);
            var isCar = record.IsCarReward();
            carRewardButtonParent.Active = isCar;
            /// <summary>
            /// A reward that is neither a car nor listed in Kinds gets neither group of buttons.
            /// </summary>
            itemRewardButtonParent.Active = !isCar && Kinds.ContainsKey(record.reward);
            if (isCar)
                descriptionText.Show(Upper(GetText("MissionSystem.YouWon.Text")));
            else if (Kinds.TryGetValue(record.reward, out var keys))
            {
                descriptionText.Show(Upper(GetText("MissionSystem.ClaimExclusiveRewards.Text")));
                // For a reward of 50 this label says 100 and the collect label 50. The factor must
                // agree with the doubling in ClaimNowDoubleItButtonPressed, which reports the
                // amount.
                itemRewardButtonClaimText.Show(Upper(FormatText(keys.Double, record.rewardCount * 2)));
                itemRewardButtonCollectText.Show(Upper(FormatText(keys.Collect, record.rewardCount)));
            }
            foreach (var label in (Label[])[descriptionText, itemRewardButtonClaimText, itemRewardButtonCollectText])
                SetLineSpaceIfItIsArabic(label);
        }
        ShowPopup();
    }

    /// <summary>The claim itself checks the set's status, so a second press pays nothing.</summary>
    void Claim(ClaimRewardType how)
    {
        if (missionSet is { } set)
            MissionEventManager.TiggerMissionSetClaimEvent(new(set, set.missionSetID, how));
    }

    public void CollectNowButtonPressed()
    {
        if (!isShowing())
            return;
        Claim(ClaimRewardType.NormalItemCollect);
        GetRewardsFirebaseEvent("Claim_now");
        HidePopup();
    }

    public void ClaimNowDoubleItButtonPressed()
    {
        if (!isShowing() || missionSet is not { } set)
            return;
        // Worked out at the press and captured by the watched callback. A reward of 50 keys gives
        // (0, 0, 100).
        var (coins, blueprints, keys, type) = (0, 0, 0, "");
        if (Record is { } record && Kinds.TryGetValue(record.reward, out var kind))
        {
            var doubled = record.rewardCount * 2;
            (coins, blueprints, keys) = record.reward switch
            {
                MissionReward.Coin => (doubled, 0, 0),
                MissionReward.Blueprint => (0, doubled, 0),
                _ => (0, 0, doubled),
            };
            /// <summary>
            /// Must come before GetPlacementName, which reads this field; the other way round, type
            /// would name whatever placement was set before.
            /// </summary>
            isWatchVideoSource = kind.Video;
            type = GetPlacementName();
        }
        // Each press adds new handlers and this method never takes its own off, so earlier ones
        // are cleared first. Left to pile up, one watched video would raise several claims.
        Z5RAdHelper.ClearRewardedVideoSubscribers();
        Z5RAdHelper.OnRewardedVideoWatched += _ =>
        {
            Claim(ClaimRewardType.DoubleIt);
            Z5RFirebaseEventsManager.WatchRewardedVideoFirebaseEvent(
                GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents(),
                lastPlayedLevelInt,
                "",
                "",
                type,
                source,
                coins,
                blueprints,
                keys,
                set.missionSetID + 1
            );
            isWatchVideoSource = IsWatchVideoSource.None;
            GetRewardsFirebaseEvent("Claim_now");
            HidePopup();
        };
        Z5RAdHelper.OnRewardedVideo_NoAds += () => Refused("no_ads");
        Z5RAdHelper.OnRewardedVideo_NoInternet += () => Refused("no_internet");
        // The watched handler uses the captured type and not this field, so it reports the same
        // placement whether the close comes before or after it.
        Z5RAdHelper.OnRewardedVideoClosed += () => isWatchVideoSource = IsWatchVideoSource.None;
        Z5RAdHelper.ShowRewardedVideo(type);
        Z5RFirebaseEventsManager.VideoButtonTapFirebaseEvents("mission_reward_double", source);
    }

    static void Refused(string why)
    {
        // Read before the reset below, after which the placement would come out as
        // "mission_double_it".
        var placement = GetPlacementName();
        isWatchVideoSource = IsWatchVideoSource.None;
        Z5RFirebaseEventsManager.DisplayNoAdsNoInternetFirebaseEvent(why, placement);
    }

    public static string GetPlacementName() =>
        isWatchVideoSource switch
        {
            IsWatchVideoSource.MissionRewardDoubleIt_Key => "rv_missions_keys",
            IsWatchVideoSource.MissionRewardDoubleIt_Blueprint => "rv_missions_bps",
            IsWatchVideoSource.MissionRewardDoubleIt_Coins => "rv_missions_coins",
            _ => "mission_double_it",
        };

    public void CarCollectNowButtonPressed()
    {
        if (!isShowing())
            return;
        Claim(ClaimRewardType.CarCollect);
        GetRewardsFirebaseEvent("collect_now");
        HidePopup();
    }

    /// <summary>
    /// Driving leaves the popup showing for another second, so isShowing alone would let a second
    /// press through. This flag stops it from claiming and reporting again.
    /// </summary>
    bool driving;

    public void CarDriveNowButtonPressed()
    {
        if (!isShowing() || driving)
            return;
        driving = true;
        Claim(ClaimRewardType.CarDrive);
        // Without a record or a manager only this hand-over is skipped; the claim has already been
        // raised, and the report and the delayed hiding still follow.
        if (Record is { } record && MissionSystemUIManager.instance.IfExists() is { } manager)
            manager.CarDriveNowNextLevel(record.rewardData);
        GetRewardsFirebaseEvent("drive_now");
        StopRoutines();
        Run(HideAfterSomeTime());
    }

    public IEnumerable<Wait> HideAfterSomeTime()
    {
        yield return Wait.RealSeconds(1);
        HidePopup();
    }

    public override void PopupOpenFirebaseEventTrigger() => DisplayMissionCompletedFirebaseEventTrigger("shown");

    /// <summary>
    /// Sends nothing without a set. With a set but no record, Reward gives an empty array and the
    /// event goes out without reward details.
    /// </summary>
    public void DisplayMissionCompletedFirebaseEventTrigger(string action)
    {
        if (missionSet is not { } set)
            return;
        Z5RFirebaseHelper.Send(
            "display_mission_completed",
            [.. Action(action), ("screen", "completed"), .. Reward(Record), .. Ending(set.missionSetID + 1)]
        );
    }

    /// <summary>
    /// For a currency the event carries "action" twice: first the one passed in, then
    /// "collect_now". A missing record counts as MissionReward.None, which is no currency, so the
    /// second is left out.
    /// </summary>
    public void GetRewardsFirebaseEvent(string action)
    {
        if (missionSet is not { } set)
            return;
        // The suffix is joined straight to the category's name, so the item category here ends in
        // "1", unlike in the display event.
        var reward = Reward(Record, carCategorySuffix: "1");
        Z5RFirebaseHelper.Send(
            "get_rewards",
            [
                .. Source(source),
                .. Action(action),
                .. reward,
                .. Currency(Record?.reward ?? MissionReward.None) is null ? [] : Action("collect_now"),
                .. Ending(set.missionSetID + 1),
            ]
        );
    }
}
