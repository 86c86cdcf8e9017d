namespace Skolvar;

/// <summary>
/// The parking assist. A car that comes into its bay facing the bay's way is taken out of the driver's hands and
/// drawn to the bay's middle along its own heading; backing out gives it back.
/// </summary>
public sealed class AutoParking : Component
{
    // Nearer to the car's heading than this, the bay's right axis is the line that the car is drawn to.
    const float Aligned = 0.7f;

    public MainParker? mp;

    /// <summary>The car is held.</summary>
    public bool isAllChecked;

    public float distanceFromParkingSpot = 0.5f;
    public float VehicleMovinDamping = 0.5f;

    /// <summary>Let go of the car once it stands in place.</summary>
    public bool isStopHere;

    public bool carAlreadyStarted;

    protected override void Created() => mp ??= Node.Get<MainParker>();

    protected override void PhysicsStep()
    {
        if (!Z5RGameConstants.AutoParkingOn || mp is null || GameManager.gameManager.IfExists()?.myCar is not { } car)
            return;
        // A police bust has frozen the car itself, and only it may let it go.
        if (Z5RGameConstants.isCopBustingStarted)
            return;

        var heading = car.Node.Forward;
        var along = Vector3.Dot(Node.Right, heading);
        if (mp.checks > 0 && along > 0 && !isAllChecked)
        {
            car.StopVehicle();
            isAllChecked = true;
        }

        if (along < 0 || mp.checks == 0)
            Release(car);
        else if (isAllChecked)
            Pull(car, heading, along);
    }

    protected override void OnDisabled()
    {
        if (isAllChecked && isStopHere && !carAlreadyStarted)
            StartTheCarAgain();
    }

    public void StartTheCarAgain()
    {
        Cancel(StartTheCarAgain);
        if (carAlreadyStarted)
            return;
        carAlreadyStarted = true;
        GameManager.gameManager.IfExists()?.myCar.IfExists()?.StartVehicle();
    }

    void Pull(VehicleControl car, Vector3 heading, float along)
    {
        var position = car.Node.Position;
        var target = Target(position, heading, Math.Abs(along) <= Aligned ? Node.Forward : Node.Right);
        if (Vector3.Distance(position, target) > distanceFromParkingSpot)
        {
            var next = position + (target - position) * Maths.Clamp01(VehicleMovinDamping * Time.Delta);
            car.MoveVehicleToPosition(next.X, next.Y, next.Z);
        }
        else if (isStopHere && !carAlreadyStarted && !IsScheduled(StartTheCarAgain))
            After(1, StartTheCarAgain);
    }

    /// <summary>Where the car's line of travel meets the plane through the bay's middle.</summary>
    Vector3 Target(Vector3 position, Vector3 heading, Vector3 normal)
    {
        var facing = Vector3.Dot(heading, normal);
        if (Math.Abs(facing) < 1e-4f)
            return Node.Position with { Y = position.Y, Z = position.Z };
        return position + heading * (Vector3.Dot(Node.Position - position, normal) / facing);
    }

    // Only the car that this bay holds is given back: one that something else has stopped stays stopped. Each hold
    // ends in its own restart, or a car that drove out and came back would be held for good.
    void Release(VehicleControl car)
    {
        if (!isAllChecked)
            return;
        isAllChecked = false;
        Cancel(StartTheCarAgain);
        carAlreadyStarted = false;
        car.StartVehicle();
    }
}
