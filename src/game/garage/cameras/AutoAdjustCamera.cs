namespace Skolvar;

/// <summary>
/// Places a view so that the car on show fills it, whatever its size: from the car's length, its length over height,
/// a margin and a height offset it finds a framing height and a distance, then stands the view that far behind its
/// pivot, which it raises and tilts. The view's node is a child of the pivot.
/// </summary>
public abstract class CarFraming : Component
{
    protected const float BuiltInLength = 8.8f;
    protected const float BuiltInAspect = 3.3f;
    protected static readonly Bounds BuiltInBounds = Bounds.Around(new(0, 2.2f, -0.3f), new(1.1f, 1, 4.5f));

    /// <summary>The view placed, on this node.</summary>
    public Viewpoint cam = null!;

    /// <summary>Where the shown car is placed; the car's settings are sought on it and under it.</summary>
    public Node? CarSpawnPoint;

    public float distance;
    public float height;
    public float distanceMultiplier = 1;

    /// <summary>Scales the pivot's tilt; 0 leaves it as it is.</summary>
    public float rotationFactor;

    public float minAspect = 2;
    public float maxAspect = 2.5f;
    public float CamAspect;
    public float margin;
    public float heightFactor;
    public Vector3 InitialCamRot;

    public float Margin
    {
        get => margin;
        set => margin = value;
    }

    public float HeightFactor
    {
        get => heightFactor;
        set => heightFactor = value;
    }

    protected Node Pivot => Node.Parent!;

    /// <summary>The car's settings under the spawn point, if a car stands there.</summary>
    protected VehicleCharacterSettings? Vehicle =>
        CarSpawnPoint?.GetInChildren<VehicleCharacterSettings>() is { } found && found.Exists() ? found : null;

    protected float Clamped(float aspect) => Math.Clamp(aspect, minAspect, maxAspect);

    protected override void Created()
    {
        cam = Node.Require<Viewpoint>();
        InitialCamRot = Pivot.Angles;
        CamAspect = App.ScreenSize.X / Math.Max(1, App.ScreenSize.Y);
    }

    /// <summary>Works out the height and the distance for a car of this length and aspect, at this angle of view.</summary>
    public void Frame(float length, float aspect, float fieldOfView)
    {
        CamAspect = App.ScreenSize.X / Math.Max(1, App.ScreenSize.Y);
        height = length * margin / aspect;
        distance = height * 0.5f * distanceMultiplier / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
    }

    /// <summary>Moves the view and the pivot by a share of the way: 1 puts them in place at once.</summary>
    public void Place(Bounds bounds, float pivotOffset, float share)
    {
        Node.LocalPosition = Node.LocalPosition.LerpTo(new(0, 0, -distance), share);
        var pivot = Pivot.Position;
        Pivot.Position = pivot with { Y = Maths.Lerp(pivot.Y, bounds.Size.Y / 2 - pivotOffset, share) };
        var pitch = height * 360 * rotationFactor / (distance * 2 * MathF.PI);
        if (pitch > 0)
            Pivot.Rotation = Quaternion.FromAngles(pitch + InitialCamRot.X, InitialCamRot.Y, InitialCamRot.Z);
    }
}

/// <summary>The framing of the garage, and of any scene that shows a car on a spawn point.</summary>
public sealed class AutoAdjustCamera : CarFraming
{
    /// <summary>The last one created.</summary>
    public static AutoAdjustCamera? instance;

    const float WideScreen = 1.4f;

    protected override void Created()
    {
        base.Created();
        instance = this;
        if (CamAspect > WideScreen)
            distanceMultiplier = 1;
    }

    protected override void LateUpdate()
    {
        if (!VehicleCharacterSettings.instance.Exists())
            return;
        var (vehicle, garage) = (Vehicle, BaseGarage.inst.IfExists());
        var length = vehicle?.vehicleBound.Size.Z ?? garage?.GetCurrentCarLength() ?? BuiltInLength;
        var aspect =
            vehicle is not null ? Clamped(vehicle.VehicleAspect)
            : garage is not null ? Clamped(garage.GetCurrentVehicleAspect())
            : BuiltInAspect;
        var bounds = vehicle?.vehicleBound ?? garage?.GetCurrentCarBounds() ?? BuiltInBounds;
        var fieldOfView = garage?.carTypeData._garageFOV ?? cam.FieldOfView;
        margin = garage?.GarageCamMargin ?? vehicle?.VehicleData._GarageCamMargin ?? margin;
        heightFactor = garage?.HeightOffset ?? vehicle?.VehicleData._heightOffset ?? heightFactor;
        Frame(length, aspect, fieldOfView);
        Place(bounds, heightFactor, garage is null ? 1 : Maths.Clamp01(Time.Delta));
    }
}
