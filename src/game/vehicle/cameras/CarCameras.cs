using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The main camera of a level: it follows the player's car from behind, at a distance and height that suit its body
/// type, swings round from the side when the level starts, and carries the HUD's two camera buttons.
/// </summary>
public sealed partial class CarCameras : Component
{
    public enum Cameras
    {
        SmoothLookAt,
        MouseOrbit,
        FixedTo,
        Map,
        Temp,
        Interior,
        Near,
        Interior2,
    }

    /// <summary>The one that was created last.</summary>
    public static CarCameras? instance;

    Node? target;

    /// <summary>How far behind the car the camera stands.</summary>
    public float distance;

    /// <summary>Above the car's origin; the point looked at is raised as much.</summary>
    public float height = 1.5f;

    /// <summary>0 behind the car, 180 before it looking back, 160 the side view of the start.</summary>
    public float yawAngle;

    /// <summary>Metres, despite its name, by which the point looked at is raised.</summary>
    public float pitchAngle = -1.3f;

    /// <summary>How fast, a second, the camera catches up with the car's heading and height.</summary>
    public float rotationDamping = 3;
    public float heightDamping = 2;

    public bool isBackCam;
    public bool isForcedBackCam;
    public bool saveFrontCamPos;
    public VehicleTypes curVehicleType;

    /// <summary>Holds the camera where it stands, still looking at the car.</summary>
    public bool stopCameraUpdate;

    public bool isCamReady;
    public Cameras mycamera;
    public Fog? fog;
    public Node? fogScreen;

    // Set by others; nothing here depends on them.
    public bool headlightsOn;
    public bool overrideCam;
    public bool isWaiting;
    public bool startUpdatingCamera;

    /// <summary>The view that the player had chosen, while rain keeps the camera in the cabin.</summary>
    int? viewBeforeRain;

    public float currentYawRotationAngle;
    public float wantedYawRotationAngle;
    public float currentHeight;
    public float wantedHeight;

    Camera? mainCamera;

    /// <summary>The followed car: the driven one, when none has been given, and never the police bust's copy.</summary>
    public Node? Target
    {
        get =>
            target ??= Stage
                .FindAll<VehicleControl>()
                .Find(each => each.Node.Get<Cars>() is not { copBustingCar: true })
                ?.Node;
        set => target = value;
    }

    /// <summary>The player's car body, and never the police bust's copy of it.</summary>
    Cars? car
    {
        get
        {
            var found = Stage.FindAll<Cars>().Find(each => !each.copBustingCar);
            if (found is null)
                Logger.Log("Car is null");
            return found;
        }
    }

    static GameManager? Level => GameManager.gameManager.IfExists();

    protected override void Created()
    {
        // A switched-off driving model would still be found as the car to follow.
        foreach (var vehicle in Stage.FindAll<VehicleControl>())
            if (!vehicle.Enabled)
                vehicle.Destroy();
        instance = this;
    }

    protected override void FirstUpdate()
    {
        fog ??= Node.Get<Fog>();
        if (fog is not null)
            Refresh(fog);
        mainCamera = Camera.Main;
        mainCamera?.Far = App.Device.MemoryMegabytes <= 2047 ? 200 : 250;
        // Rain keeps the driver in the cabin, behind the wipers, for this level only; the view that the player chose
        // comes back after it.
        if (Level?.isRainOn == true)
            (viewBeforeRain, GameConstants.camCounter) = (GameConstants.camCounter, 1);
        curVehicleType = TypeOfCurrentCar() ?? curVehicleType;
        if (isMissionMode && Stage.Find<LoadingTips>() is null)
        {
            (yawAngle, isCamReady) = (180, false);
            StartCam();
        }

        (isBackCam, distance) = (true, 6);
        mainCamera?.Near = 0.1f;
        Level?.CarSpawned += SetCamPos;
        After(0.2f, TurnOnOffFogForReflectProperly);
    }

    protected override void Destroyed()
    {
        Level?.CarSpawned -= SetCamPos;
        RestoreViewBeforeRain();
    }

    protected override void AppQuitting() => RestoreViewBeforeRain();

    void RestoreViewBeforeRain()
    {
        if (viewBeforeRain is { } view)
            GameConstants.camCounter = view;
        viewBeforeRain = null;
    }

    static VehicleTypes? TypeOfCurrentCar()
    {
        if (CarDynamicData.carDynamicData.IfExists() is not { } catalogue)
            return null;
        return catalogue
            .SortedDynamicCars.Take(catalogue.DynamicCars.Length)
            .LastOrDefault(each => each._CarName == Z5RGameConstants.CurrentCar)
            ?._CarType;
    }

    void TurnOnOffFogForReflectProperly()
    {
        if (Level?.isFogOn == true && fog is not null)
            Refresh(fog);
    }

    static void Refresh(Component effect)
    {
        effect.Enabled = false;
        effect.Enabled = true;
    }
}
