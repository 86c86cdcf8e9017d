namespace Skolvar;

/// <summary>A car's measurements, for those who walk up to its door and for the cameras that frame it.</summary>
public sealed partial class VehicleCharacterSettings : Component
{
    const float DeepestGround = 100;

    /// <summary>The one that was created last.</summary>
    public static VehicleCharacterSettings? instance;

    /// <summary>Where the walk to the door starts, in the car's space but mirrored to its other side.</summary>
    public required Vector3 initialPos;

    /// <summary>The length of that walk, along the car's x axis.</summary>
    public required float distanceToDoor;

    /// <summary>The bodywork's box in the world, as the car stood when it was first updated.</summary>
    public Bounds vehicleBound;

    /// <summary>Where the walk starts, in the car's space, on the ground if there is any.</summary>
    /// <remarks>
    /// The ground is sought under the mirrored point, where the figures stand, and not on the car's other side: a
    /// kerb on one side and the road on the other would leave them standing in the kerb, or above the road.
    /// </remarks>
    public Vector3 InitialPos
    {
        get
        {
            var start = initialPos with { X = -initialPos.X };
            var isOverGround = Physics.Raycast(Node.ToWorld(start), Vector3.Down, DeepestGround, out var ground);
            return start with { Y = isOverGround ? Node.ToLocal(ground.Point).Y : initialPos.Y };
        }
    }

    public Vector3 DoorPos => InitialPos + Vector3.Right * distanceToDoor;
    public Vector3 DoorWorldPos => Node.ToWorld(DoorPos);

    /// <summary>Length over height.</summary>
    public float VehicleAspect => vehicleBound.Size.Z / vehicleBound.Size.Y;

    /// <summary>The car's record in the catalogue, or an empty one.</summary>
    public _DynamicCarProperties VehicleData => RecordBy(CarDynamicData.RecordOf);

    /// <summary>The same, whatever the case of the name's letters.</summary>
    public _DynamicCarProperties VehicleDataLevelEnd =>
        RecordBy(name => CarDynamicData.carDynamicData.IfExists()?.GetCarProperties(name, LowerCheck: true));

    protected override void Created()
    {
        instance = this;
        Measure();
    }

    protected override void FirstUpdate() => Measure();

    void Measure() => vehicleBound = Node.Get<Cars>()?.body.Get<Model>()?.WorldBounds ?? vehicleBound;

    _DynamicCarProperties RecordBy(Func<string, _DynamicCarProperties?> find) =>
        (Node.Get<Cars>() is { } car ? find(car.carName) : null) ?? new();
}
