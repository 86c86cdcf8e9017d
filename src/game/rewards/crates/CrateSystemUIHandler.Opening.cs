using static Skolvar.Z5RFirebaseEventsManager;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Z5R.CrateSystem;

// The opening: the chest bursts, and the strip of rewards slides until the drawn one is in the middle.
public sealed partial class CrateSystemUIHandler
{
    public void OpenCrate(CrateType type)
    {
        if (isAnimationWorking)
            return;
        isAnimationWorking = true;
        (paid, collected, reported, closed) = (false, false, false, false);
        crateType = type;
        Opening?.Active = true;
        var model = type == CrateType.VIP ? VipCrateModel : FreeCrateModel;
        TurnOnTheBlockerImage();
        Crates.CrateReward = Crates.GetRewardForCrate(type);
        ShowAllRewards(type == CrateType.VIP ? Crates.VIPCratCrateRewardData : Crates.FreeCratCrateRewardData, type);
        if (type == CrateType.FREE)
            Stored.SetInt(CrateSystemManager.FreeVideosToWatchKey, Stored.GetInt(CrateSystemManager.FreeVideoCountKey));
        Z5RAdHelper.ToggleBanner(false);
        if (model.IfExists() is { } chest)
            chest.Burst(this);
        else
            CrateAnimationOver();
        if (crateSource == CrateSource.Interim)
            DisplayInterimRightPanelFirebaseEvent(
                "tap",
                type == CrateType.VIP ? "crate_vip" : "crate_free",
                "claim",
                0
            );
    }

    // The strip is filled at once, and shows when the chest has burst.
    void ShowAllRewards(CrateRewardData table, CrateType type) => ShowCrateRewards(table, type);

    /// <summary>Fills the strip: the kinds of reward in turn, with the draw at the place where the strip stops.</summary>
    public void ShowCrateRewards(CrateRewardData table, CrateType type)
    {
        crateType = type;
        _rewardData = Crates.CrateReward;
        var kinds = StripKinds(type, _rewardData.Type);
        if (rewardController.IfExists() is { } strip)
            for (var k = 0; k < strip.Items.Length && k < maxCrateID; k++)
                strip
                    .Items[k]
                    .SetUI(k == activeCrateID ? _rewardData.Type : kinds[k % kinds.Count], k == activeCrateID);
        After(6, EnableActiveCrate);
    }

    /// <summary>The kinds of the strip; the drawn kind is moved to where item 30 falls.</summary>
    public static List<RewardType> StripKinds(CrateType type, RewardType drawn)
    {
        List<RewardType> kinds =
            type == CrateType.VIP
                ? [RewardType.COIN, RewardType.BLUEPRINTS, RewardType.KEYS, RewardType.CAR]
                : [RewardType.COIN, RewardType.BLUEPRINTS, RewardType.KEYS];
        if (kinds.Remove(drawn))
            kinds.Insert(type == CrateType.VIP ? 2 : 0, drawn);
        return kinds;
    }

    void EnableActiveCrate()
    {
        rewardController.IfExists()?.Items[activeCrateID].Enable();
        After(2, () => ClaimReward(1, false));
    }

    /// <summary>The chest has burst: the strip slides to the drawn reward.</summary>
    public void CrateAnimationOver()
    {
        CrateRewardBlockerView(false);
        CrateRewardsView?.Active = true;
        rewardController.IfExists()?.SetActiveObject(activeCrateID);
    }

    public void TurnOnTheBlockerImage()
    {
        CrateRewardBlockerView(true);
        UIParent?.Active = false;
    }

    public void CrateRewardBlockerView(bool active) => CrateAnimationBlockerView?.Active = active;

    void ReportCrate(string action, CrateType type) =>
        Z5RFirebaseHelper.Send(
            "display_crate_rewards",
            ("source", crateSource.ToString()),
            ("source_type", Stage.ActiveScene.Name),
            ("action", action),
            ("type", type.ToString()),
            ("level", lastPlayedLevelInt),
            ("content_name", GetTheCurrentModeDetailedFreeDriveStringForFirebaseEvents())
        );
}
