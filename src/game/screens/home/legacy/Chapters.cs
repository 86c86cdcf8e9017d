namespace Skolvar;

/// <summary>An older chapter menu, whose buttons lead to the first game's modes behind the loading scene.</summary>
public sealed class Chapters : Component
{
    public void Parking() => Open("Parking Levels");

    public void Racing() => Open("Racing Levels");

    public void TimeTrial() => Open("Time Trial");

    /// <summary>This menu had no settings of its own.</summary>
    public void Settings() { }

    static void Open(string scene)
    {
        if (!Stage.CanLoad(scene))
            return;
        Stage.Load(LoadingMultipleScenes.SceneLoaderName, LoadMode.Additive);
        Stage.Load(scene);
    }
}
