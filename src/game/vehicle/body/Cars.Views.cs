using Skolvar.Z5R.Trace;

namespace Skolvar;

// Takes the camera into the car and out again, and shows what belongs to each view.
public sealed partial class Cars
{
    /// <summary>How much farther back than usual the chase camera stands.</summary>
    public float CameraDistanceOffset;

    /// <summary>The field of view from the driver's seat.</summary>
    public float camFOV = 60;

    /// <summary>The driver's eye.</summary>
    public Node? interiorPoint;

    /// <summary>The eye over the bonnet.</summary>
    public Node? interiorPoint2;

    /// <summary>The cabin.</summary>
    public Node? interior;
    public bool dontHideInterior;

    /// <summary>The wet windscreen, which is made to measure for each cabin.</summary>
    public ITemplate<Component>? cabinRain;

    /// <summary>The driver's figure.</summary>
    public Node? character;
    public Node? z5rLogo_1;
    public Node? z5rLogo_2;
    public Node? extraObjectsToHideInInterior;

    /// <summary>Hidden by <see cref="SetupForInteriorMode"/>.</summary>
    public Node[] ToHide = [];

    /// <summary>Raised by a camera once it has set <see cref="currentCamPos"/>.</summary>
    public Action? OnCamPosSet;

    float originalFov;

    public enum allCamPos
    {
        interior,
        bonet,
        normal,
        far,
    }

    public allCamPos currentCamPos
    {
        get;
        set
        {
            Logger.Log($"old currentCamPosmain : {field} , new value : {value}");
            field = value;
        }
    }

    /// <summary>Brings the main camera to <see cref="currentCamPos"/>.</summary>
    public void ChangeCamera() => Run(OnceThereIsACamera(ApplyView));

    /// <summary>Swaps the outside for the cabin, for a camera that finds its own way in.</summary>
    public void SetupForInteriorMode(bool on)
    {
        interior?.Active = on;
        ShowModels(!on, body, leftDoor, rightDoor);
        Show(!on, ToHide);
        Show(!on, myCar?.leftBlinker.FirstOrDefault()?.Parent);
    }

    public void ShowCabinRain() => cabinRain?.Spawn(interior);

    static void Show(bool isShown, params ReadOnlySpan<Node?> parts)
    {
        foreach (var part in parts)
            part.IfExists()?.Active = isShown;
    }

    // The body's node stays active, for its collider and its lamps hang under it.
    static void ShowModels(bool isShown, params ReadOnlySpan<Node?> parts)
    {
        foreach (var part in parts)
        foreach (var model in part?.Components.OfType<Model>() ?? [])
            model.Enabled = isShown;
    }

    // In a level only its car may take the camera; a display car beside it may not.
    bool IsDriven =>
        myCar is { Enabled: true }
        && GameManager.gameManager.IfExists()?.curCar is var driven
        && (driven is null || driven == this);

    void ApplyView(Camera camera)
    {
        if (!IsDriven)
            return;
        if (currentCamPos == allCamPos.bonet)
        {
            if (interiorPoint2 is not null)
                GetIn(camera, interiorPoint2);
        }
        else if (currentCamPos == allCamPos.interior && interiorPoint is not null)
        {
            GetIn(camera, interiorPoint);
            camera.FieldOfView = camFOV;
            TurnWheelAsTheHudDoes();
        }
        else
            GetOut(camera);
    }

    void GetIn(Camera camera, Node eye)
    {
        camera.Node.SetParent(eye);
        camera.Node.Place(eye.Position, eye.Rotation);
        camera.Near = 0.1f;
        ChaseCamera(camera)?.overrideCam = true;
        ShowOutside(false);
    }

    void GetOut(Camera camera)
    {
        camera.Node.SetParent(Node.Parent);
        ChaseCamera(camera)?.overrideCam = false;
        (camera.Near, camera.FieldOfView) = (1, originalFov);
        ShowOutside(true);
    }

    // The wheel in the cabin starts where the HUD's wheel stands, when that is what steers.
    void TurnWheelAsTheHudDoes()
    {
        if (GameManager.gameManager.IfExists() is not { currentDriveLocal: GameManager.allDrivesLocal.STEERING })
            return;
        if (UIManager.ui?.steering.IfExists() is { } wheel)
            steeringWheel?.LocalAngles = steeringWheel.LocalAngles with
            {
                Z = -(wheel.GetAngle() * wheel.maximumSteeringAngle),
            };
    }

    static CarCameras? ChaseCamera(Camera camera) => camera.Node.Get<CarCameras>();

    void ShowOutside(bool isShown)
    {
        interior?.Active = !isShown || dontHideInterior;
        ShowModels(isShown, body, leftDoor, rightDoor, z5rLogo_1, z5rLogo_2);
        Show(isShown, character, extraObjectsToHideInInterior, policeLightHideInInterior);
    }
}
