/*
 * Ties a world's bodies, colliders and contact finder to one Jitter2 world. Bodies join when
 * enabled and leave when disabled, and have a solver body only in between. Step runs the whole
 * sequence, while the two Show methods switch the nodes between true poses and those drawn between
 * steps.
 */
using Jitter2.Dynamics.Constraints;

namespace Skolvar.Engine;

/// <summary>A world's physics. We find the contacts and work the wheels; the library solves and moves the bodies.</summary>
sealed class Simulation : IDisposable
{
    /// <summary>
    /// The library adds no gravity of its own and never puts a resting body to sleep.
    /// </summary>
    readonly Jitter2.World solver = new() { Gravity = default, AllowDeactivation = false };
    readonly List<Body> bodies = [];
    readonly Touches touches = new();
    readonly ContactFinder contacts;

    public Simulation() => contacts = new(solver, Colliders, touches);

    public ColliderIndex Colliders { get; } = new();

    public void Add(Body body)
    {
        body.Solved = solver.CreateRigidBody();
        body.Solved.Damping = (0, 0);
        body.Solved.Restitution = 0.1f;
        bodies.Add(body);
    }

    public void Remove(Body body)
    {
        solver.Remove(body.Solved!);
        body.Solved = null;
        bodies.Remove(body);
    }

    public HingeJoint Join(Body first, Body second, Vector3 anchor, Vector3 axis)
    {
        first.HandOver(first.Solved!);
        second.HandOver(second.Solved!);
        return new(solver, first.Solved!, second.Solved!, anchor, axis, JointDrive.None);
    }

    public void ShowTruePoses()
    {
        foreach (var body in bodies)
            body.SettlePose();
    }

    public void ShowPosesBetweenSteps(float share)
    {
        foreach (var body in bodies)
            body.ShowBetweenSteps(share);
    }

    public void Step()
    {
        foreach (var body in bodies)
            body.BeginStep();
        // The order matters: contacts are found from boxes that have just followed the nodes, and
        // must be registered before the solver steps.
        Colliders.FollowNodes();
        contacts.Find(bodies);
        solver.Step(Time.Step, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
        // Told last, outside the loops over the bodies, because a component may respond by
        // switching a body off, which changes that list.
        touches.Tell();
    }

    public void Dispose() => solver.Dispose();
}
