namespace Skolvar.Playtest;

/// <summary>Keeps a camera behind a car, unless the car has taken it inside.</summary>
sealed class ChaseView(Node car, float distance = 6.5f, float height = 2.4f) : Component
{
    float yaw = car.Angles.Y;

    protected override void LateUpdate()
    {
        yaw = Maths.LerpAngle(yaw, car.Angles.Y, 4 * Time.Delta);
        if (Node.IsUnder(car))
            return;
        Node.Position = car.Position + Quaternion.FromYaw(yaw) * new Vector3(0, height, -distance);
        Node.LookAt(car.Position + Vector3.Up * (height - 1));
    }
}
