using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Loads a list of scenes behind the loading screen: the first alone, and the others into it.</summary>
public static class LoadingMultipleScenes
{
    const string WayOut = "ChapterSelect";

    static readonly Queue<string> m_SceneNamesPendingLoad = [];
    static string[] scenesToLoad = [];

    /// <summary>Told, for each listed scene that has loaded, what share of the list that was.</summary>
    public static Action<float>? OnScenesLoaded;

    public static string SceneLoaderName => "Loading";

    /// <summary>Whether what is loading is the town by night, which the loading screen's picture shows it in.</summary>
    public static bool IsLoadingNight => scenesToLoad.Contains(Z5RGameConstants.sceneNameRoadsignsNight);

    /// <summary>A second request takes the place of one that has not finished.</summary>
    public static void LoadScenes(params string[] sceneNames)
    {
        LoadingVisualiser.instance.IfExists()?.Dismiss();
        m_SceneNamesPendingLoad.Clear();
        foreach (var name in scenesToLoad = sceneNames)
            m_SceneNamesPendingLoad.Enqueue(name);

        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.Load(SceneLoaderName);
        Logger.Log("LOADINGMULTIPLESCENES: Scene bundles Loaded");
    }

    /// <summary>The loading screen runs this once its bar has come far enough.</summary>
    internal static IEnumerable<Wait> LoadLevels(Action failed)
    {
        // The level before is gone by now, but it is still in memory, and so are its copies on the graphics card until
        // a frame after it is collected. Built beside it, the next would need room for both.
        Assets.ReleaseUnused();
        yield return Wait.NextFrame;

        var missing = scenesToLoad.Where(name => !Stage.CanLoad(name)).ToList();
        List<(string Name, SceneRequest Request)> loads = [];
        while (missing.Count == 0 && m_SceneNamesPendingLoad.TryDequeue(out var name))
        {
            var mode = loads.Count == 0 ? LoadMode.Single : LoadMode.Additive;
            Logger.Log($"LOADINGMULTIPLESCENES: loading {name} as {mode}");
            loads.Add((name, Stage.Load(name, mode)));
        }
        yield return Wait.NextFrame;

        missing.AddRange(loads.Where(load => load.Request.Failed).Select(load => load.Name));
        if (missing.Count == 0 && loads.Count > 0)
        {
            // What the level before held and what building this one left behind go before the first frame is drawn.
            Assets.ReleaseUnused();
            yield break;
        }
        var report = $"LOADINGMULTIPLESCENES: could not load {string.Join(", ", missing)}";
        Logger.ForceLogError(report);
        Backend.Crashes.Log(report);
        Alert.Show(
            GlobalLocalisation.GetText("Loading.Failed.Title"),
            GlobalLocalisation.GetText("Loading.Failed.Text")
        );
        Stage.Load(WayOut);
        failed();
    }

    static void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        if (scenesToLoad.Contains(scene.Name))
            OnScenesLoaded?.Invoke(1f / scenesToLoad.Length);
    }
}
