/*
 * Counts credits to the player's wallet in one of two ways. Earn adds up the amount of one
 * consumable, whatever its source; Gift, CrateVip and CrateFree count the credits from their own
 * source, whatever they hold.
 */
using static Skolvar.ConsumableChangeType;

namespace Skolvar.MissionSystem;

public enum ConsumableObjectiveType
{
    None,
    Gift,
    Earn,
    CrateVip,
    CrateFree,
}

/// <summary>
/// Matters only to Earn, so the other kinds can leave it at None. Earn with None counts nothing.
/// </summary>
public enum ConsumableType
{
    None,
    Coin,
    Blueprint,
    Key,
}

/// <summary>Counts what the wallet is paid, or how often it is paid from one source.</summary>
public sealed class ConsumableItemEarnObjective(
    ConsumableObjectiveType objectivetype,
    ConsumableType consumableType = default
) : Objective
{
    /// <summary>
    /// CrateVip and CrateFree share the last form, so the text does not tell them apart.
    /// </summary>
    public override string GetObjectiveType() =>
        objectivetype switch
        {
            ConsumableObjectiveType.Gift => $"gift_rewards_{objectiveCompleteCount}",
            ConsumableObjectiveType.Earn => $"collect_{objectiveCompleteCount}_{consumableType}",
            _ => $"consumable_earn_{objectiveCompleteCount}",
        };

    protected override void Listen(bool listens)
    {
        if (listens)
            MissionEventManager.OnConsumableItemEarnedEvent += ConsumableEventCalled;
        else
            MissionEventManager.OnConsumableItemEarnedEvent -= ConsumableEventCalled;
    }

    /// <summary>
    /// A gift of 250 coins and 2 keys gives 250 to Earn with Coin, 2 to Earn with Key and 1 to
    /// Gift. A doubled gift is still 1 to Gift.
    /// </summary>
    void ConsumableEventCalled(ConsumableItemDataForMissionEvent credit) =>
        Count(
            (objectivetype, consumableType, credit.consumableChangeSource) switch
            {
                (ConsumableObjectiveType.Earn, ConsumableType.Coin, _) => credit.coinsEarned,
                (ConsumableObjectiveType.Earn, ConsumableType.Blueprint, _) => credit.blueprintsEarned,
                (ConsumableObjectiveType.Earn, ConsumableType.Key, _) => credit.keysEarned,
                (ConsumableObjectiveType.Gift, _, EarnedGift or EarnedGiftDoubleIt) => 1,
                (ConsumableObjectiveType.CrateVip, _, EarnedVIPCrate or EarnedVIPCrateDoubleIt) => 1,
                (ConsumableObjectiveType.CrateFree, _, EarnedFreeCrate or EarnedFreeCrateDoubleIt) => 1,
                _ => 0,
            }
        );
}
