namespace Skolvar;

/// <summary>A box on the road that sends a pedestrian over the crossing ahead, once.</summary>
public sealed class PedestrianTrigger : Component
{
    public required PedestrianRoadSign myPedestrian;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        myPedestrian.StartPedestrian();
        myPedestrian.SetMoving(true);
        Node.Require<BoxCollider>().Enabled = false;
    }
}
