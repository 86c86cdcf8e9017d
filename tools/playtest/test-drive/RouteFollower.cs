using Skolvar.Engine.Roads;

namespace Skolvar.Playtest;

/// <summary>Takes the player's car along a route by the keys alone. It brakes for what is in its way, and reads no signs.</summary>
sealed class RouteFollower(InputState keys, VehicleControl car, Route route)
{
    const float TopSpeed = 30;
    const float CornerSpeed = 12;
    const float Goal = 6;

    readonly HashSet<Key> held = [];
    float along;

    public bool HasArrived => along > route.Length - Goal;

    /// <summary>Call it before each frame.</summary>
    public void Drive()
    {
        var node = car.Node;
        along = route.Path.DistanceOf(node.Position, along, along + 10);
        var aim = route.Path.At(along + 5 + car.speed / 6).Position - node.Position;
        var wantedSteer = Math.Clamp(Maths.DeltaAngle(node.Angles.Y, aim.Yaw) / 28, -1, 1);
        Hold(Key.D, wantedSteer > Math.Max(0, car.steer) + 0.03f);
        Hold(Key.A, wantedSteer < Math.Min(0, car.steer) - 0.03f);

        var bend = Math.Abs(Maths.DeltaAngle(node.Angles.Y, route.Path.At(along + 18).Yaw));
        var wantedSpeed = IsBlocked(node, aim) || HasArrived ? 0 : Maths.Lerp(TopSpeed, CornerSpeed, bend / 45);
        Hold(Key.W, car.speed < wantedSpeed);

        // Braking to a standstill would select reverse.
        Hold(Key.S, car.speed > wantedSpeed + 6);
    }

    public void LetGo()
    {
        foreach (var key in held)
            keys.Release(key);
        held.Clear();
    }

    bool IsBlocked(Node node, Vector3 aim) =>
        Physics.Raycast(node.Position + Vector3.Up * 0.2f, aim.Flat, 7 + car.speed / 3, out var hit)
        && hit.Collider.Body is not null;

    void Hold(Key key, bool down)
    {
        if (down && held.Add(key))
            keys.Press(key);
        else if (!down && held.Remove(key))
            keys.Release(key);
    }
}
