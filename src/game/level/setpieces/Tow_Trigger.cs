namespace Skolvar;

/// <summary>A tow truck's hitch: a car that backs onto it is coupled, and from then on goes where the truck goes.</summary>
public sealed class Tow_Trigger : Component
{
    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar() && GameManager.gameManager?.myCarRigidbody is { } car)
            Node.Require<Hinge>().ConnectedBody = car;
    }
}
