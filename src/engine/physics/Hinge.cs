using Jitter2.Dynamics.Constraints;

namespace Skolvar.Engine;

/// <summary>Pins its node's body to another, leaving it free to swing about one axis: a trailer's hitch.</summary>
public sealed class Hinge : Component
{
    HingeJoint? joint;

    /// <summary>In the node's own space.</summary>
    public Vector3 Anchor { get; init; }

    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The other body, held as it stands at the next step. The two no longer collide.</summary>
    public Body? ConnectedBody { get; set; }

    (Body Own, Body Other)? Joined { get; set; }

    protected override void PhysicsStep()
    {
        var wanted =
            Node.Get<Body>() is { IsRunning: true } own && ConnectedBody is { IsRunning: true } other
                ? (own, other)
                : default((Body, Body)?);
        if (wanted == Joined)
            return;
        LetGo();
        if (wanted is var (first, second))
            joint = World
                .System<Simulation>()
                .Join(first, second, Node.ToWorld(Anchor), Node.Rotation * Axis.Normalized);
        Joined = wanted;
    }

    protected override void OnDisabled() => LetGo();

    void LetGo()
    {
        // A body takes its joints with it when it leaves the simulation.
        if (joint is not null && joint.BallSocket.IsValid)
            joint.Remove();
        (joint, Joined) = (null, null);
    }
}
