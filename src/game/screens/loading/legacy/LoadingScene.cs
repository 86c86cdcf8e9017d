namespace Skolvar;

/// <summary>The older loading screen, which stays for three seconds after the next scene has loaded.</summary>
public sealed class LoadingScene : Component
{
    protected override void FirstUpdate()
    {
        Node.KeepAcrossLoads();
        Time.Scale = 1;
        Stage.SceneLoaded += Leave;
    }

    protected override void Destroyed() => Stage.SceneLoaded -= Leave;

    void Leave(Scene scene, LoadMode mode) => Node.Destroy(3);
}
