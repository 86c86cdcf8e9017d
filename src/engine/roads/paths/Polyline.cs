namespace Skolvar.Engine.Roads;

/// <summary>A curve as a series of poses. Distances along it are measured on the map, whatever its slope.</summary>
public sealed class Polyline
{
    const float SamePoint = 0.01f;

    readonly PathPose[] poses;
    readonly float[] distances;

    public Polyline(IEnumerable<PathPose> through)
    {
        List<PathPose> kept = [];
        List<float> along = [];
        foreach (var pose in through)
        {
            var step = kept is [.., var last] ? Vector2.Distance(last.Position.XZ, pose.Position.XZ) : 0;
            if (kept.Count > 0 && step < SamePoint)
                continue;
            along.Add(kept.Count > 0 ? along[^1] + step : 0);
            kept.Add(pose);
            Bounds = Bounds.Including(pose.Position);
        }
        (poses, distances) = ([.. kept], [.. along]);
    }

    public IReadOnlyList<PathPose> Poses => poses;

    /// <summary>How far along each of the <see cref="Poses"/> lies.</summary>
    public IReadOnlyList<float> Distances => distances;

    public Bounds Bounds { get; } = Bounds.Empty;
    public float Length => distances[^1];
    public PathPose Start => poses[0];
    public PathPose End => poses[^1];

    /// <summary>The pose so many metres along. Beyond either end, that end's.</summary>
    public PathPose At(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance <= 0 ? Start : End;
        var found = Array.BinarySearch(distances, distance);
        var i = found >= 0 ? found : ~found - 1;
        var share = (distance - distances[i]) / (distances[i + 1] - distances[i]);
        return new(
            Vector3.Lerp(poses[i].Position, poses[i + 1].Position, share),
            Vector3.Lerp(poses[i].Forward, poses[i + 1].Forward, share).Normalized
        );
    }

    /// <summary>How sharply it bends here, as one over the radius: positive to the right.</summary>
    public float CurvatureAt(float distance, float over = 4) =>
        Maths.DeltaAngle(At(distance - over / 2).Yaw, At(distance + over / 2).Yaw) * Maths.ToRadians / over;

    /// <summary>How far along it comes nearest to a point, looking only between two distances.</summary>
    public float DistanceOf(Vector3 point, float from = 0, float to = float.MaxValue)
    {
        (from, to) = (Math.Clamp(from, 0, Length), Math.Clamp(to, from, Length));
        var (best, bestGap) = (from, float.MaxValue);
        var first = Array.BinarySearch(distances, from);
        for (var i = Math.Max(0, (first >= 0 ? first : ~first) - 1); i < poses.Length - 1 && distances[i] <= to; i++)
        {
            // Only the part of each step that lies between the two distances may be chosen.
            var (start, step) = (poses[i].Position, poses[i + 1].Position - poses[i].Position);
            var (least, most) = (
                Maths.InverseLerp(distances[i], distances[i + 1], from),
                Maths.InverseLerp(distances[i], distances[i + 1], to)
            );
            var share = Math.Clamp(Vector2.Dot((point - start).XZ, step.XZ) / step.XZ.LengthSquared(), least, most);
            var gap = Vector3.DistanceSquared(point, start + step * share);
            if (gap < bestGap)
                (best, bestGap) = (Maths.Lerp(distances[i], distances[i + 1], share), gap);
        }
        return best;
    }

    public PathPose NearestTo(Vector3 point) => At(DistanceOf(point));

    public Polyline Slice(float from, float to) =>
        new([At(from), .. poses.Where((_, i) => distances[i] > from && distances[i] < to - SamePoint), At(to)]);

    /// <summary>The curve that runs beside this one.</summary>
    public Polyline Offset(float right, float up = 0) => new(poses.Select(pose => pose.Moved(right, up)));

    public Polyline Reversed() => new(Enumerable.Reverse(poses).Select(pose => pose.Reversed));

    /// <summary>The same curve with more poses, none farther than so much from the next.</summary>
    public Polyline Divided(float longest) =>
        new([
            Start,
            .. from i in Enumerable.Range(1, poses.Length - 1)
            let pieces = (int)MathF.Ceiling((distances[i] - distances[i - 1]) / longest)
            from piece in Enumerable.Range(1, pieces)
            select At(Maths.Lerp(distances[i - 1], distances[i], (float)piece / pieces)),
        ]);

    /// <summary>Even distances from end to end, at most so far apart.</summary>
    public IEnumerable<float> Steps(float spacing)
    {
        var count = Math.Max(1, (int)MathF.Ceiling(Length / spacing));
        return Enumerable.Range(0, count + 1).Select(step => Length * step / count);
    }

    /// <summary>The poses at its <see cref="Steps"/>.</summary>
    public IEnumerable<PathPose> Every(float spacing) => Steps(spacing).Select(At);
}
