using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skolvar.Engine;

// The solver's body sits at the centre of mass and has no shapes: it is told its contacts.
public sealed partial class Body
{
    Vector3 inverseInertia;

    internal RigidBody? Solved { get; set; }
    internal List<Collider> Colliders { get; } = [];
    internal List<Wheel> Wheels { get; } = [];

    /// <summary>How much of this step's move it may make without going deep into something in its way.</summary>
    internal float StrideShare { get; set; }

    /// <summary>Brings the velocity up to the end of the step, apart from contacts, and hands it to the solver.</summary>
    internal void BeginStep()
    {
        BeginMove();
        StrideShare = 1;
        if (!IsKinematic)
        {
            MeasureInertia();
            force -= Velocity * (Velocity.Length() * AirResistance);
            Velocity += (force / Mass + (HasGravity ? Physics.Gravity : default)) * Time.Step;
            AngularVelocity += Turned(torque) * Time.Step;
            Velocity *= Math.Max(0, 1 - Drag * Time.Step);
            AngularVelocity *= Math.Max(0, 1 - AngularDrag * Time.Step);
        }
        (force, torque) = (default, default);
        Wheel.Solve(this);
        HandOver(Solved!);
    }

    internal void EndStep()
    {
        if (IsKinematic)
            return;
        (Velocity, AngularVelocity) = (Solved!.Velocity, Solved.AngularVelocity);
        var centre =
            StrideShare < 1 ? Vector3.Lerp(WorldCentre, Solved.Position, StrideShare) : (Vector3)Solved.Position;
        now.Rotation = Solved.Orientation;
        now.Position = centre - now.Rotation * (CentreOfMass * Node.Scale);
        Show(now);
    }

    /// <summary>The change of spin that a twist of so many newton metre seconds brings.</summary>
    internal Vector3 Turned(Vector3 twist) => now.Rotation * (inverseInertia * (now.Rotation.Inverted * twist));

    internal void HandOver(RigidBody solved)
    {
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != motion)
            solved.MotionType = motion;
        var allowed = MotionAxes.All & ~(MotionAxes)Locks;
        if (solved.AllowedMotion != allowed)
            solved.AllowedMotion = allowed;

        solved.Position = WorldCentre;
        solved.Orientation = now.Rotation;
        solved.Velocity = Velocity;
        solved.AngularVelocity = IsKinematic ? default : AngularVelocity;
    }

    // That of an even box round the solid colliders, which is near enough for cars and people.
    void MeasureInertia()
    {
        var box = Bounds.Empty;
        foreach (var collider in Colliders)
            if (!collider.IsTrigger)
                box = box.Including(collider.BoundsIn(Node));
        var squares = box == Bounds.Empty ? Vector3.One : box.Size * box.Size;
        var inverse = new Vector3(12 / Mass) / Vector3.Max(new Vector3(Vector3.Sum(squares)) - squares, new(0.01f));
        if (
            Vector3.Distance(inverse, inverseInertia) < 1e-3f * inverse.Length()
            && Math.Abs(Solved!.Mass - Mass) < 1e-3f * Mass
        )
            return;
        inverseInertia = inverse;
        Solved!.SetMassInertia(
            new JSymmetricMatrix(inverse.X, 0, 0, inverse.Y, 0, inverse.Z),
            1 / Mass,
            setAsInverse: true
        );
    }
}
