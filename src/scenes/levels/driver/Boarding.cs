using Skolvar.Scenes.People;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>
/// One figure's way into a car and out of it, in the car's own space: a walk to the door, round the back of the car
/// when it starts on the other side, a hand to the handle, a turn and a duck into the seat; and the same backwards,
/// then a few steps away.
/// </summary>
public sealed class Boarding(Node car, Node figure, Model looks, Physique who)
{
    /// <summary>The shortest walk. A longer way takes as long as it takes at <see cref="Pace"/>.</summary>
    public const float WalkSeconds = 1.6f;

    public const float HandleSeconds = 0.7f;
    public const float SeatSeconds = 1.4f;
    public const float Seconds = WalkSeconds + HandleSeconds + SeatSeconds;

    const float AwayFromDoor = 1.6f;

    /// <summary>A brisk walk, in metres a second.</summary>
    public const float Pace = 1.5f;

    // How far clear of the bodywork the way round the back keeps.
    const float ClearOfBody = 0.5f;

    // The figure's head, over its feet, when it stands as tall as it is modelled.
    const float HeadAtFullHeight = 1.66f;

    Vector3 start;
    bool isUnderway;
    Vector3[] way = [];
    float walkSeconds = WalkSeconds;

    /// <summary>Where it stands at the door, on the ground.</summary>
    public required Vector3 Door { get; init; }

    /// <summary>Where its head is when it sits.</summary>
    public required Vector3 Head { get; init; }

    /// <summary>-1 for a door on the car's left, 1 on its right.</summary>
    public required int Side { get; init; }

    /// <summary>The seated figure that the car shows in this one's place, if any.</summary>
    public Node? StandIn { get; init; }

    /// <summary>Where the bodywork ends behind, along the car's z axis.</summary>
    public required float Rear { get; init; }

    /// <summary>Half the bodywork's width.</summary>
    public required float HalfWidth { get; init; }

    Vector3 Seat => Head - Vector3.Up * (HeadAtFullHeight * who.Height / 1.8f);

    float FacingTheCar => Side < 0 ? 90 : 270;

    public void Stand()
    {
        isUnderway = false;
        Clock?.Speed = 1;
        Show(new(null));
    }

    public void Enter(float share)
    {
        if (!isUnderway)
        {
            (start, isUnderway) = (car.ToLocal(figure.Position), true);
            way = [.. WayFrom(start).Select(point => point with { Y = GroundUnder(point) })];
            walkSeconds = Math.Max(WalkSeconds, Length(way) / Pace);
            // The clip lasts as long as the shortest walk; a longer one slows it, and the door and the seat keep
            // their own pace.
            Clock?.Speed = Seconds / (walkSeconds + HandleSeconds + SeatSeconds);
            StandIn?.Active = false;
            looks.Node.Active = true;
        }
        var seconds = share * (walkSeconds + HandleSeconds + SeatSeconds);
        var door = way[^1];
        if (seconds < walkSeconds)
            WalkAlong(way, seconds / walkSeconds);
        else if (seconds < walkSeconds + HandleSeconds)
            OpenDoor(door, (seconds - walkSeconds) / HandleSeconds);
        else
            GetIn(door, Math.Min(1, (seconds - walkSeconds - HandleSeconds) / SeatSeconds));
        if (share >= 1)
            Seated();
    }

    Animator? Clock => figure.Get<Animator>();

    // Straight to the door from its own side; from the other, round the back, clear of the bodywork.
    Vector3[] WayFrom(Vector3 local)
    {
        var door = Door with { Y = local.Y };
        if (Math.Sign(local.X) == Side || Math.Abs(local.X) < HalfWidth)
            return [local, door];
        var behind = Rear - ClearOfBody;
        var across = HalfWidth + ClearOfBody;
        return
        [
            local,
            new(-Side * across, local.Y, Math.Min(local.Z, behind)),
            new(Side * across, local.Y, behind),
            door,
        ];
    }

    static float Length(Vector3[] points) => points.Zip(points.Skip(1), (from, to) => Vector3.Distance(from, to)).Sum();

    void WalkAlong(Vector3[] points, float share)
    {
        var travelled = Length(points) * Maths.SmoothStep(0, 1, share);
        var left = travelled;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var leg = Vector3.Distance(from, to);
            if (left > leg && i < points.Length - 1)
            {
                left -= leg;
                continue;
            }
            var yaw = leg > 0.05f ? (to - from).Yaw : FacingTheCar;
            Place(Vector3.Lerp(from, to, leg > 0 ? Math.Min(1, left / leg) : 1), yaw, new(travelled / who.Stride % 1));
            return;
        }
    }

    /// <summary>Holds the figure in its seat, wherever the rig has been moved.</summary>
    public void Seated()
    {
        isUnderway = false;
        Clock?.Speed = 1;
        Place(Seat, 0, new(null, Sit: 1));
        if (StandIn is null)
            return;
        looks.Node.Active = false;
        StandIn.Active = car.Get<Cars>()?.currentCamPos is Cars.allCamPos.normal or Cars.allCamPos.far;
    }

    public void Leave(float share)
    {
        var seconds = share * Seconds;
        if (!isUnderway)
        {
            (start, isUnderway) = (Door with { Y = GroundUnder(Door) }, true);
            StandIn?.Active = false;
            looks.Node.Active = true;
        }
        if (seconds < SeatSeconds)
            GetIn(start, 1 - seconds / SeatSeconds);
        else if (seconds < SeatSeconds + HandleSeconds)
            OpenDoor(start, 1 - (seconds - SeatSeconds) / HandleSeconds);
        else
            Walk(
                start,
                start + Vector3.Right * (Side * AwayFromDoor),
                (seconds - SeatSeconds - HandleSeconds) / WalkSeconds
            );
    }

    void Walk(Vector3 from, Vector3 to, float share) => WalkAlong([from, to], share);

    // The hand goes to the handle and comes back; the door itself is part of the body.
    void OpenDoor(Vector3 door, float share) =>
        Place(door, FacingTheCar, new(null, Reach: MathF.Sin(MathF.PI * share)));

    // From facing the door to sitting facing forward, sliding in sideways and ducking under the roof.
    void GetIn(Vector3 door, float share)
    {
        var eased = Maths.SmoothStep(0, 1, share);
        var duck = 0.18f * MathF.Sin(MathF.PI * eased);
        var place = Vector3.Lerp(door, Seat, eased) + Vector3.Down * duck;
        Place(place, Maths.LerpAngle(FacingTheCar, 0, Math.Min(1, eased * 1.6f)), new(null, Sit: eased));
    }

    void Place(Vector3 local, float yaw, Posture posture)
    {
        figure.Place(car.ToWorld(local), car.Rotation * Quaternion.FromYaw(yaw));
        Show(posture);
    }

    void Show(Posture posture) => (looks.Mesh, looks.ShadowMesh) = who.MeshesAt(posture);

    float GroundUnder(Vector3 local)
    {
        var above = car.ToWorld(local) + Vector3.Up * 2;
        return Physics.Raycast(above, Vector3.Down, 6, out var ground) ? car.ToLocal(ground.Point).Y : local.Y;
    }
}
