using Skolvar.MissionSystem;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The approach to a stop or give-way sign. Stopping in it (for give-way, slowing right down) pays once a level and
/// takes down the sign's group, with the missed-stop volume past the line that would otherwise charge.
/// </summary>
public sealed class StopSign : Component
{
    const float Stopped = 1;
    const float GivenWay = 20;

    public bool carStopped;
    public VehicleControl? playerCar;

    /// <summary>A child that marks the line; it does nothing itself.</summary>
    public bool isStopper;

    public bool isYieldStopSign;
    public Node? myChild;

    /// <summary>Set while the car came in the wrong way, by a <see cref="CorrectEntryForStop"/>.</summary>
    public bool collidedWithWrongSide;

    public bool rewarded;

    protected override void FirstUpdate() => myChild?.SetParent(Node.Parent);

    protected override void TriggerEnter(Collider other)
    {
        if (!isStopper && other.IsPlayerCar())
            playerCar = RuleCar.Of(other);
    }

    protected override void TriggerStay(Collider other)
    {
        if (
            isStopper
            || !other.IsPlayerCar()
            || !playerCar.Exists()
            || playerCar.speed > (isYieldStopSign ? GivenWay : Stopped)
        )
            return;
        carStopped = true;
        myChild?.Active = false;
        if (rewarded || collidedWithWrongSide)
            return;
        (rewarded, collidedWithWrongSide) = (true, true);
        var reward = Reward.Of(RoadSignsCoinsReward);
        if (isYieldStopSign)
        {
            reward.Pay().Total();
            MissionEventTracker.YieldSignFollowed();
            Node.Parent?.Active = false;
            reward.Popup("YieldFollowed.Text");
        }
        else
        {
            Node.Parent?.Active = false;
            reward.Pay().Popup("StopFollowed.Text").Total();
            MissionEventTracker.StopSignFollowed();
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (isStopper || !other.IsPlayerCar())
            return;
        (collidedWithWrongSide, playerCar, carStopped) = (false, null, false);
        if (myChild is null)
            return;
        myChild.Active = true;
        myChild.Get<StopSign>()?.carStopped = false;
    }
}
