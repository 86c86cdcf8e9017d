using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// One way into and out of a <see cref="BlinkerReward"/> junction. It remembers that the car came in here, and pays
/// when the car leaves here after signalling towards it: a left turn leaves by the side to the right of where it came.
/// </summary>
public sealed class TurnSubColliders : Component
{
    public BlinkerReward? rewardCol;
    public TurnSubColliders? leftSide;
    public TurnSubColliders? rightSide;
    public TurnSubColliders? straightSide;

    /// <summary>The car came into the junction this way.</summary>
    public bool enterFromThisSide;

    public string reason2 = "Blinkers.Followed.Text";

    protected override void FirstUpdate() => rewardCol = Node.Parent?.Get<BlinkerReward>();

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar() || rewardCol is null)
            return;
        if (!rewardCol.isActive)
        {
            enterFromThisSide = true;
            return;
        }
        if (rewardCol.myCar is not { } car)
            return;
        if (
            (car.isLeftBlinkerOn && rightSide is { enterFromThisSide: true })
            || (car.isRightBlinkerOn && leftSide is { enterFromThisSide: true })
        )
        {
            GameServicesHelper.UnlockAchievements(ACH_Quick_Learner);
            Reward.Of(BlinkersCoinsReward).Pay(ConsumableChangeType.EarnedInLevelExtra).Popup(reason2).Total();
        }
    }
}
