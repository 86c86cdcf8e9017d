/*
 * Stops a scripted car by locking its body's position and disabling it, and undoes both.
 */
using Skolvar.Engine.Roads;

namespace Skolvar;

static class Halting
{
    public static void Halt(this WaypointCar car) =>
        (car.Node.Require<Body>().Locks, car.Enabled) = (Locks.Position, false);

    public static void Release(this WaypointCar car) =>
        (car.Enabled, car.Node.Require<Body>().Locks) = (true, Locks.None);
}
