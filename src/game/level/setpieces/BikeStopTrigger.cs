namespace Skolvar;

/// <summary>Where a cyclist waits for the car to go by: while the car is there the cyclist holds still.</summary>
public sealed class BikeStopTrigger : Component
{
    public required MoveForward myObject;
    public Animator? myObjectAnime;

    protected override void TriggerStay(Collider other) => Ride(other, false);

    protected override void TriggerExit(Collider other) => Ride(other, true);

    void Ride(Collider other, bool rides)
    {
        if (!other.IsPlayerCar())
            return;
        myObject.Enabled = rides;
        myObjectAnime?.Enabled = rides;
    }
}
