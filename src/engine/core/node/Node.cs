namespace Skolvar.Engine;

/// <summary>
/// An object of a scene: a name, a pose, children and components.
/// A new node is dormant, so that a builder can set it up in peace. It wakes, with everything under it,
/// when it joins a loaded scene: through <see cref="Spawn"/>, a live parent, or the load of its scene.
/// </summary>
public partial class Node(string name)
{
    readonly List<Node> children = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene that holds this node; null until it has joined one.</summary>
    public Scene? Scene { get; private set; }

    public Node Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch. See also <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshLife();
        }
    }

    /// <summary>True while this node and all above it are active, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among the parent's children. In a canvas, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Node AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Takes a node in, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Brings a dormant tree to life under a parent, or at the top of the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        if (parent is null)
            MoveTo(Stage.ActiveScene);
        else
            parent.AddChild(this);
        return this;
    }

    /// <summary>Moves this node under another or, with null, to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true) =>
        Reattach(parent, parent is null ? Scene : parent.Scene, keepWorldPose);

    /// <summary>Moves this node to the top of a scene.</summary>
    public void MoveTo(Scene scene) => Reattach(null, scene, keepWorldPose: true);

    /// <summary>Lets this node's whole tree outlive scene loads.</summary>
    public void KeepAcrossLoads() => Root.MoveTo(World.Current.Scenes.Persistent);

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The node at a path of child names such as "body/door", active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var step in path.Split('/'))
            node = node?.children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>This node and all under it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetLayerOfTree(Layer layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
    }

    public override string ToString() => Path;

    void Reattach(Node? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && scene == Scene))
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become a child of its own {parent.Path}.");
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Path} cannot become a child of the destroyed {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        (parent?.children ?? scene?.Roots)?.Add(this);
        JoinScene(scene);
        PoseChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshLife();
    }

    void Detach() => (Parent?.children ?? Scene?.Roots)?.Remove(this);

    void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }
}
