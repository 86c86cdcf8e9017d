namespace Skolvar;

/// <summary>
/// Lies across the wrong approach to a stop: a car in it is not paid for stopping. A car that has strayed over the
/// middle of the road and come back wholly into its own lane before the line stops there like any other.
/// </summary>
public sealed class CorrectEntryForStop : Component
{
    public StopSign? myStop;

    // The car's colliders within the approach's boxes, of which a bent road has several.
    int touching;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        touching++;
        myStop?.collidedWithWrongSide = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.IsPlayerCar() || --touching > 0)
            return;
        touching = 0;
        if (myStop is { rewarded: false } stop)
            stop.collidedWithWrongSide = false;
    }
}
