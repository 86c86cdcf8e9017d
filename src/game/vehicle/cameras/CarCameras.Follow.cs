namespace Skolvar;

// Behind the car, turning and rising after it with some lag, and never inside a wall.
public sealed partial class CarCameras
{
    // The side view of the start, before the swing round behind the car.
    const float StartYaw = 160;
    const float StartHeight = 1.5f;
    const float StartPitch = -1.3f;

    // What the camera keeps clear of is sought from about the car's roof towards it, along a ray and four around it as
    // far apart as the camera is wide, so that it neither grazes a panel nor slips past a corner. The same is sought
    // towards a point below the camera: a car queued behind, or a parked one, whose roof passes just under the sight
    // line would otherwise fill the bottom of the picture. The camera keeps a margin from what it finds, comes in
    // quickly along the line to the car, never nearer to a surface than it can see past, and goes out again slowly
    // once the way is clear.
    const float ClearFrom = 0.9f;
    const float Girth = 0.2f;
    const float Underneath = 0.8f;
    const float Margin = 0.35f;
    const float Touching = 0.15f;
    const float Nearest = 1.2f;
    const float InwardsRate = 24;
    const float OutwardsRate = 4;

    // Thinner than this both ways across, a post, a pole or a barrier's arm: looked past, not come in for.
    const float Slender = 0.45f;

    // Drawn in nearer than about the car's own length, the camera would stand inside the car: it rises over the roof
    // instead, and looks down on the car from behind and over it, at the road ahead as far as it has risen.
    const float RiseWithin = 0.6f;
    const float RisePerMetre = 1.5f;

    static readonly Dictionary<VehicleTypes, (float Distance, float Height, float Pitch)> Presets = new()
    {
        [VehicleTypes.CAR] = (5.7f, 1.3f, -0.5f),
        [VehicleTypes.SUV] = (7, 2.3f, -1.5f),
        [VehicleTypes.BUS] = (10, 4.3f, -2.5f),
        [VehicleTypes.MINI_BUS] = (7.5f, 3.3f, -2),
        [VehicleTypes.NEW_CAR] = (5.5f, 2, -1),
        [VehicleTypes.NEW_SUV] = (6, 2, -1),
        [VehicleTypes.MONSTER_CAR] = (7, 4.3f, -2.5f),
        [VehicleTypes.SUV_01] = (6.63f, 1.71f, -0.45f),
        [VehicleTypes.SUV_02] = (7, 1.71f, -0.45f),
        [VehicleTypes.CAR_01] = (6.93f, 1.5f, -0.45f),
        [VehicleTypes.SUV_03] = (7, 1.71f, -0.45f),
        [VehicleTypes.BUS_01] = (7.5f, 3.45f, -2),
        [VehicleTypes.TAXI] = (7, 2.2f, -0.45f),
        [VehicleTypes.MONSTER_CAR_01] = (7.37f, 2.76f, -1.94f),
        [VehicleTypes.TRUCK] = (6.8f, 2.5f, -0.9f),
        [VehicleTypes.TRUCK_01] = (7, 2.3f, -1.5f),
        [VehicleTypes.CAR_02] = (6.48f, 1.29f, -0.69f),
        [VehicleTypes.SEDAN] = (6.06f, 2.5f, -1.06f),
        [VehicleTypes.BUS_02] = (8.66f, 3.29f, -2.07f),
    };

    float clearance = float.MaxValue;
    bool hasFollowed;
    Node? followedForClearance;
    readonly Func<Collider, bool> standsInTheWay;

    public CarCameras() =>
        standsInTheWay = collider =>
            (followedForClearance is null || !collider.Node.IsUnder(followedForClearance)) && !IsSlender(collider);

    /// <summary>The distance, height and look-at offset that a body type is followed at, if it has its own.</summary>
    public static (float Distance, float Height, float Pitch)? PresetOf(VehicleTypes type) =>
        Presets.TryGetValue(type, out var preset) ? preset : null;

