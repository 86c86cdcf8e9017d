/*
 * Climbs three parents from a collider tagged as a stop to reach the car's body, and stops its
 * driver.
 */
using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>A trigger that stops ordinary traffic cars.</summary>
public sealed class AICarFollowSigns : Component
{
    public Body? body;
    public Driver? myCar;
    public bool StopCar;

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != TrafficTags.Stop)
            return;
        body = other.Node.Parent?.Parent?.Parent?.Get<Body>();
        // Where no driver is found, the one already set is kept.
        myCar = body?.Node.Get<Driver>() ?? myCar;
        StopCar = true;
        myCar.IfExists()?.StopMoving();
    }
}
