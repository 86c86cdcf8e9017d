namespace Skolvar.Scenes.Levels.Driver;

/// <summary>Gives a level its figures' opening: they walk to the car once it is placed and the level is in sight.</summary>
public static class DriverCue
{
    // A moment to take in the scene before anyone moves.
    const float AfterTheLoadingScreen = 0.5f;

    public static CharacterManager AddTo(Scene scene, GameManager level)
    {
        var manager = scene.Add("Characters").Add(new CharacterManager());
        level.CarSpawned += () => manager.Run(InSight(manager));
        return manager;
    }

    static IEnumerable<Wait> InSight(CharacterManager manager)
    {
        yield return Wait.Until(() => !LoadingVisualiser.instance.Exists());
        yield return Wait.Seconds(AfterTheLoadingScreen);
        manager.CheckForCharacterAnimation();
    }
}
