namespace Skolvar;

/// <summary>
/// A junction with a banned turn. While the car is inside it, the ban's <see cref="OneWay"/> charges; a child with
/// <see cref="isExitArea"/> marks where the car has left it by an allowed way.
/// </summary>
public sealed class TurnRestriction : Component
{
    public bool isActive;
    public bool isExitArea;

    /// <summary>The ban's volume, switched on as the car comes in.</summary>
    public Node? oneWay;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        isActive = true;
        oneWay?.Active = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (isExitArea && other.IsPlayerCar())
            Node.Parent?.Get<TurnRestriction>()?.isActive = false;
    }
}
