namespace Skolvar;

// A car that has come to rest on its side or its roof, or up on two wheels propped against a post or a wall, cannot
// be driven off again, and a learner has no crane: after a few seconds it is set back on its wheels where it lies,
// facing the way it did, and again after as many more if it falls over once more. It costs nothing; whatever the knock
// cost has been paid already.
public partial class VehicleControl
{
    /// <summary>How long a car lies tipped over, and nearly still, before it is set back on its wheels.</summary>
    public const float RightingDelay = 3;

    /// <summary>Tipped further than this from upright, about 50°, a car no longer stands on its wheels.</summary>
    const float TippedUp = 0.64f;

    /// <summary>Tipped further than this, about 15°, on no more than two wheels, a car is propped up on its side.</summary>
    const float ProppedUp = 0.966f;

    /// <summary>Slower than this, in metres and radians a second, a tipped car has come to rest.</summary>
    const float AtRest = 1;

    /// <summary>The height of the car's origin over the ground when it stands on its wheels, and a little more.</summary>
    const float RightedHeight = 0.7f;

    /// <summary>The room left between a righted car and a post or a wall beside it.</summary>
    const float Clearance = 0.15f;

    static readonly Func<Collider, bool> Anything = _ => true;

    float tippedFor;

    /// <summary>How far the car's top is turned from the sky, in degrees.</summary>
    public float Tilt => MathF.Acos(Math.Clamp(Vector3.Dot(Node.Up, Vector3.Up), -1, 1)) * Maths.ToDegrees;

    void RightWhenTipped()
    {
        var body = MyRigidbody;
        var upright = Vector3.Dot(Node.Up, Vector3.Up);
        var isLying =
            !body.IsKinematic
            && (upright < TippedUp || (upright < ProppedUp && WheelsOnTheGround() <= 2))
            && body.Velocity.Length() < AtRest
            && body.AngularVelocity.Length() < AtRest;
        tippedFor = isLying ? tippedFor + Time.Step : 0;
        if (tippedFor < RightingDelay)
            return;
        tippedFor = 0;

        // Stood on its nose or its tail, the car faces the way its roof does.
        var ahead = Node.Forward.Flat.Length() > 0.3f ? Node.Forward : Node.Up * -Math.Sign(Node.Forward.Y);
        var turn = Quaternion.FromYaw(ahead.Yaw);
        var middle = Node.ToWorld(body.CentreOfMass).Flat;
        var ground = Physics.RaycastPast(body, middle + Vector3.Up * 3, Vector3.Down, 6, Anything, out var hit)
            ? hit.Point.Y
            : Node.Position.Y;
        Node.Place(ClearOfWhatStands(middle + Vector3.Up * (ground + RightedHeight), turn), turn);
        Halt();
    }

    int WheelsOnTheGround()
    {
        var count = 0;
        foreach (var wheel in wheels)
            count += wheel.collider.Ground is null ? 0 : 1;
        return count;
    }

    // A post or a wall that it lay against would stand inside the righted car, and knock it afresh as the car was
    // pushed off it: the car is set down beside it instead.
    Vector3 ClearOfWhatStands(Vector3 place, Quaternion turn)
    {
        var reach = (Node.GetInChildren<BoxCollider>()?.Size ?? new Vector3(2, 0, 4.5f)) / 2;
        var centre = place;
        foreach (
            var (side, half) in (ReadOnlySpan<(Vector3, float)>)[(Vector3.UnitX, reach.X), (Vector3.UnitZ, reach.Z)]
        )
        foreach (var sign in (ReadOnlySpan<float>)[1, -1])
        {
            var way = turn * side * sign;
            if (Physics.RaycastStill(centre, way, half + Clearance, out var wall))
                place -= way * (half + Clearance - wall.Distance);
        }
        return place;
    }
}
