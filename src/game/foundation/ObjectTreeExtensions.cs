namespace Skolvar;

public static class ObjectTreeExtensions
{
    /// <summary>Acts on a node and on everything below it, active or not.</summary>
    public static void RunOnChildrenRecursive(this Node? node, Action<Node> action) =>
        node?.Tree().ToList().ForEach(action);
}
