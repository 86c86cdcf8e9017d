namespace Skolvar;

/// <summary>Raises the drawbridge ahead as the car comes near it, for a boat to pass.</summary>
public sealed class OpenBridge_Trigger : Component
{
    public Animator[] allBridgeAnimators = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            SetPiece.Start(allBridgeAnimators);
    }
}
