namespace Skolvar.Engine;

// Springs, tyres and brakes are all solved as impulses on the velocities at the end of the step, a few passes over
// a body's wheels. However stiff the values, an impulse then never overshoots: nothing shakes, and nothing creeps.
public sealed partial class Wheel
{
    const int Passes = 8;

    // The share of an overlap beyond the end of the travel that is undone in a step, and the fastest it may be.
    const float BumpStopRate = 0.2f;
    const float BumpStopSpeed = 0.5f;

    // Below this speed over the ground, slip is measured against this speed, since a share of nothing is no measure.
    const float SlipFloor = 2;

    // The cosine of 60 degrees.
    const float SteepestGround = 0.5f;

    float spin;
    RayHit? contact;
    Thrust up;
    Thrust forwards;
    Thrust sideways;
    float springImpulse;
    float stopImpulse;
    float brakeImpulse;
    Vector2 tyreImpulse;
    Vector2 tyreLimits;
    float groundSpeed;

    float Inertia => Math.Max(Mass * Radius * Radius / 2, 0.01f);

    Vector2 Sliding => new(forwards.Speed - spin * Radius, sideways.Speed);

    internal static void Solve(Body body)
    {
        foreach (var wheel in body.Wheels)
            wheel.Prepare(body);
        for (var pass = 0; pass < Passes && !body.IsKinematic; pass++)
        {
            foreach (var wheel in body.Wheels)
                wheel.Suspend();
            foreach (var wheel in body.Wheels)
                wheel.Roll();
        }
        foreach (var wheel in body.Wheels)
            wheel.Finish();
    }

    void Prepare(Body chassis)
    {
        spin = chassis.IsKinematic ? 0 : spin + MotorTorque / Inertia * Time.Step;
        (springImpulse, stopImpulse, brakeImpulse, tyreImpulse) = (0, 0, 0, default);

        var colliders = World.System<Simulation>().Colliders;
        contact = colliders.Raycast(
            Node.Position,
            -Node.Up,
            Travel + Radius,
            colliders.LayersMetBy(Node.Layer),
            chassis,
            out var hit
        )
            ? hit
            : null;
        Drop = contact is null ? Travel : hit.Distance - Radius;
        if (contact is null)
            return;

        // A ray that grazes the face of a kerb has found no wall: a round tyre rolls up over it.
        if (Vector3.Dot(hit.Normal, Node.Up) < SteepestGround)
            contact = hit = hit with { Normal = Node.Up };

        var right = Node.Rotation * (Quaternion.FromYaw(SteerAngle) * Vector3.Right);
        var ahead = Vector3.Cross(right, hit.Normal).Normalized;
        up = new(chassis, hit, hit.Normal);
        forwards = new(chassis, hit, ahead);
        sideways = new(chassis, hit, Vector3.Cross(hit.Normal, ahead));

        // What the ground had under the wheel before this step's pull is what the tread gives way against.
        groundSpeed = Math.Max(0, Math.Abs(forwards.Speed) - Physics.Gravity.Length() * Time.Step);
        var last = Ground.GetValueOrDefault();
        tyreLimits = Vector2.Min(
            new(ForwardFriction.LimitAt(last.ForwardSlip), SidewaysFriction.LimitAt(last.SidewaysSlip)),
            new(Grip)
        );
    }

    void Suspend()
    {
        if (contact is null)
            return;

        // The force at the end of the step: the spring as far as it will be squeezed then, and the damper.
        var resistance = (Spring * Time.Step + Damper) * Time.Step;
        var wanted = Spring * (Travel - Drop) * Time.Step - resistance * up.Speed;
        up.Push(
            Accumulate(ref springImpulse, (wanted - springImpulse) / (1 + resistance * up.Yield), 0, float.MaxValue)
        );

        var least = Drop >= 0 ? -Drop / Time.Step : Math.Min(-Drop / Time.Step * BumpStopRate, BumpStopSpeed);
        up.Push(Accumulate(ref stopImpulse, (least - up.Speed) / up.Yield, 0, float.MaxValue));
    }

    void Roll()
    {
        // A brake that holds makes the wheel one with the body, and the tyre then has the whole body to stop.
        var brakeLimit = Math.Abs(BrakeTorque) * Time.Step;
        Brake(brakeLimit);
        var load = springImpulse + stopImpulse;
        if (contact is null)
            return;

        // A rolling tread gives a little under any force, the more the faster it rolls; a standing one holds fast.
        var give =
            groundSpeed
            * Vector2.One
            / Vector2.Max(new Vector2(ForwardFriction.Slope, SidewaysFriction.Slope) * load, new(1e-6f));
        var need = -(Sliding + give * tyreImpulse);
        var (bodyYield, wheelYield) = (forwards.Yield + give.X, Radius * Radius / Inertia);
        var holdable =
            Math.Clamp(need.X / bodyYield * Radius, -brakeLimit - brakeImpulse, brakeLimit - brakeImpulse) / Radius;
        var wanted =
            tyreImpulse
            + new Vector2(
                holdable + (need.X - holdable * bodyYield) / (bodyYield + wheelYield),
                need.Y / (sideways.Yield + give.Y)
            );

        var strain = (wanted / Vector2.Max(tyreLimits * load, new(1e-6f))).Length();
        var change = wanted / Math.Max(1, strain) - tyreImpulse;
        tyreImpulse += change;
        forwards.Push(change.X);
        sideways.Push(change.Y);
        spin -= change.X * Radius / Inertia;
        Brake(brakeLimit);
    }

    void Brake(float limit) => spin += Accumulate(ref brakeImpulse, -spin * Inertia, -limit, limit) / Inertia;

    void Finish()
    {
        if (contact is not { } hit)
        {
            Ground = null;
            return;
        }
        var slip = Sliding / Math.Max(Math.Abs(forwards.Speed), SlipFloor);
        Ground = new(hit.Collider, hit.Point, hit.Normal, (springImpulse + stopImpulse) / Time.Step, -slip.X, slip.Y);
    }

    /// <summary>Adds to a running total as far as its bounds allow, and returns what was added.</summary>
    static float Accumulate(ref float total, float change, float min, float max)
    {
        var before = total;
        total = Math.Clamp(total + change, min, max);
        return total - before;
    }

    /// <summary>One direction in which the ground can push the body at the contact patch.</summary>
    readonly struct Thrust
    {
        readonly Body body;
        readonly Vector3 direction;
        readonly Vector3 lever;
        readonly Vector3 turn;
        readonly float groundSpeed;

        public Thrust(Body body, RayHit ground, Vector3 direction)
        {
            (this.body, this.direction) = (body, direction);
            lever = Vector3.Cross(ground.Point - body.WorldCentre, direction);
            turn = body.Turned(lever);
            groundSpeed = Vector3.Dot(ground.Collider.Body?.VelocityAt(ground.Point) ?? default, direction);
            Yield = 1 / body.Mass + Vector3.Dot(turn, lever);
        }

        /// <summary>The speed that one newton second adds.</summary>
        public float Yield { get; }

        /// <summary>How fast the body moves this way over the ground.</summary>
        public float Speed =>
            Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, lever) - groundSpeed;

        public void Push(float impulse)
        {
            body.Velocity += direction * (impulse / body.Mass);
            body.AngularVelocity += turn * impulse;
        }
    }
}
