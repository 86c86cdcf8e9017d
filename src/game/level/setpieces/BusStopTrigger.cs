namespace Skolvar;

/// <summary>
/// A school bus that stops as the car comes up behind it: its stop arms swing out, its lamps flash for a while, and
/// the room round it becomes a place to keep out of.
/// </summary>
public sealed class BusStopTrigger : Component
{
    const float FlashSeconds = 10;

    public Animator? stop1;
    public Animator? stop2;
    public Node? tailLights;

    /// <summary>The room to keep, a <see cref="ColliderGeneric"/> that waits inactive.</summary>
    public Node? colliderBus;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        SetPiece.Start([stop1, stop2]);
        tailLights?.Active = true;
        After(FlashSeconds, DisableTailLights);
        Node.Get<BoxCollider>()?.Enabled = false;
        colliderBus?.Active = true;
    }

    public void DisableTailLights() => tailLights?.Active = false;
}
