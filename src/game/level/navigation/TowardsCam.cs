namespace Skolvar;

/// <summary>
/// The label over a bay, which turns to face the camera about the vertical. It gives way while the car is in the bay,
/// so that it never stands in the driver's view.
/// </summary>
public sealed class TowardsCam : Component
{
    public Node? Target;
    public BoxCollider? parkHereTextCollider;

    protected override void Created() => parkHereTextCollider?.Centre = new(0, 0.6f, 0.4f);

    protected override void Update()
    {
        Target = Target.IfExists() ?? Camera.Main?.Node;
        if (Target is null || Target.Position == Node.Position)
            return;
        Node.Rotation = Node.Rotation.SlerpTo(Quaternion.LookAlong(Target.Position - Node.Position), Time.Delta * 500);
        Node.LocalAngles = Node.LocalAngles with { X = 0 };
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar() && Node.Children is [var label, ..])
            label.Active = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar() && Node.Children is [var label, ..])
            label.Active = true;
    }
}
