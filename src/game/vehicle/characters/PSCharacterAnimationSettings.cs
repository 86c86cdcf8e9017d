using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Beside a parking goal: where the figures wait to be picked up, or get in or out, and its markings by car.</summary>
public sealed class PSCharacterAnimationSettings : Component
{
    public enum ParkingType
    {
        ENTER,
        EXIT,
        NONE,
    }

    public enum VehicleSide
    {
        LEFT,
        RIGHT,
    }

    const float CastFrom = 5;
    const float CastLength = 10;
    const float AboveGround = 0.1f;

    public ParkingType parkType = ParkingType.NONE;
    public VehicleSide Entry_Exit_side;
    public float CAR_distanceFromSpot = 1.5f;
    public float BUS_distanceFromSpot = 3;
    public float UpDistance = 0.1f;

    /// <summary>The layers that count as ground.</summary>
    public LayerMask mask = LayerMask.All;

    public Node? CarParking;
    public Node? BusParking;
    public Collider? CharCollider;
    public float distanceFromSpot;
    public Vector3 _entryExitPos;

    static bool IsBus => CurrentCarCategory == "BUS";

    /// <summary>Where the figures stand, in the world.</summary>
    public Vector3 EntryExitPos
    {
        get
        {
            SetParkingByCategory();
            var side = Entry_Exit_side == VehicleSide.RIGHT ? distanceFromSpot : -distanceFromSpot;
            _entryExitPos = GetGroundHitPoint(Vector3.Forward * side + Vector3.Up * UpDistance);
            CharCollider?.Node.LocalPosition = _entryExitPos;
            return Node.ToWorld(_entryExitPos);
        }
    }

    protected override void FirstUpdate()
    {
        SetOnGround();
        CarParking?.Active = !IsBus;
        BusParking?.Active = IsBus;
        CharCollider?.Enabled = parkType == ParkingType.ENTER;
        if (Node.Get<MainParker>() is { } goal)
            (goal.CheckDirection, goal.checkDirection2) = (IsBus, !IsBus);
    }

    public void SetParkingByCategory() => distanceFromSpot = IsBus ? BUS_distanceFromSpot : CAR_distanceFromSpot;

    /// <summary>Drops the spot onto the ground below it.</summary>
    public void SetOnGround()
    {
        if (Physics.Raycast(Node.Position + Vector3.Up * CastFrom, -Node.Up, CastLength, out var ground, mask))
            Node.Position = ground.Point + Vector3.Up * AboveGround;
    }

    /// <summary>The ground under a point of the spot's own space, in that space; the point itself over nothing.</summary>
    public Vector3 GetGroundHitPoint(Vector3 point)
    {
        var world = Node.ToWorld(point);
        return Physics.Raycast(world + Vector3.Up * CastFrom, Vector3.Down, CastLength, out var ground, mask)
            ? Node.ToLocal(ground.Point + Vector3.Up * AboveGround)
            : point;
    }
}