    // After the car's pose for this frame, which lies between two physics steps, so that the two move as one.
    protected override void LateUpdate()
    {
        if (Target is not { } followed || Cars.instance.IfExists() is not { } body || Level is not { } level)
            return;
        if (
            (body.currentCamPos == Cars.allCamPos.interior && body.interior is not null)
            || body.currentCamPos == Cars.allCamPos.bonet
        )
            return;
        fog?.Enabled = level.isFogOn;

        var delta = Time.Delta;
        wantedYawRotationAngle = followed.Angles.Y + yawAngle;
        wantedHeight = followed.Position.Y + height;
        currentYawRotationAngle = Maths.LerpAngle(Node.Angles.Y, wantedYawRotationAngle, rotationDamping * delta);
        // Kept rather than read back, so that a camera drawn in from a wall does not sink.
        currentHeight = Maths.Lerp(hasFollowed ? currentHeight : Node.Position.Y, wantedHeight, heightDamping * delta);
        hasFollowed = true;
        var behind = Quaternion.FromYaw(currentYawRotationAngle) * -Vector3.Forward;

        // Held, the camera stays where it stands: a wall has stopped it.
        var eye = Node.Position;
        if (!stopCameraUpdate)
        {
            if (PresetOf(curVehicleType) is var (presetDistance, presetHeight, presetPitch))
                (distance, height, pitchAngle) = (presetDistance, presetHeight, presetPitch);
            if (!isCamReady)
                (yawAngle, height, pitchAngle) = (StartYaw, StartHeight, StartPitch);
            eye = followed.Position + behind * (body.CameraDistanceOffset + distance);
        }
        eye.Y = currentHeight;
        (Node.Position, var rise) = KeepClear(followed, eye, delta);
        Node.LookAt(followed.Position + Vector3.Up * (height + pitchAngle) - behind * rise);
    }

    (Vector3 Eye, float Rise) KeepClear(Node followed, Vector3 eye, float delta)
    {
        var from = followed.Position + Vector3.Up * ClearFrom;
        var (way, length) = ((eye - from).Normalized, (eye - from).Length());
        var room = RoomTowards(followed, from, eye);
        var (wanted, limit) = (Math.Max(Nearest, room - Margin), Math.Max(Nearest, room - Touching));
        var current = Math.Min(clearance, length);
        clearance =
            current > wanted
                ? Math.Min(Maths.MoveTowards(current, wanted, InwardsRate * delta), limit)
                : Maths.MoveTowards(current, wanted, OutwardsRate * delta);
        var drawnIn = Math.Min(length, clearance);
        var rise = Math.Max(0, distance * RiseWithin - drawnIn) * RisePerMetre;
        return (from + way * drawnIn + Vector3.Up * rise, rise);
    }

    /// <summary>
    /// How far from the car, along the line to the camera, the first thing in the way stands: on that line, or on the
    /// line to the point below the camera, measured at the same part of the way.
    /// </summary>
    float RoomTowards(Node followed, Vector3 from, Vector3 eye)
    {
        var length = (eye - from).Length();
        var room = NearestTowards(followed, from, eye - from, length + Margin)?.Distance ?? float.MaxValue;
        var under = eye - Vector3.Up * Underneath - from;
        if (NearestTowards(followed, from, under, under.Length() + Margin) is { } low)
            room = Math.Min(room, low.Distance * length / under.Length());
        return room;
    }

    /// <summary>The nearest thing along the way from the car that the camera must not go into.</summary>
    RayHit? NearestTowards(Node followed, Vector3 from, Vector3 towards, float reach)
    {
        followedForClearance = followed;
        var way = towards.Normalized;
        var own = followed.GetInParents<Body>();
        var side = Vector3.Cross(way, Vector3.Up).Normalized * Girth;
        var over = Vector3.Cross(side, way);
        RayHit? nearest = null;
        foreach (var offset in (ReadOnlySpan<Vector3>)[Vector3.Zero, side, -side, over, -over])
            if (
                Physics.RaycastPast(own, from + offset, way, reach, standsInTheWay, out var hit)
                && hit.Distance < (nearest?.Distance ?? float.MaxValue)
            )
                nearest = hit;
        return nearest;
    }

    static bool IsSlender(Collider collider)
    {
        var size = collider.WorldBounds.Size;
        var thin = (size.X < Slender ? 1 : 0) + (size.Y < Slender ? 1 : 0) + (size.Z < Slender ? 1 : 0);
        return thin >= 2;
    }
}
