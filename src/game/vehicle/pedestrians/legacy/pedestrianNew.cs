using System.Globalization;

namespace Skolvar;

/// <summary>A walker that is pushed towards a waypoint. Triggers tagged "way" name the next by its number.</summary>
public sealed class pedestrianNew : Component
{
    public required Node[] waypoints;
    public required Body rb;
    public int currentWaypoint;

    protected override void PhysicsStep()
    {
        var targetRotation = Quaternion.LookAlong((waypoints[currentWaypoint].Position - Node.Position).Flat);
        Node.Rotation = Node.Rotation.SlerpTo(targetRotation, 2 * Time.Delta);
        rb.AddForce(Node.Forward * 5000 * Time.Delta);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag == "way" && int.TryParse(other.Node.Name, CultureInfo.InvariantCulture, out var next))
            currentWaypoint = next >= 0 && next < waypoints.Length ? next : 0;
    }
}
