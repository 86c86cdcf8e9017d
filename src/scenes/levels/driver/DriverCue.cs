namespace Skolvar.Scenes.Levels.Driver;

/// <summary>Gives a level its figures' opening: they walk to the car once it has been placed.</summary>
public static class DriverCue
{
    public static CharacterManager AddTo(Scene scene, GameManager level)
    {
        var manager = scene.Add("Characters").Add(new CharacterManager());
        level.CarSpawned += manager.CheckForCharacterAnimation;
        return manager;
    }
}
