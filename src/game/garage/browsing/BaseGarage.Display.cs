/*
 * Puts the chosen car's model on the turntable and eases the display rig, the view and its field
 * of view towards the values for the body type. Show sends a downloadable car to ShowDownloadable
 * and places a built-in one from the prepared models, or else from its template. Placing ends by
 * setting CurrentVisibleCar, which announces the car. Update works separately, frame by frame,
 * from curVehicleType, which SetCameraAngleAndColor takes from the placed car's record, so that
 * call has to follow the placing.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The model on the turntable, and the display rig and camera that follow its body type.
public sealed partial class BaseGarage
{
    /// <summary>The garage's own view, which the framing places when <see cref="AutoAdjustCam"/> is set.</summary>
    public Viewpoint? mainCamera;

    static readonly Vector3 LongVehicles = new(-1.6f, 0, -10.7f);
    static readonly Vector3 TallVehicles = new(-0.8f, -1.4f, -11.5f);
    static readonly Vector3 Cars_ = new(-0.43f, -2.06f, -11.95f);

    /// <summary>Where the display rig stands for a body type; null for one that leaves it where it is.</summary>
    public static Vector3? RigTargetOf(VehicleTypes type) =>
        type switch
        {
            VehicleTypes.BUS
            or VehicleTypes.NEW_BUS
            or VehicleTypes.MONSTER_CAR
            or VehicleTypes.BUS_01
            or VehicleTypes.MONSTER_CAR_01
            or VehicleTypes.BUS_02 => LongVehicles,
            VehicleTypes.MINI_BUS
            or VehicleTypes.NEW_MINI_BUS
            or VehicleTypes.SUV_03
            or VehicleTypes.TAXI
            or VehicleTypes.TRUCK
            or VehicleTypes.TRUCK_01
            or VehicleTypes.SEDAN => TallVehicles,
            VehicleTypes.OTHER => null,
            _ => Cars_,
        };

    protected override void Update()
    {
        // A built-in car never waits for a download, so its arrows come back here each frame; a
        // downloadable one keeps them hidden until ShowNextPrevButton is set.
        if (ShownCar is { } car && (!car.isAssetBundle || ShowNextPrevButton))
            ShowNavigation(true);
        // The share of the remaining way covered this frame. Clamping stops an overshoot: a 0.02 s
        // frame covers 2%, a 3 s hitch lands exactly on the target.
        var t = Math.Clamp(Time.Delta, 0, 1);
        if (cameraPosition is not null && RigTargetOf(curVehicleType) is { } target)
            cameraPosition.LocalPosition += t * (target - cameraPosition.LocalPosition);
        SetCamera3();
    }

    public void SetCamera3()
    {
        if (mainCamera is null)
            return;
        // Loaded even when AutoAdjustCam is set, because AutoAdjustCamera reads the field of view
        // from carTypeData.
        LoadCarTypeData(curVehicleType.ToString());
        if (!AutoAdjustCam)
        {
            camTargetPos = carTypeData._camTargetPositon;
            var node = mainCamera.Node;
            node.LocalPosition += Math.Clamp(Time.Delta, 0, 1) * (camTargetPos - node.LocalPosition);
            newFOV = carTypeData._garageFOV;
        }
        // Eased in both modes; with AutoAdjustCam set, newFOV is not refreshed above and keeps its
        // last value.
        mainCamera.FieldOfView = Maths.Lerp(mainCamera.FieldOfView, newFOV, Time.Delta);
    }

    public void LoadCarTypeData(string CarTyp) =>
        carTypeData = Assets.Load<CarTypeData>("CarTypeData/" + CarTyp) ?? DefaultCarType;

    /// <summary>
    /// One instance serves every body type without an asset, so a change made through carTypeData
    /// would reach them all.
    /// </summary>
    static readonly CarTypeData DefaultCarType = new();

    public void SetCameraAngleAndColor()
    {
        if (CurrentCarScript is { } car && Catalogue?.GetCarProperties(car.carName) is { } record)
            curVehicleType = record._CarType;
    }

    /// <summary>The shown car's box as it stands unturned on the spawn point; the settings' when none is shown.</summary>
    public Bounds GetCurrentCarBounds()
    {
        if (CurrentCarScript?.body.Get<Model>() is { } body)
        {
            var local = body.Mesh.Bounds;
            var offset = carSpawnPoint.Position + body.Node.LocalPosition;
            return new(local.Min + offset, local.Max + offset);
        }
        return VehicleCharacterSettings.instance?.vehicleBound ?? default;
    }

    public float GetCurrentCarLength() => GetCurrentCarBounds().Size.Z;

    /// <summary>
    /// Length over height: 4.4 long and 2 high gives 2.2. A box without height gives 0 instead of a
    /// division by zero.
    /// </summary>
    public float GetCurrentVehicleAspect() => GetCurrentCarBounds().Size is { Y: > 0 } size ? size.Z / size.Y : 0;

    void Show(_DynamicCarProperties car)
    {
        CountShownCar();
        if (car.isAssetBundle)
        {
            ShowDownloadable(car);
            PrepareNeighbours();
            return;
        }
        // Taking a prepared model also removes it from the store, so one node is never placed
        // twice.
        if (TakePrepared(car._CarName) is { } ready)
            Place(ready);
        else if (ModelOf(car._CarName) is { } model)
            Place(model);
        ShowNextPrevButton = true;
        ShowNavigation(true);
        PrepareNeighbours();
    }

    static ITemplate<Component>? ModelOf(string car) =>
        Assets.Load<ITemplate<Component>>("CarsPrefab/" + car)
        ?? Assets.Load<ITemplate<Component>>("CarsPrefab/" + DefaultCar);

    void Place(ITemplate<Component> model) => Place(ForShow(model));

    /// <summary>A model, not yet awake, that will neither drive, nor sound, nor fall.</summary>
    static Node ForShow(ITemplate<Component> model) => DisplayCar.Stilled(model.Build().Node.Root);

    /// <summary>Wakes a model on the turntable.</summary>
    void Place(Node car)
    {
        car.Place(carSpawnPoint.Position, carSpawnPoint.Rotation);
        if (_mouseRotator is { } turntable)
            car.SetParent(turntable.garageBaseObject);
        else
            car.Spawn();
        // Set last, because the setter raises vehicleChanged and its listeners should find the car
        // already standing in place.
        CurrentVisibleCar = car;
    }

    void DisposeShownCar()
    {
        if (CurrentVisibleCar.IfExists() is { } shown)
            CarDisposer.QueueForDispose(shown);
        _currentVisibleCar = null;
        CurrentCarScript = null;
    }
}
