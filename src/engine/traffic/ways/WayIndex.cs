using System.Runtime.CompilerServices;

namespace Skolvar.Engine.Roads;

/// <summary>Finds the ways that an obstacle is on, from marks set along all of them and sorted into squares.</summary>
/// <param name="traffic">Whose ways they are.</param>
/// <param name="ways">All of them.</param>
sealed class WayIndex(Traffic traffic, IEnumerable<Way> ways)
{
    const float Square = 8;
    const float Spacing = 2;

    // Far enough from the middle of a lane to take in a cycle lane beside it.
    const float SideReach = 3.6f;
    const float Headroom = 3;

    /// <summary>How far ahead, in seconds, a moving obstacle is expected on every way that it could take.</summary>
    const float Foresight = 7;

    // A town's roads outlive its scenes, and so do the marks along them.
    static readonly ConditionalWeakTable<RoadNetwork, Dictionary<(int, int), Mark[]>> Layouts = [];

    readonly Dictionary<(int, int), Mark[]> squares = Layouts.GetValue(traffic.Network, _ => Lay(ways));

    static Dictionary<(int, int), Mark[]> Lay(IEnumerable<Way> ways)
    {
        Dictionary<(int, int), List<Mark>> squares = [];
        foreach (var way in ways)
        foreach (var distance in way.Path.Steps(Spacing))
        {
            var pose = way.Path.At(distance);
            var square = SquareOf(pose.Position);
            if (!squares.TryGetValue(square, out var marks))
                squares[square] = marks = [];
            marks.Add(new(way, distance, pose.Position, pose.Forward, pose.Right));
        }
        return squares.ToDictionary(square => square.Key, square => square.Value.ToArray());
    }

    public void Announce(Obstacle obstacle)
    {
        var middle = obstacle.Node.Position;
        var reach = new Vector3(obstacle.Reach + SideReach);
        var ((west, south), (east, north)) = (SquareOf(middle - reach), SquareOf(middle + reach));
        for (var x = west; x <= east; x++)
        for (var z = south; z <= north; z++)
            if (squares.TryGetValue((x, z), out var marks))
                foreach (var mark in marks)
                    Announce(obstacle, mark, middle - mark.Position);
    }

    void Announce(Obstacle obstacle, in Mark mark, Vector3 offset)
    {
        // Marks fan out on the outside of a bend, so each answers for a little more than its own share.
        var (along, across) = (Vector3.Dot(offset, mark.Forward), Vector3.Dot(offset, mark.Right));
        if (Math.Abs(along) > Spacing * 0.7f || Math.Abs(offset.Y) > Headroom)
            return;
        var (length, width) = (2 * obstacle.ExtentAlong(mark.Forward), 2 * obstacle.ExtentAlong(mark.Right));
        if (Math.Abs(across) > width / 2 + SideReach)
            return;

        var speed = Vector3.Dot(obstacle.Velocity, mark.Forward);
        var followsWay = speed > 0.85f * obstacle.Velocity.Length() && Math.Abs(across) < SideReach / 2;
        var user = new RoadUser(
            null,
            mark.Distance + along + length / 2,
            length,
            followsWay ? speed : 0,
            across,
            width,
            obstacle.Stood
        );
        var way = traffic[mark.Way];
        way.Add(user with { Nose = Math.Max(user.Nose, float.Epsilon) });
        if (user.IsUnderWay)
            Expect(user, way);
    }

    static void Expect(RoadUser user, LiveWay way)
    {
        var onward = user with { Nose = Math.Min(0, user.Nose - way.Length) };
        if (-onward.Nose > user.Speed * Foresight)
            return;
        foreach (var next in way.Next)
        {
            next.Add(onward);
            if (next.Connector is not null || next.Length < user.Speed * Foresight / 2)
                Expect(onward, next);
        }
    }

    static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / Square), (int)MathF.Floor(point.Z / Square));

    readonly record struct Mark(Way Way, float Distance, Vector3 Position, Vector3 Forward, Vector3 Right);
}
