/*
 * Labels a balance change for ScoreManager's listeners and mission tracking; the sign of the
 * amount, not the label, decides whether the balance rises or falls.
 */
namespace Skolvar;

/// <summary>Why a balance changes.</summary>
public enum ConsumableChangeType
{
    /// <summary>
    /// Used by AddItem and RemoveItem, which receive no reason.
    /// </summary>
    None,
    EarnedDefault,
    EarnedLevel,
    EarnedInterimDoubleIt,
    EarnedGift,
    EarnedGiftDoubleIt,
    EarnedGarage,
    EarnedMission,
    EarnedMissionDoubleIt,
    EarnedCheat,
    EarnedRoadsignFollow,
    EarnedInLevelCoinCollect,
    EarnedInLevelExtra,
    EarnedStoreVideo,
    Bought,
    Penalty,
    Spent,
    EarnedFreeCrate,
    EarnedFreeCrateDoubleIt,
    EarnedVIPCrate,
    EarnedVIPCrateDoubleIt,
    RemovedCheat,
    EarnedFreeDriveAdBrake,
    Max,
}
