namespace Skolvar.Engine;

/// <summary>Keeps its node in the middle of several others, so that a viewpoint can look at them all.</summary>
public sealed class TargetGroup : Component
{
    public List<Member> Members { get; } = [];

    protected override void Update()
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var (node, weight, radius) in Members)
            if (node.Exists())
                (sum, total) = (sum + node.Position * weight * radius, total + weight * radius);
        if (total > 0)
            Node.Position = sum / total;
    }

    /// <summary>The heavier and the larger it is, the nearer to it the middle lies.</summary>
    public readonly record struct Member(Node Node, float Weight, float Radius);
}
