namespace Skolvar;

/// <summary>Stays over the player's car at its own height; as a compass it turns with the car too.</summary>
public sealed class CamFollw : Component
{
    public Node? _target;
    public bool isCompass;

    // The car is placed a moment after the level starts, so it is looked for until it is there.
    protected override void LateUpdate()
    {
        _target ??= GameManager.gameManager.IfExists()?.myCar.IfExists()?.Node;
        if (_target.IfExists() is not { } car)
            return;
        Node.Position = car.Position with { Y = Node.Position.Y };
        if (isCompass)
            Node.Rotation = car.Rotation;
    }
}
