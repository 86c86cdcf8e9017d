using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>How much of the road a volume covers.</summary>
public enum Across
{
    /// <summary>The site's lane.</summary>
    Lane,

    /// <summary>All the lanes that run the site's way.</summary>
    Direction,

    /// <summary>Kerb to kerb.</summary>
    Road,
}

public sealed partial class Site
{
    const float VolumeHeight = 3;

    // A box along a bend may stray this far from the lane's line before the volume follows the bend in shorter ones.
    const float Straying = 0.4f;
    const float BendPiece = 8;

    /// <summary>
    /// A trigger volume over the road from <paramref name="from"/> to <paramref name="to"/>. The builder adds the
    /// component that judges what enters it. On a bend it is a chain of boxes that follows the road, held by a body
    /// of its own that is told of what touches any of them.
    /// </summary>
    public Node Volume(string name, float from, float to, Across across = Across.Lane) =>
        Volume(name, from, to, Extent(across));

    /// <summary>The same over the strips of the road that <paramref name="covers"/> chooses, and what lies between.</summary>
    public Node Volume(string name, float from, float to, Func<Strip, bool> covers) =>
        Volume(name, from, to, Extent(At.Lane.Road.Section.Strips.Where(covers)));

    Node Volume(string name, float from, float to, (float Left, float Right) extent)
    {
        (from, to) = (Math.Max(from, -At.Distance), Math.Min(to, At.Lane.Length - At.Distance));
        if (!IsBent(from, to))
            return Box(Root, name, from, to, extent);
        var node = Root.AddChild(name);
        node.Place(Ahead(from).Position, At.Pose.Rotation);
        var count = (int)MathF.Ceiling((to - from) / BendPiece);
        for (var i = 0; i < count; i++)
            Box(node, $"{name} {i + 1}", from + (to - from) * i / count, from + (to - from) * (i + 1) / count, extent);
        node.Add(new Body { IsKinematic = true, HasGravity = false });
        return node;
    }

    /// <summary>Whether the lane strays from a straight line between two distances by more than a box allows.</summary>
    bool IsBent(float from, float to)
    {
        var (start, end) = (Ahead(from).Position, Ahead(to).Position);
        var chord = end - start;
        if (chord.Length() < BendPiece)
            return false;
        var along = chord.Normalized;
        for (var at = from; at < to; at += 2)
        {
            var off = Ahead(at).Position - start;
            if ((off - along * Vector3.Dot(off, along)).Length() > Straying)
                return true;
        }
        return false;
    }

    Node Box(Node parent, string name, float from, float to, (float Left, float Right) extent)
    {
        var (start, end) = (Ahead(from).Position, Ahead(to).Position);
        var (left, right) = extent;
        var forward = end - start;
        var middle = new PathPose((start + end) / 2, forward.Length() > 0.01f ? forward.Normalized : At.Pose.Forward);
        return Volume(
            parent,
            name,
            middle.Moved((left + right) / 2),
            new(right - left, VolumeHeight, forward.Length())
        );
    }

    /// <summary>
    /// A round volume standing on the ground about a middle: an upright pill whose straight part rises from the ground,
    /// so that whatever stands on the ground inside the circle is in it, and nothing outside.
    /// </summary>
    public Node Round(string name, Vector3 middle, float radius)
    {
        var node = Root.AddChild(name);
        node.Place(middle, Quaternion.Identity);
        node.Add(
            new CapsuleCollider(radius, 2 * radius + VolumeHeight)
            {
                Centre = Vector3.Up * VolumeHeight / 2,
                IsTrigger = true,
            }
        );
        return node;
    }

    /// <summary>A trigger volume of any size, standing on the ground at a pose and turned as it is.</summary>
    public Node Volume(string name, PathPose middle, Vector3 size) => Volume(Root, name, middle, size);

    Node Volume(Node parent, string name, PathPose middle, Vector3 size)
    {
        var node = parent.AddChild(name);
        node.Place(middle.Position, middle.Rotation);
        work.Volumes.Add(node.Add(new BoxCollider(size) { Centre = Vector3.Up * size.Y / 2, IsTrigger = true }));
        return node;
    }

    /// <summary>From the middle of the site's lane, to the right, as a driver in it faces.</summary>
    (float Left, float Right) Extent(Across across)
    {
        var lane = At.Lane;
        var strips = across switch
        {
            Across.Lane => [lane.Strip],
            Across.Direction => lane.Siblings.Select(sibling => sibling.Strip),
            _ => lane.Road.Section.Strips.Where(strip => strip.IsLane || strip.Kind == StripKind.Median),
        };
        return Extent(strips);
    }

    (float Left, float Right) Extent(IEnumerable<Strip> strips)
    {
        var lane = At.Lane;
        var edges = strips.SelectMany(strip => new[] { strip.Left, strip.Right }).Select(Sideways).ToList();
        if (edges.Count == 0)
            throw new InvalidDataException($"The road at {At} has none of the strips that the volume needs.");
        return (edges.Min(), edges.Max());

        float Sideways(float fromAxis) => (fromAxis - lane.Strip.Middle) * lane.Strip.Flow;
    }
}
