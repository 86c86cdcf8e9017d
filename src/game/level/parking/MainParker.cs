using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A parking goal: a bay in which the car must stop, or a checkpoint that it need only touch. Its sensors
/// (<see cref="ParkCheck"/>) count the car in and out, and the goal reports itself to the level controller, whose
/// list holds it at <see cref="myParkingNumber"/>.
/// </summary>
public sealed partial class MainParker : Component
{
    /// <summary>Slower than this, in metres a second, the car has stopped.</summary>
    public const float Stopped = 0.4f;

    public const string CheckPointName = "CheckPoint";

    const string LevelControllerName = "Game Manager";

    /// <summary>The car's colliders inside this goal's sensors: entries less exits.</summary>
    public int checks;

    public int myParkingNumber;

    /// <summary>The key of what the instructor says when the goal is reached.</summary>
    public string NotificationMessage = "";

    // Written by the driver's character by the car's category. Bays ignore them; a checkpoint with any of the three
    // set is never reported.
    public bool CheckDirection;
    public bool checkDirection2;
    public bool checkDirection3;
    public int minAngle;
    public int maxAngle;

    /// <summary>A camera button that this goal sets blinking, to suggest the view that helps here.</summary>
    public Node? cameraBtn;

    public bool _checkpoint;

    /// <summary>A checkpoint at which the car must also stop.</summary>
    public bool isEndSpot;

    /// <summary>When this goal becomes the next, the car's arrows point at it for a while.</summary>
    public bool showReversePointer;

    public Node? tickMark;
    public int notificationTimer = 5;

    /// <summary>What the level controller points at for this goal.</summary>
    public Node? refrence_for_compass;

    public GameManager? gm;
    public Node? myCheckPoint;

    /// <summary>
    /// Whether the goal wants a camera button. A goal built before the HUD exists sets it alone, and takes the HUD's
    /// button once there is one.
    /// </summary>
    public bool hadBlinkAnimation;

    public bool changedCam;
    public List<Node> ParkObj = [];

    /// <summary>The car must back in, and so stand facing out along the goal's right axis.</summary>
    public bool reverseDirection;

    public Node? target;
    public Camera? targetCamera;

    public string notificationText => (GlobalLocalisation.FormatText(NotificationMessage) ?? "").InCapitals();

    AutoParking? AutoParking => Node.Get<AutoParking>();

    /// <summary>While a police bust runs, a goal that parks the car by itself takes nothing.</summary>
    bool IsHeldByBust => isCopBustingStarted && AutoParking is not null;

    protected override void Created()
    {
        hadBlinkAnimation |= cameraBtn is not null;
        myCheckPoint = Node.Find(CheckPointName);
        if (_checkpoint && myCheckPoint?.Get<Animator>() is { } blink)
            blink.Enabled = false;
    }

    protected override void OnEnabled()
    {
        if (!_checkpoint)
            MergeSensors();
    }

    protected override void FirstUpdate()
    {
        gm = Stage.Find(LevelControllerName)?.Get<GameManager>() ?? GameManager.gameManager.IfExists();
        if (gm is null)
            Log.Error("Main Parker cannot find the Game Manager.");
    }

    protected override void Update()
    {
        target ??= gm.IfExists()?.myCar.IfExists()?.Node;
        targetCamera = targetCamera.IfExists() ?? Camera.Main;
        if (_checkpoint && myCheckPoint is not null && targetCamera is not null)
            FaceMarker(targetCamera.Node.Position);
        if (hadBlinkAnimation && !cameraBtn.Exists() && UIManager.ui.IfExists()?.camButton2 is { } button)
            cameraBtn = button;
    }

    /// <summary>
    /// A bay's four sensors become one, in its middle and twice as high. Only this goal's own sensors are taken: the
    /// goal before it is still active while this one wakes.
    /// </summary>
    void MergeSensors()
    {
        ParkObj = [.. Node.Tree().Where(node => node.IsLive && node.Tag == ParkCheck.Tag)];
        if (ParkObj is [])
            return;
        ParkObj[0].LocalPosition = Vector3.UnitY;
        ParkObj[0].LocalScale = new(1, 2, 0.75f);
        foreach (var other in ParkObj.Skip(1).Take(3))
        {
            other.Active = false;
            other.Get<ParkCheck>()?.Enabled = false;
        }
    }

    /// <summary>The marker turns about the vertical to face the camera.</summary>
    void FaceMarker(Vector3 camera)
    {
        var look = (camera - Node.Position).Flat;
        if (look == Vector3.Zero)
            return;
        myCheckPoint!.Rotation = Node.Rotation.SlerpTo(Quaternion.LookAlong(look), Time.Delta * 500);
    }

    void Report()
    {
        if (gm is null)
            return;
        gm.notificationTime = notificationTimer;
        gm.Parked(myParkingNumber, notificationText, true);
    }
}
