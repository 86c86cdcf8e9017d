namespace Skolvar.Engine;

/// <summary>Loads scenes by name and finds what is in them.</summary>
public static class Stage
{
    /// <summary>Raised when a scene's components have been created and enabled, before their first update.</summary>
    public static event Action<Scene, LoadMode> SceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    /// <summary>The scene that was last loaded alone. Spawned nodes join it.</summary>
    public static Scene ActiveScene => Scenes.Active;

    public static IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    /// <summary>The top nodes of every loaded scene, and those that outlive loads.</summary>
    public static IEnumerable<Node> Roots => Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots);

    static SceneSet Scenes => World.Current.Scenes;

    /// <summary>Names a builder. It fills a dormant scene, which wakes when the builder has returned.</summary>
    public static void Register(string name, Action<Scene> build) => Scenes.Builders[name] = build;

    public static bool CanLoad(string name) => Scenes.Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Scenes.Loaded.Any(scene => scene.Name == name);

    /// <summary>Asks for a load. The caller runs on; requests complete before the next frame, in order.</summary>
    public static SceneRequest Load(string name, LoadMode mode = LoadMode.Single) => Scenes.Load(name, mode);

    /// <summary>Asks for an unload. A scene that is not loaded by then is no error.</summary>
    public static SceneRequest Unload(string name) => Scenes.Unload(name);

    /// <summary>Makes a loaded scene the active one, at once; false if none has the name.</summary>
    public static bool SetActive(string name) => Scenes.SetActive(name);

    /// <summary>Adds an empty scene at once.</summary>
    public static Scene CreateScene(string name) => Scenes.Create(name);

    /// <summary>The first live node of that name. Like all searches it walks every tree: keep the result.</summary>
    public static Node? Find(string name) => LiveNodes.FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => LiveNodes.FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. LiveNodes.Where(node => node.Tag == tag)];

    /// <summary>The first component of a class or interface on a live node.</summary>
    public static T? Find<T>()
        where T : class => LiveRoots.Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. (includeInactive ? Roots : LiveRoots).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    static IEnumerable<Node> LiveRoots => Roots.Where(root => root.IsLive);

    static IEnumerable<Node> LiveNodes => LiveRoots.SelectMany(root => root.Tree()).Where(node => node.IsLive);
}
