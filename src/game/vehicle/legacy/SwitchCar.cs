/*
 * Switch raises counter, then goes through the whole list: the car at that index gets its
 * controls, physics, camera and place in the running level, and the others are held still.
 * FirstUpdate looks up the container and the camera before it calls Switch, which uses both; after
 * that a developer's H key calls it again.
 */
using Skolvar.Services;

namespace Skolvar;

/// <summary>A developer's aid that hands the controls from one car of a list to the next.</summary>
public sealed class SwitchCar : Component
{
    public required Node[] cars;
    public int counter;

    AllCarsContainer? container;
    CarCameras? chase;

    /// <summary>Past the end of the list, no car is left to drive.</summary>
    public void Switch()
    {
        // Raised before it is compared: a starting value of -1 drives cars[0] first, and 0 drives
        // cars[1].
        counter++;
        foreach (var (index, car) in cars.Index())
        {
            car.SetParent(container?.Node);
            (car.Active, car.LocalScale) = (true, Vector3.One);
            var (body, isDriven) = (car.Require<Cars>(), index == counter);
            body.currentCamPos = Cars.allCamPos.normal;
            var (vehicle, physics) = (car.Require<VehicleControl>(), car.Require<Body>());
            body.Enabled = vehicle.Enabled = isDriven;
            // Kinematic bodies ignore forces, so a car without a driver stays put.
            physics.IsKinematic = !isDriven;
            if (!isDriven)
                continue;
            if (GameManager.gameManager.IfExists() is { } level)
                (level.myCar, level.myCarRigidbody) = (vehicle, physics);
            chase?.Target = car;
        }
    }

    protected override void FirstUpdate()
    {
        container = Stage.Find<AllCarsContainer>();
        chase = Camera.Main?.Node.Get<CarCameras>();
        Switch();
    }

    protected override void Update()
    {
        if (!Backend.IsDeveloper)
            return;
        if (Input.WasPressed(Key.H))
            Switch();
        if (Input.WasPressed(Key.J) && cars.Length >= 5)
            cars[4] = cars[0];
    }
}
