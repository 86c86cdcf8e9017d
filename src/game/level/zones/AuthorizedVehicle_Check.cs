namespace Skolvar;

/// <summary>Opens a bay kept for emergency vehicles when one of them comes: the bay is moved to where it can be used.</summary>
public sealed class AuthorizedVehicle_Check : Component
{
    public Cars? car;
    public required Node parkingSpot;
    public Vector3 parkingSpotPosition;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 parkingSpotRotation;

    protected override void FirstUpdate() => car = GameManager.gameManager?.curCar;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        // The car is placed a moment after the level starts.
        car = car.IfExists() ?? GameManager.gameManager?.curCar;
        if (car?.isAutorizedVehicle != true)
            return;
        parkingSpot.LocalPosition = parkingSpotPosition;
        parkingSpot.LocalAngles = parkingSpotRotation;
    }
}
