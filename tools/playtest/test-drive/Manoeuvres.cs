using Skolvar.Engine.Roads;

namespace Skolvar.Playtest;

/// <summary>
/// A driver's feel for the car in hand: the lines into a bay and out of it that suit the car, and the way a long one
/// keeps to its lane. A car turns about its back axle, which on a long one lies far behind its middle, and a long one
/// turns wider; so these lines are the back axle's: straight, round as tight a curve as the car takes with some lock to
/// spare, and straight again.
/// </summary>
sealed class Manoeuvres
{
    // The lock kept in hand for the corrections that every line needs, and for tyres that slip a little.
    const float Spare = 1.25f;

    // How far ahead of the back axle the driver looks: nearer when backing, and farther the faster it goes.
    const float ReachBack = 3;
    const float ReachAhead = 4;

    // A line runs on this far past its end, where the driver stops; and the arc out of a bay ends this far short of
    // the lane, so that the car comes straight before it drives off.
    const float RunOn = 4;
    const float Settle = 2;

    // Past a bay, before backing into it, the back axle goes this much farther than the arc needs.
    const float Margin = 1.5f;

    // Past this, the back wheels run well inside the front ones round a corner.
    const float LongWheelbase = 3.6f;

    // Each front corner's way is looked along in steps of this length.
    const float SweepStep = 0.5f;

    readonly VehicleControl car;
    readonly float halfLength;
    readonly float halfWidth;

    public Manoeuvres(VehicleControl car)
    {
        this.car = car;
        var design = Scenes.CarModels.CarDesigns.Find(Z5RGameConstants.CurrentCar);
        (halfLength, halfWidth) = (design.Length / 2, design.Width / 2);
        var wheels = car.carWheels.wheels;
        var front = (wheels.frontLeft.Position + wheels.frontRight.Position) / 2;
        var back = (wheels.backLeft.Position + wheels.backRight.Position) / 2;
        Wheelbase = Vector3.Dot(front - back, Forward);
        Rear = Vector3.Dot(car.Node.Position - back, Forward);
        Radius = Wheelbase / MathF.Tan(car.carSetting.maxSteerAngle * Maths.ToRadians) * Spare;
    }

    /// <summary>From the front axle to the back one.</summary>
    public float Wheelbase { get; }

    /// <summary>From the car's middle back to its back axle.</summary>
    public float Rear { get; }

    /// <summary>Whether its back wheels would cut corners if it were steered by its middle, as a bus's would.</summary>
    public bool IsLong => Wheelbase > LongWheelbase;

    /// <summary>The back axle's tightest curve, with lock to spare.</summary>
    public float Radius { get; }

    /// <summary>How far past the point across from a square bay the car's middle goes before it backs in.</summary>
    public float PastSquareBay => Radius + Rear + Margin;

    Vector3 Forward => car.Node.Forward.Flat.Normalized;

    Vector3 BackAxle => car.Node.Position - Forward * Rear;

    /// <summary>Steers the back axle along one of these lines; returns how far along it the axle is.</summary>
    public float Follow(Hands hands, Polyline line, float along, bool backwards)
    {
        along = line.DistanceOf(BackAxle, along - 2, along + 10);
        Steer(hands, line.At(along + (backwards ? ReachBack : ReachAhead + Math.Abs(car.speed) / 6)), backwards);
        return along;
    }

    /// <summary>
    /// Steers a long car along its lane by the back axle, as a bus is driven: the back wheels keep to the lane round a
    /// corner, where they would cut it if the car were steered by its middle, and the front turns later and wider.
    /// Returns how far along the lane the car's middle is.
    /// </summary>
    public float Keep(Hands hands, Polyline lane, float along)
    {
        along = lane.DistanceOf(car.Node.Position, along - 2, along + 10);
        var axle = lane.DistanceOf(BackAxle, along - Rear - 3, along - Rear + 3);
        Steer(hands, lane.At(axle + ReachAhead + Math.Abs(car.speed) / 6), backwards: false);
        return along;
    }

    /// <summary>
    /// Whether nothing solid lies on the way that either front corner sweeps over the next metres, as the car turns
    /// about its back axle with the lock that it has on; or straight on, for a car at a standstill, which may not count
    /// on the lock that it winds on where it stands.
    /// </summary>
    public bool IsSweepClear(float metres, bool isStanding)
    {
        var bend = isStanding ? 0 : MathF.Tan(car.steer * car.carSetting.maxSteerAngle * Maths.ToRadians) / Wheelbase;
        foreach (var toSide in (float[])[-1, 1])
        {
            var (axle, way) = (BackAxle, Forward);
            var corner = CornerOf(axle, way, toSide);
            for (var gone = SweepStep; gone <= metres; gone += SweepStep)
            {
                axle += way * SweepStep;
                way = Turned(way, bend * SweepStep);
                var next = CornerOf(axle, way, toSide);
                if (
                    Physics.Raycast(corner, next - corner, SweepStep, out var hit)
                    && hit.Collider.Body is not null
                    && !hit.Collider.Node.IsUnder(car.Node.Root)
                )
                    return false;
                corner = next;
            }
        }
        return true;
    }

