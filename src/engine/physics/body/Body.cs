namespace Skolvar.Engine;

/// <summary>The world's axes along which a body may not move, or about which it may not turn.</summary>
[Flags]
public enum Locks
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Makes its node, with the colliders on and under it, one rigid thing. Inside a physics step the node has the
/// body's true pose; in a frame it has a pose between the last two steps. Moving the node puts the body there.
/// </summary>
public sealed partial class Body : Component
{
    Vector3 force;
    Vector3 torque;

    public float Mass { get; set; } = 1;

    /// <summary>In the node's own space.</summary>
    public Vector3 CentreOfMass { get; set; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The newtons with which the air holds it back at a metre a second. They grow with the speed's square.</summary>
    public float AirResistance { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool HasGravity { get; set; } = true;
    public Locks Locks { get; set; }

    /// <summary>Moved only by code. It pushes other bodies and meets triggers, but nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>In metres a second. A kinematic body's is measured from how it is moved.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Pushes at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector3 newtons) => force += newtons;

    /// <summary>Twists about the world's axes throughout the next step.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += newtonMetres;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentre);

    protected override void OnEnabled()
    {
        Teleport();
        World.System<Simulation>().Add(this);
        foreach (var collider in Node.GetAllInChildren<Collider>())
            collider.FindBody();
    }

    protected override void OnDisabled()
    {
        World.System<Simulation>().Remove(this);
        foreach (var collider in Colliders.ToArray())
            collider.FindBody();
    }
}
