namespace Skolvar.Engine;

/// <summary>Trees of nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<Node> Nodes => Roots;

    internal List<Node> Roots { get; } = [];

    public Node Add(string name, Vector3 position = default) => Add(new Node(name) { LocalPosition = position });

    public T Add<T>(T node)
        where T : Node
    {
        node.MoveTo(this);
        return node;
    }

    public override string ToString() => Name;

    internal Scene Wake()
    {
        IsLoaded = true;
        Node.RefreshLife([.. Roots]);
        return this;
    }

    internal void Unload()
    {
        // A dying node may leave a new one behind.
        while (Roots.Count > 0)
            Roots[0].DestroyNow();
        IsLoaded = false;
    }
}

public enum LoadMode
{
    /// <summary>The scene replaces all others and becomes the active one.</summary>
    Single,
    Additive,
}
