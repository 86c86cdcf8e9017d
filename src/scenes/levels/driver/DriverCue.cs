namespace Skolvar.Scenes.Levels.Driver;

/// <summary>
/// Gives a level its figures' opening. They set off when the HUD comes, which the camera brings in as the
/// introduction ends, so that the player sees them walk to the car from the opening shot.
/// </summary>
public static class DriverCue
{
    public static CharacterManager AddTo(Scene scene, GameManager level)
    {
        var manager = scene.Add("Characters").Add(new CharacterManager());
        level.CarSpawned += () => manager.Run(OnceTheHudIsUp(manager));
        return manager;
    }

    static IEnumerable<Wait> OnceTheHudIsUp(CharacterManager manager)
    {
        yield return Wait.Until(() => UIManager.ui is not null);
        manager.CheckForCharacterAnimation();
    }
}
