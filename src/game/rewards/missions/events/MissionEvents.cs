/*
 * Defines what travels with each mission event. All but the claim are structs, copied to each
 * handler. The level record is mutable because MissionEventTracker fills it during play; the
 * others are given their values when they are made.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.MissionSystem;

/// <summary>What was done in one level, or in one visit to Free Drive.</summary>
public record struct LevelCompleteDataForEvent(
    int levelNumber,
    ChapterMode chapterMode,
    string carName,
    VehicleCategory vehicleCategory
)
{
    /// <summary>
    /// These are not constructor parameters, so they begin at 0 or false in a new record and the
    /// tracker fills them as the level goes on.
    /// </summary>
    public int starCount;
    public int rulesFollowed;
    public int yieldSignFollowed;
    public int stopSignFollowed;
    public bool searbeltFollowed;
}

/// <summary>How every chapter stands.</summary>
public readonly record struct ChapterDataForMissionEvent(ChapterDataForMissionEvent.ChapterData[] chapterDatas)
{
    /// <summary>
    /// The default value has both flags false, which ChapterUnlockCompleteObjective relies on when
    /// its chapter is missing.
    /// </summary>
    public readonly record struct ChapterData(ChapterMode chapterMode, bool isUnlocked, bool isCompleted);
}

public readonly record struct CustomisationUnlockForMissionEvent(
    string carName,
    VehicleCategory vehicleCategory,
    CustomiseOptions customiseOptions,
    CustomOptionType customOptionType
);

public readonly record struct ConsumableItemDataForMissionEvent(
    int coinsEarned,
    int keysEarned,
    int blueprintsEarned,
    ConsumableChangeType consumableChangeSource
);

public readonly record struct CrateDataForMissionEvent(CrateDataForMissionEvent.CrateDataType crateData)
{
    public enum CrateDataType
    {
        None,
        CrateVip,
        CrateFree,
    }
}

public readonly record struct MultiplerDataForMissionEvent(MultiplerDataForMissionEvent.MultiplerType multiplerType)
{
    /// <summary>
    /// None does not count, even for the objective that takes both multipliers.
    /// </summary>
    public enum MultiplerType
    {
        None,
        Multipler2X,
        Multipler3X,
    }
}

public readonly record struct MissionCompleteData(Objective objective, int objectiveID, int missionSetID);

public readonly record struct MissionSetCompleteData(MissionSet missionSet, int missionSetID);

public sealed record MissionSetClaimData(
    MissionSet missionSet,
    int missionSetID,
    MissionSetClaimData.ClaimRewardType claimRewardType
)
{
    /// <summary>
    /// ClaimTheMissionSet tests only for DoubleIt; the other values pay the plain amount.
    /// </summary>
    public enum ClaimRewardType
    {
        None,
        NormalItemCollect,
        DoubleIt,
        CarCollect,
        CarDrive,
    }
}
