namespace Skolvar;

/// <summary>Lies across the wrong approach to a stop: a car that comes this way is not paid for stopping.</summary>
public sealed class CorrectEntryForStop : Component
{
    public StopSign? myStop;

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            myStop?.collidedWithWrongSide = true;
    }
}
