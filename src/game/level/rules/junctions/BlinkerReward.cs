namespace Skolvar;

/// <summary>
/// A junction where a turn signalled the right way pays. It knows whether the car is inside; its three
/// <see cref="TurnSubColliders"/> know where the car came from and where it leaves.
/// </summary>
public sealed class BlinkerReward : Component
{
    const string TutorialKey = "blinkerTutorialComplete";

    public VehicleControl? myCar;

    /// <summary>The car is inside the junction.</summary>
    public bool isActive;

    protected override void TriggerEnter(Collider other)
    {
        if (myCar.Exists() || !other.IsPlayerCar())
            return;
        // The first junction of all teaches the blinkers.
        if (!Stored.GetBool(TutorialKey))
        {
            UIManager.ui?.ShowBlinkersNotification();
            Stored.SaveBool(TutorialKey, true);
        }
        (myCar, isActive) = (RuleCar.Of(other), true);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            (myCar, isActive) = (null, false);
    }
}
