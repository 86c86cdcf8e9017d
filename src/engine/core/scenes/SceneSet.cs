namespace Skolvar.Engine;

/// <summary>A world's scenes: those it can build, those that are loaded, and the changes that are waiting.</summary>
sealed class SceneSet
{
    readonly Queue<SceneRequest> pending = [];
    readonly List<Scene> loaded = [];

    public SceneSet() => Active = Create("");

    public event Action<Scene, LoadMode>? SceneLoaded;

    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public IReadOnlyList<Scene> Loaded => loaded;
    public Scene Active { get; private set; }
    public Scene Persistent { get; } = new Scene("Persistent").Wake();

    public Scene Create(string name)
    {
        loaded.Add(new Scene(name).Wake());
        return loaded[^1];
    }

    /// <summary>Makes a loaded scene the one that new objects join; false if none has the name.</summary>
    public bool SetActive(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } scene)
            return false;
        Active = scene;
        return true;
    }

    public SceneRequest Load(string name, LoadMode mode) => Ask(() => LoadNow(name, mode));

    public SceneRequest Unload(string name) => Ask(() => UnloadNow(name));

    /// <summary>Carries out the requests of the last frame, in order. Those made meanwhile wait for the next.</summary>
    public void CompleteRequests()
    {
        if (pending.Count == 0)
            return;
        for (var left = pending.Count; left > 0; left--)
            pending.Dequeue().Complete();
        World.Current.Lifecycle.ForgetStopped();
    }

    public void UnloadEverything()
    {
        UnloadAll();
        Persistent.Unload();
    }

    SceneRequest Ask(Func<bool> work)
    {
        var request = new SceneRequest(work);
        pending.Enqueue(request);
        return request;
    }

    bool LoadNow(string name, LoadMode mode)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return false;
        }

        var scene = new Scene(name);
        if (!Log.Guard(() => build(scene), $"building the scene {name}"))
            return false;

        if (mode == LoadMode.Single)
        {
            UnloadAll();
            Active = scene;
            World.Current.Time.SceneStarted();
        }
        loaded.Add(scene);
        scene.Wake();
        Log.Guard(() => SceneLoaded?.Invoke(scene, mode), $"announcing the scene {name}");
        return true;
    }

    bool UnloadNow(string name)
    {
        if (loaded.Find(scene => scene.Name == name) is not { } leaving)
            return true;
        leaving.Unload();
        loaded.Remove(leaving);
        if (Active == leaving)
            Active = loaded.Count > 0 ? loaded[0] : Create("");
        return true;
    }

    void UnloadAll()
    {
        // The active scene goes last, since it takes in whatever the others spawn as they die.
        foreach (var scene in loaded.OrderBy(scene => scene == Active).ToArray())
            scene.Unload();
        loaded.Clear();
    }
}
