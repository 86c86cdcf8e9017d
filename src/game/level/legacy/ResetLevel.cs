namespace Skolvar;

/// <summary>The older flow's restart button: the scene in play, afresh.</summary>
public sealed class ResetLevel : Component
{
    public void Reset() => Stage.Load(Stage.ActiveScene.Name);
}
