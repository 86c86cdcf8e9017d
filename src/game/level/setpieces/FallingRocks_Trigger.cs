namespace Skolvar;

/// <summary>Brings rocks down the cliff ahead onto the road as the car comes near it.</summary>
public sealed class FallingRocks_Trigger : Component
{
    public Animator[] allFallingRocksAnimators = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            SetPiece.Start(allFallingRocksAnimators);
    }
}
