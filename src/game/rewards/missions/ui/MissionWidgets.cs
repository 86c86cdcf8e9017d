/*
 * Fills the parts of the mission popups from mission data: an objective's line, a set's reward
 * panel, and a set's cell in the list. Each handler has an Init that takes the data, keeps it in
 * its fields and writes texts, pictures and visibility at once; nothing here follows later
 * changes, so progress shows only after another Init. A list cell carries two complete looks,
 * selected and dimmed, and its status decides which one is switched on. Reward texts come from
 * localisation keys picked by the kind of reward.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;
using static Skolvar.MissionSystem.MissionSet;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

/// <summary>One objective: what to do, and how far the player has got.</summary>
public sealed class ObjectiveUIHandler : UiComponent
{
    public required Label objectiveDescription;
    public Label? objectiveCount;
    public UiNode? objectiveCompletedImage;
    public Objective? objective;

    public void Init(Objective? shown)
    {
        // A null objective leaves the previous one and its texts in place.
        if (shown is null)
            return;
        objective = shown;
        var data = shown.localisationData;
        // Some texts name the goal itself, and these take the target count, not the player's
        // progress.
        var text = data.objectiveCountIntheKey
            ? Z5RGameConstants.CountText(data.localisationKey, shown.objectiveCompleteCount)
            : GetText(data.localisationKey);
        objectiveDescription.Show((text ?? "").InCapitals());
        var done = shown.IsCompleted();
        // Progress comes first, then the target: 3 done of 5 passes 3 and 5 to the format.
        objectiveCount?.Show(
            FormatText(
                "MissionSystem.ObjectiveCount.Text",
                shown.GetObjectiveCompleteCount(),
                shown.objectiveCompleteCount
            )
        );
        // The count and the completed picture exclude each other: done hides the first and shows
        // the second.
        objectiveCount?.Node.Active = !done;
        objectiveCompletedImage?.Active = done;
    }

    public void CheatCompleteTheMissionNow() { }
}

/// <summary>The reward of a set, with its number and what it pays.</summary>
public sealed class MissionSetUIHandler : UiComponent
{
    /// <summary>
    /// The picture and labels are optional; Init skips whichever is null, so a layout may leave
    /// them out.
    /// </summary>
    public Image? rewardImage;
    public Label? missionSetTextNumber;
    public Label? missionStatusText;
    public MissionRewardData? missionRewardData;
    public int missionSetNumber;

    public void Init(MissionRewardData? record, int number, MissionSetStatus status)
    {
        (missionRewardData, missionSetNumber) = (record, number);
        // The fields are already overwritten here, so a null record clears the stored reward while
        // the texts and picture on screen stay.
        if (record is null)
            return;
        if (missionStatusText is not null)
        {
            // Claimed is tested first, so a claimed set shows the status text whatever its reward
            // was. Cars come next, as they have a kind where other rewards have a count.
            if (status == MissionSetStatus.Claimed)
                missionStatusText.Show(Upper(GetText("MissionSystem.MissionSetStatus.Text")));
            else if (record.IsCarReward())
            {
                // The picture is any car; the kind of car says which prize it is.
                var kind = CarDynamicData.RecordOf(record.rewardData) is { } car
                    ? GetText("Crate.Car." + car._CarCategory)
                    : null;
                // A car without a record has no kind to name, so its label is hidden.
                missionStatusText.Node.Active = kind is not null;
                missionStatusText.Show(Upper(kind));
            }
            else
                missionStatusText.Show(Upper(CountText(PanelKey(record.reward), record.rewardCount)));
            SetLineSpaceIfItIsArabic(missionStatusText);
        }
        if (missionSetTextNumber is not null)
        {
            // Set numbers count from 0 but are shown from 1: number 0 reads as 1.
            missionSetTextNumber.Show(Upper(FormatText("MissionSystem.MissionNumber.Text", number + 1)));
            SetLineSpaceIfItIsArabic(missionSetTextNumber);
        }
        // A record without a picture keeps the sprite the image already has.
        if (rewardImage is not null && record.rewardImage is { } picture)
            rewardImage.Sprite = picture;
    }

    /// <summary>
    /// Every kind but blueprints and keys gets the coin text; Init handles cars before it comes
    /// here.
    /// </summary>
    static string PanelKey(MissionReward kind) =>
        kind switch
        {
            MissionReward.Blueprint => "BlueprintsReward.Text",
            MissionReward.Keys => "KeysReward.Text",
            _ => "CoinsReward.Text",
        };

    internal static string Upper(string? text) => (text ?? "").InCapitals();
}

/// <summary>One set in the mission list: dimmed when it is not the one being played.</summary>
public sealed class MissionSetUIHandlerList : UiComponent
{
    public required UiNode nonSelectedObject;
    public Image? nonSelectedRewardImage;
    public Label? nonSelectedMissionSetTextNumber;
    public Label? nonSelectedMissionStatusText;
    public required UiNode selectedObject;
    public Image? selectedRewardImage;
    public Label? selectedMissionSetTextNumber;
    public Label? selectedMissionStatusText;
    public Image? missionSetStatusImage;
    public Sprite? lockedMissionSetStatusImage;
    public Sprite? currentMissionSetStatusImage;
    public Sprite? claimMissionSetStatusImage;
    public Graphic? progressBarImage;

    /// <summary>The number of a claimed set, greyed.</summary>
    public Colour claimedNumberColour;
    public MissionRewardData? missionRewardData;
    public int missionSetNumber;
    public required UiNode popupRectTransform;
    public UiNode? popupArrowRectTransform;
    public Component? tweenAnimation;

    public void Init(MissionRewardData? record, int number, MissionSetStatus status, float progress)
    {
        (missionRewardData, missionSetNumber) = (record, number);
        // Set before the null check, so the bar moves even for a cell without a record. The value
        // is passed on as it comes, with no clamping.
        progressBarImage?.Fill = progress;
        if (record is null)
            return;
        // The dimmed label's presence also governs the selected one: without it neither status
        // text is written. The set number and the reward picture below follow the same rule.
        if (nonSelectedMissionStatusText is not null)
        {
            // A car's picture alone could be any prize; its cell says so in every look.
            var currency = MissionSetUIHandler.Upper(
                record.IsCarReward()
                    ? GetText("MissionSystem.RewardCar.Text")
                    : CountText(CellKey(record.reward), record.rewardCount)
            );
            // A claimed set is shown dimmed, so only that look needs its text and its number takes
            // the claimed colour. Other statuses fill both looks. The test against None relies on
            // the order of the enum, and None itself writes no text.
            if (status == MissionSetStatus.Claimed)
            {
                nonSelectedMissionStatusText.Show(currency);
                nonSelectedMissionSetTextNumber?.Colour = claimedNumberColour;
            }
            else if (status > MissionSetStatus.None)
            {
                selectedMissionStatusText?.Show(currency);
                nonSelectedMissionStatusText.Show(currency);
            }
            SetLineSpaceIfItIsArabic(nonSelectedMissionStatusText);
            SetLineSpaceIfItIsArabic(selectedMissionStatusText);
        }
        var numberText = MissionSetUIHandler.Upper(FormatText("MissionSystem.MissionNumber.Text", number + 1));
        if (nonSelectedMissionSetTextNumber is not null)
        {
            nonSelectedMissionSetTextNumber.Show(numberText);
            SetLineSpaceIfItIsArabic(nonSelectedMissionSetTextNumber);
            selectedMissionSetTextNumber?.Show(numberText);
        }
        if (nonSelectedRewardImage is not null && record.rewardImage is { } picture)
        {
            nonSelectedRewardImage.Sprite = picture;
            selectedRewardImage?.Sprite = picture;
        }
        // A completed set stays the current one until its reward is claimed.
        var isCurrent =
            status is MissionSetStatus.Started or MissionSetStatus.InProgress or MissionSetStatus.CompleteButNotClaim;
        // Any other status, such as None, leaves the icon, the animation and both looks as they
        // were.
        if (isCurrent || status is MissionSetStatus.NotStarted or MissionSetStatus.Claimed)
        {
            // InProgress gives the current icon, the animation and the selected look. Claimed
            // gives the claim icon and NotStarted the locked one, both dimmed with the animation
            // off.
            missionSetStatusImage?.Sprite =
                isCurrent ? currentMissionSetStatusImage
                : status == MissionSetStatus.Claimed ? claimMissionSetStatusImage
                : lockedMissionSetStatusImage;
            tweenAnimation?.Node.Active = isCurrent;
            // These two are set as opposites, so the looks never overlap once a status has been
            // applied.
            selectedObject.Active = isCurrent;
            nonSelectedObject.Active = !isCurrent;
        }
    }

    public UiNode GetPopupTransform() => popupRectTransform;

    public UiNode? GetPopupArrowTransform() => popupArrowRectTransform;

    /// <summary>
    /// The list has its own set of keys, separate from the panel's. Coins are again the fallback,
    /// and cars are named before this is called.
    /// </summary>
    static string CellKey(MissionReward kind) =>
        kind switch
        {
            MissionReward.Blueprint => "MissionSystem.RewardBlueprint.Text",
            MissionReward.Keys => "MissionSystem.RewardKey.Text",
            _ => "MissionSystem.RewardCoin.Text",
        };
}
