using Skolvar.Scenes.People;

namespace Skolvar.Scenes.Levels.Driver;

/// <summary>
/// One figure's way into a car and out of it, in the car's own space: a walk or a step to the door, a hand to the
/// handle, a turn and a duck into the seat; and the same backwards, then a few steps away.
/// </summary>
public sealed class Boarding(Node car, Node figure, Model looks, Physique who)
{
    /// <summary>The walk in the clip's own timing, and the walk away from the door after getting out.</summary>
    public const float WalkSeconds = 1.6f;

    public const float HandleSeconds = 0.7f;
    public const float SeatSeconds = 1.4f;
    public const float Seconds = WalkSeconds + HandleSeconds + SeatSeconds;

    const float AwayFromDoor = 1.6f;

    /// <summary>A brisk walk, in metres a second.</summary>
    public const float Pace = 1.5f;

    /// <summary>The least time to the door: a step or two, for one who waits right beside it.</summary>
    public const float StepSeconds = 0.5f;

    // The figure's head, over its feet, when it stands as tall as it is modelled.
    const float HeadAtFullHeight = 1.66f;

    Vector3 start,
        atDoor;
    bool isUnderway;
    float walkSeconds = WalkSeconds;

    /// <summary>Where it stands at the door, on the ground.</summary>
    public required Vector3 Door { get; init; }

    /// <summary>Where its head is when it sits.</summary>
    public required Vector3 Head { get; init; }

    /// <summary>-1 for a door on the car's left, 1 on its right.</summary>
    public required int Side { get; init; }

    /// <summary>The seated figure that the car shows in this one's place, if any.</summary>
    public Node? StandIn { get; init; }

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
            // From the ground where it stands to the ground at the door, which may lie a kerb lower.
            (start, isUnderway) = (car.ToLocal(figure.Position), true);
            (start.Y, atDoor) = (GroundUnder(start), Door with { Y = GroundUnder(Door) });
            walkSeconds = Math.Max(StepSeconds, Vector3.Distance(start, atDoor) / Pace);
            // The clip runs at its own pace for its own walk; the figure's walk takes what it takes at a walking
            // pace, and the door and the seat keep theirs.
            Clock?.Speed = Seconds / (walkSeconds + HandleSeconds + SeatSeconds);
            StandIn?.Active = false;
            looks.Node.Active = true;
        }
        var seconds = share * (walkSeconds + HandleSeconds + SeatSeconds);
        if (seconds < walkSeconds)
            Walk(start, atDoor, seconds / walkSeconds);
        else if (seconds < walkSeconds + HandleSeconds)
            OpenDoor(atDoor, (seconds - walkSeconds) / HandleSeconds);
        else
            GetIn(atDoor, Math.Min(1, (seconds - walkSeconds - HandleSeconds) / SeatSeconds));
        if (share >= 1)
            Seated();
    }

    Animator? Clock => figure.Get<Animator>();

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

    void Walk(Vector3 from, Vector3 to, float share)
    {
        var way = to - from;
        var travelled = way.Length() * Maths.SmoothStep(0, 1, share);
        var yaw = way.Length() > 0.05f ? way.Yaw : FacingTheCar;
        Place(from + way.Normalized * travelled, yaw, new(travelled / who.Stride % 1));
    }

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
