namespace Skolvar;

/// <summary>Stills a HUD button's beckoning animation after a few seconds.</summary>
public sealed class CamAutoStop : Component
{
    public const string StillState = "Empty";

    const float BeckonsFor = 5;

    protected override void FirstUpdate() => After(BeckonsFor, Stop);

    public void Stop()
    {
        Cancel(Stop);
        Node.Get<Animator>()?.Play(StillState);
    }

    /// <summary>Beckons once more, as when the player must look back to park.</summary>
    public void StartIenumeratoe() => Run(StopLater());

    IEnumerable<Wait> StopLater()
    {
        yield return Wait.Seconds(BeckonsFor);
        Node.Get<Animator>()?.Play(StillState);
    }
}
