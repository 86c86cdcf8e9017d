/*
 * Both kinds of trigger work the WaypointCar on their parent node, and isFrontDetector tells them
 * apart. The car begins halted, until the large trigger activates and releases it. The front
 * detector halts it for cars and stops and releases it when they leave, but meeting the player
 * there ends its scripted driving.
 */
using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>
/// One of a scripted car's two triggers: the large one that wakes it when the player comes near, or the front detector
/// that halts it while a car is in its way.
/// </summary>
public sealed class AIBehaviour : Component
{
    public bool isFrontDetector;
    public bool isEmergencyVehicle;
    public string reason = "Notification.EmergencySignal.Text";

    public WaypointCar myCar = null!;
    public Body rigid = null!;

    protected override void Created() =>
        (myCar, rigid) = (Node.Parent!.Require<WaypointCar>(), Node.Parent.Require<Body>());

    protected override void FirstUpdate()
    {
        myCar.Throttle = 0;
        myCar.Halt();
    }

    protected override void Update()
    {
        // Counts waypoints already passed, so with 5 points the car halts once 5 are behind it.
        if (myCar.WaypointsPassed >= myCar.Waypoints.Points.Count)
            myCar.Halt();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (IsOfACar(other) && (other.IsPlayerCar() || other.Node.Name == "body"))
            MeetPlayer();
        if (isFrontDetector && IsStopper(other))
            myCar.Halt();
    }

    protected override void TriggerStay(Collider other)
    {
        // Repeated while a car is inside: if two are there and one leaves, its exit releases the
        // car and the other halts it again.
        if (isFrontDetector && IsOfACar(other))
            myCar.Halt();
    }

    protected override void TriggerExit(Collider other)
    {
        if (isFrontDetector && (IsOfACar(other) || IsStopper(other)))
            myCar.Release();
    }

    /// <summary>
    /// The body must sit exactly two parents above the collider.
    /// </summary>
    static bool IsOfACar(Collider other) => other.Node.Parent?.Parent?.Get<Body>() is not null;

    static bool IsStopper(Collider other) => other.Node.Name == "body" || other.Tag == TrafficTags.Stop;

    void MeetPlayer()
    {
        if (!isFrontDetector)
        {
            myCar.IsActive = true;
            myCar.Release();
            return;
        }
        (rigid.Locks, myCar.Enabled) = (Locks.None, false);
        // By now the car is left to physics, unlocked and with its WaypointCar disabled; only an
        // emergency vehicle also costs coins.
        if (!isEmergencyVehicle)
            return;
        ScoreManager.UpdateCoinBalance(-Z5RGameConstants.RoadSignsCoinsPenalty, ConsumableChangeType.Penalty);
        UIManager.ui?.ShowNotificationPanel(reason, true, true, false, false, false, InGameNotificationType.NONE);
    }
}
