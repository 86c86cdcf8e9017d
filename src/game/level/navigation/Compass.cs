using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// The arrow that rides ahead of the car and points at the next goal. It tips up at a far goal, so that it reads as
/// "over there", and lies flatter as the goal comes near.
/// </summary>
public sealed class Compass : Component
{
    static readonly Vector3 Seat = new(0, 0.47f, 1.885f);
    const float Size = 1.5f;

    /// <summary>When set, the distance to the goal is measured.</summary>
    public Label? distance;

    public float _distance;

    protected override void FirstUpdate()
    {
        (Node.LocalPosition, Node.LocalScale) = (Seat, new(Size));
        if (GameManager.gameManager.IfExists()?.isFreeMode ?? false)
            Node.Active = false;
    }

    protected override void Update()
    {
        if (GameManager.gameManager.IfExists() is not { currentParkingspot: { } spot } level)
            return;
        var aim = (spot.Get<MainParker>()?.myCheckPoint ?? spot).Position;
        Node.LookAt(aim with { Y = aim.Y + _distance / 10 });
        var flat = (aim - Node.Position).Flat;
        if (flat != Vector3.Zero)
            Node.Rotation = Node.Rotation.SlerpTo(Quaternion.LookAlong(flat), Time.Delta * 5);
        Node.LocalAngles = new(0, Node.LocalAngles.Y, 0);

        if (distance is null)
            return;
        _distance = level.myCar.IfExists() is { } car ? Vector3.Distance(car.Node.Position, spot.Position) : 0;
        UIManager.ui.IfExists()?.distanceText?.Text = "";
    }
}
