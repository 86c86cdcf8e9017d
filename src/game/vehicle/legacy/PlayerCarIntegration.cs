/*
 * All the work happens once, in Created, on the template's own node. It points the vehicle at the
 * new wheels and lamps, saves a few parts of the old body, destroys the old body and wheels, and
 * moves the new ones in. Finish runs later to remove the leftover wheel components' nodes and then
 * this component.
 */
namespace Skolvar;

/// <summary>Makes a new car out of a template car, by giving it another model's body and wheels.</summary>
public sealed class PlayerCarIntegration : Component
{
    static readonly string[] KeptParts = ["Headlights", "dipper headlights", "Shadow"];

    /// <summary>Has the children "Body" and "Wheels", as the template does.</summary>
    public required Node newCar;

    protected override void Created()
    {
        var (car, vehicle) = (Node.Require<Cars>(), Node.Require<VehicleControl>());
        var (oldBody, oldWheels) = (Part(Node, "Body"), Part(Node, "Wheels"));
        // All four parts are looked up before anything changes, so a missing body or wheel set
        // throws with the template still whole.
        var (newBody, newWheels) = (Part(newCar, "Body"), Part(newCar, "Wheels"));
        car.Enabled = false;

        TakeWheels(vehicle.carWheels.wheels, newWheels);
        TakeLamps(vehicle, newBody);
        // Must come before the old body is destroyed, or these parts would go with it. A part that
        // is absent is skipped.
        foreach (var name in KeptParts)
            oldBody.Find(name)?.SetParent(newBody);
        if (newBody.Find("Doors") is { } doors)
            (car.leftDoor, car.rightDoor) = (doors.Find("Door_Left"), doors.Find("Door_Right"));

        oldWheels.Destroy();
        oldBody.Destroy();
        newBody.SetParent(Node);
        newWheels.SetParent(Node);
        (car.body, car.carName) = (newBody, Node.Name);
        // By now the body and wheels hang under this node, so only the emptied shell goes.
        newCar.Destroy();
        After(1, Finish);
    }

    static Node Part(Node whole, string name) =>
        whole.Find(name) ?? throw new InvalidOperationException($"{whole.Path} has no \"{name}\".");

    static void TakeWheels(ConnectWheel wheels, Node newWheels)
    {
        (wheels.frontRight, wheels.frontLeft) = (Part(newWheels, "FrontRight"), Part(newWheels, "FrontLeft"));
        (wheels.backRight, wheels.backLeft) = (Part(newWheels, "BackRight"), Part(newWheels, "BackLeft"));
    }

    static void TakeLamps(VehicleControl vehicle, Node newBody)
    {
        // Only the first entry is replaced: [a, b, c] becomes [new, b, c].
        vehicle.reverseLights = [Part(newBody, "Reverse_Lights"), .. vehicle.reverseLights.Skip(1)];
        vehicle.brakeLightsObj = [Part(newBody, "Tail_Lights"), .. vehicle.brakeLightsObj.Skip(1)];
        var blinkers = Part(newBody, "Blinkers").Children;
        // Sorted by name and case: a lamp whose name holds neither "left" nor "right" joins no
        // side.
        vehicle.leftBlinker = [.. blinkers.Where(lamp => lamp.Name.Contains("left"))];
        vehicle.rightBlinker = [.. blinkers.Where(lamp => lamp.Name.Contains("right"))];
    }

    // The first four are the template's own.
    void Finish()
    {
        foreach (var wheel in Node.GetAllInChildren<Wheel>().Take(4))
            wheel.Node.Destroy();
        Destroy();
    }
}
