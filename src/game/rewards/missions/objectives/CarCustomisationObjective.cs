/*
 * Counts each unlocked car option whose kind matches and whose tier matches too, unless the tier
 * is ALL, the default. The event that it hears comes from MissionEventTracker.CustomiseUnlocked.
 */
namespace Skolvar.MissionSystem;

/// <summary>Counts the options of one kind that are unlocked, of one tier or of all.</summary>
public sealed class CarCustomisationObjective(
    CustomiseOptions customiseOptions,
    CustomOptionType customOptionType = CustomOptionType.ALL
) : Objective
{
    public override string GetObjectiveType() => $"car_{customOptionType}_{customiseOptions}_{objectiveCompleteCount}";

    protected override void Listen(bool listens)
    {
        if (listens)
            MissionEventManager.OnCarCustomisationUnlockEvent += CarCustomisationUnlocked;
        else
            MissionEventManager.OnCarCustomisationUnlockEvent -= CarCustomisationUnlocked;
    }

    /// <summary>
    /// The car and its category play no part, so the same kind unlocked on two cars matches twice.
    /// </summary>
    void CarCustomisationUnlocked(CustomisationUnlockForMissionEvent option) =>
        CountIf(
            option.customiseOptions == customiseOptions
                && (customOptionType == CustomOptionType.ALL || option.customOptionType == customOptionType)
        );
}
