namespace Skolvar;

/// <summary>
/// A time trial run as a relay: one car at a time is driven, and each that takes over adds its seconds to the clock.
/// The car it replaces is put away two seconds later.
/// </summary>
public sealed class TimeTrail : Component
{
    const float RetireDelay = 2;

    /// <summary>In the order in which they take over.</summary>
    public Node[] cars = [];

    public CarCameras? cam;

    /// <summary>The seconds that each car adds to the time remaining when it takes over.</summary>
    public List<int> timers = [];

    public Tag? tag;

    /// <summary>The car being retired.</summary>
    public Node? carobj;

    protected override void FirstUpdate() => carchanging(0);

    public void carchanging(int i)
    {
        for (var index = 0; index < cars.Length; index++)
        {
            var car = cars[index];
            if (index == i)
                TakeOver(car, index);
            else
            {
                Park(car);
                if (index == i - 1)
                {
                    carobj = car;
                    After(RetireDelay, () => car.Active = false);
                }
            }
        }
    }

    void TakeOver(Node car, int index)
    {
        car.Active = true;
        car.Get<Body>()?.IsKinematic = false;
        car.Get<VehicleControl>()?.Enabled = true;
        if (GameManager.gameManager.IfExists() is { } level)
        {
            level.myCar = car.Get<VehicleControl>();
            level.myCarRigidbody = car.Get<Body>();
            level.chagecarfortimetrial(car);
            level.timer = 0;
            level.maxTimeInSeconds = level.timeRemaining + timers.ElementAtOrDefault(index);
        }
        cam?.startUpdatingCamera = true;
        if (tag.IfExists() is { } follow)
            follow.Run(follow.LerpToVehicle(car));
    }

    static void Park(Node car)
    {
        car.Get<Body>()?.IsKinematic = true;
        car.Get<VehicleControl>()?.Enabled = false;
    }
}
