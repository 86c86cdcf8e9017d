namespace Skolvar.Engine.Roads;

/// <summary>Lays out level curves as a surveyor would, from straights and arcs.</summary>
public static class Curves
{
    // How far a chord may stray from its arc.
    const float Tolerance = 0.03f;

    /// <summary>Straight lines from point to point, each corner rounded with its radius.</summary>
    /// <exception cref="InvalidDataException">A leg is too short for the arcs at its ends.</exception>
    public static Polyline Rounded(IReadOnlyList<(Vector3 Point, float Radius)> corners)
    {
        List<PathPose> poses = [new(corners[0].Point, Leg(0))];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (point, radius) = corners[i];
            var turn = Maths.DeltaAngle(Leg(i - 1).Yaw, Leg(i).Yaw);
            var reach = radius * MathF.Tan(Math.Abs(turn) / 2 * Maths.ToRadians);
            var room = Math.Min(
                Vector3.Distance(poses[^1].Position, point),
                Vector3.Distance(point, corners[i + 1].Point)
            );
            if (reach > room + 0.02f)
                throw new InvalidDataException($"There is no room for a radius of {radius} at {point.XZ}.");
            poses.AddRange(Arc(new(point - Leg(i - 1) * reach, Leg(i - 1)), radius, turn));
        }
        return new([.. poses, new(corners[^1].Point, Leg(corners.Count - 2))]);

        Vector3 Leg(int i) => (corners[i + 1].Point - corners[i].Point).Flat.Normalized;
    }

    /// <summary>From a pose through so many degrees, positive to the right.</summary>
    public static IEnumerable<PathPose> Arc(PathPose start, float radius, float turn)
    {
        var centre = start.Beside(float.CopySign(radius, turn));
        var longestStep = Math.Min(30, 2 * MathF.Acos(1 - Tolerance / Math.Max(radius, 0.1f)) * Maths.ToDegrees);
        var steps = Math.Max(1, (int)MathF.Ceiling(Math.Abs(turn) / longestStep));
        return Enumerable
            .Range(0, steps + 1)
            .Select(step => Quaternion.FromYaw(turn * step / steps))
            .Select(turned => new PathPose(centre + turned * (start.Position - centre), turned * start.Forward));
    }

    /// <summary>From one pose to another: the widest arc that fits a corner, and an easy swerve otherwise.</summary>
    public static Polyline Joining(PathPose from, PathPose to)
    {
        var turn = Math.Abs(Maths.DeltaAngle(from.Yaw, to.Yaw));
        var ahead = -to.OffsetOf(from.Position) / Vector3.Dot(from.Forward, to.Right);
        var behind = from.OffsetOf(to.Position) / Vector3.Dot(to.Forward, from.Right);
        if (turn is < 32 or > 178 || ahead <= 0 || behind <= 0)
            return Swerve(from, to);
        var radius = Math.Min(ahead, behind) / MathF.Tan(turn / 2 * Maths.ToRadians);
        return Rounded([(from.Position, 0), (from.Position + from.Forward * ahead, radius), (to.Position, 0)]);
    }

    /// <summary>From one pose round the far side of a circle, and back to a pose beside the first.</summary>
    public static Polyline Bulb(PathPose from, PathPose to, Vector3 centre, float radius)
    {
        const float Flare = 30;
        var side = Math.Sign(from.OffsetOf(centre));
        var heading = Quaternion.FromYaw(-side * Flare) * from.Forward;
        var round = Arc(new PathPose(centre, heading).Moved(-side * radius), radius, side * (180 + 2 * Flare)).ToList();
        return new([.. Swerve(from, round[0]).Poses, .. round, .. Swerve(round[^1], to).Poses]);
    }

    static Polyline Swerve(PathPose from, PathPose to)
    {
        var chord = to.Position - from.Position;
        if (Math.Abs(from.OffsetOf(to.Position)) < Tolerance && Math.Abs(to.OffsetOf(from.Position)) < Tolerance)
            return new([from, to]);
        var (leaving, arriving) = (from.Forward * chord.Length(), to.Forward * chord.Length());
        var (square, cube) = (3 * chord - 2 * leaving - arriving, leaving + arriving - 2 * chord);
        const int Steps = 10;
        return new(
            Enumerable
                .Range(0, Steps + 1)
                .Select(step => (float)step / Steps)
                .Select(t => new PathPose(
                    from.Position + t * (leaving + t * (square + t * cube)),
                    (leaving + t * (2 * square + 3 * t * cube)).Normalized
                ))
        );
    }
}