    /// <summary>A front corner, a little inside the body and as high as the driver looks ahead, with the back axle at a place.</summary>
    Vector3 CornerOf(Vector3 axle, Vector3 way, float toSide) =>
        axle + way * (Rear + halfLength - 0.1f) + RightOf(way) * toSide * (halfWidth - 0.1f) + Vector3.Up * 0.5f;

    /// <summary>The lock for the curve from the back axle through a point on the line, as the car moves.</summary>
    void Steer(Hands hands, PathPose aimedAt, bool backwards)
    {
        var aim = (aimedAt.Position - BackAxle).Flat;
        var off = Maths.DeltaAngle(car.Node.Angles.Y + (backwards ? 180 : 0), aim.Yaw) * Maths.ToRadians;

        // A point behind takes full lock.
        var bend = Math.Abs(off) > MathF.PI / 2 ? Math.Sign(off) : MathF.Sin(off);
        var angle = MathF.Atan(2 * Wheelbase * bend / Math.Max(aim.Length(), 1)) * Maths.ToDegrees;
        var wanted = Math.Clamp(angle * Spare / car.carSetting.maxSteerAngle, -1, 1) * (backwards ? -1 : 1);
        hands.Hold(Key.D, wanted > Math.Max(0, car.steer) + 0.03f);
        hands.Hold(Key.A, wanted < Math.Min(0, car.steer) - 0.03f);
    }

    /// <summary>Backwards into a square bay, from the lane past it, until the car's middle is in the bay's.</summary>
    public Polyline BackInto(Bay bay)
    {
        var into = bay.Pose.Forward.Flat.Normalized;
        return Join(BackAxle, -Forward, bay.Pose.Position + into * Rear, into);
    }

    /// <summary>Backwards out of a bay that the car drove into, swinging round to face the way that the lane goes.</summary>
    public Polyline BackOut(Bay bay, PathPose lane)
    {
        var outOf = -bay.Pose.Forward.Flat.Normalized;
        var onwards = lane.Forward.Flat.Normalized;
        if (Meet(bay.Pose.Position, outOf, lane.Position, -onwards) is not var (across, _))
            return Join(BackAxle, -Forward, lane.Position - onwards * (Radius + Settle), -onwards);
        var meeting = bay.Pose.Position + outOf * across;
        return Join(BackAxle, -Forward, meeting - onwards * (Radius + Settle), -onwards);
    }

    /// <summary>
    /// A line that leaves one point one way and arrives at another going another way: straight on, round an arc as
    /// tight as the car turns, or tighter where there is no room, and straight again, and on past the end.
    /// </summary>
    Polyline Join(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        var (a, b) = (leaving.Flat.Normalized, arriving.Flat.Normalized);
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1));
        // Nearly straight on, or nearly back the way it came: a smooth curve does as well as any.
        if (turn < 0.2f || turn > 2.6f || Meet(from, a, to, -b) is not var (toCorner, fromCorner))
            return PathSteering.Curve(from, a, to, b);
        if (toCorner < 0 || fromCorner < 0)
            return PathSteering.Curve(from, a, to, b);

        var corner = from + a * toCorner;
        var half = MathF.Tan(turn / 2);
        var radius = Math.Min(Radius, Math.Min(toCorner, fromCorner) / half);
        var (start, side) = (corner - a * radius * half, Vector3.Dot(b, RightOf(a)) > 0 ? 1 : -1);
        var centre = start + RightOf(a) * side * radius;

        List<PathPose> poses = [new(from, a)];
        var steps = Math.Max(2, (int)(turn * radius / 0.5f));
        for (var i = 0; i <= steps; i++)
        {
            var way = Turned(a, side * turn * i / steps);
            poses.Add(new(centre - RightOf(way) * side * radius, way));
        }
        poses.Add(new(to, b));
        poses.Add(new(to + b * RunOn, b));
        return new(poses.Select(pose => pose with { Position = pose.Position with { Y = to.Y } }));
    }

    /// <summary>How far along each of two lines, from its own point, they cross; nothing if they run side by side.</summary>
    static (float AlongFirst, float AlongSecond)? Meet(Vector3 p, Vector3 a, Vector3 q, Vector3 b)
    {
        var across = a.X * b.Z - a.Z * b.X;
        if (Math.Abs(across) < 1e-3f)
            return null;
        var gap = q - p;
        return ((gap.X * b.Z - gap.Z * b.X) / across, (gap.X * a.Z - gap.Z * a.X) / across);
    }

    static Vector3 RightOf(Vector3 way) => new(way.Z, 0, -way.X);

    /// <summary>A level direction turned to the right by an angle in radians.</summary>
    static Vector3 Turned(Vector3 way, float angle)
    {
        var yaw = MathF.Atan2(way.X, way.Z) + angle;
        return new(MathF.Sin(yaw), 0, MathF.Cos(yaw));
    }
}
