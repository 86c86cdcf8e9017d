using Skolvar.Engine.Roads;

namespace Skolvar.Playtest;

/// <summary>Aims a car along a line, forwards or backwards, by the steering keys.</summary>
static class PathSteering
{
    /// <summary>
    /// Where the car is along the line, from a guess; and which steering keys to hold to follow it, or to keep as far
    /// to its right as <paramref name="aside"/> says for each distance along it.
    /// </summary>
    public static float Follow(
        Hands hands,
        VehicleControl car,
        Polyline path,
        float along,
        bool backwards,
        Func<float, float>? aside = null
    )
    {
        var node = car.Node;
        along = path.DistanceOf(node.Position, along - 2, along + 10);
        var ahead = along + (backwards ? 3.5f : 5 + car.speed / 6);
        var aim = path.At(ahead).Moved(aside?.Invoke(ahead) ?? 0).Position - node.Position;
        var facing = backwards ? node.Angles.Y + 180 : node.Angles.Y;
        var turn = Math.Clamp(Maths.DeltaAngle(facing, aim.Yaw) / (backwards ? 20 : 28), -1, 1);
        var wanted = backwards ? -turn : turn;
        hands.Hold(Key.D, wanted > Math.Max(0, car.steer) + 0.03f);
        hands.Hold(Key.A, wanted < Math.Min(0, car.steer) - 0.03f);
        return along;
    }

    /// <summary>A smooth line from one pose to another, each given as the way the car moves there.</summary>
    public static Polyline Curve(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        var reach = Vector3.Distance(from, to) * 0.45f;
        var (a, b) = (from + leaving.Flat.Normalized * reach, to - arriving.Flat.Normalized * reach);
        var points = Enumerable
            .Range(0, 25)
            .Select(i => i / 24f)
            .Select(t =>
                Vector3.Lerp(
                    Vector3.Lerp(Vector3.Lerp(from, a, t), Vector3.Lerp(a, b, t), t),
                    Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, to, t), t),
                    t
                )
            )
            .ToList();
        return new(
            points
                .Select(
                    (point, i) =>
                        new PathPose(point, (points[Math.Min(i + 1, 24)] - points[Math.Max(i - 1, 0)]).Normalized)
                )
                .Append(new PathPose(to + arriving.Flat.Normalized * 4, arriving.Flat.Normalized))
        );
    }
}
