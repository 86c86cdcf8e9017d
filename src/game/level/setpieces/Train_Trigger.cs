namespace Skolvar;

/// <summary>Sends a train through the crossing ahead as the car comes near it.</summary>
public sealed class Train_Trigger : Component
{
    public Animator[] allTrainAnimators = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            SetPiece.Start(allTrainAnimators);
    }
}
