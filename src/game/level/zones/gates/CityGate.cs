using Skolvar.Services;

namespace Skolvar;

/// <summary>
/// A gate between parts of the town, such as a tunnel's mouth: passing it loads the part ahead and lets the one
/// behind go, under a brief loading picture.
/// </summary>
public sealed class CityGate : Component
{
    public const string LoaderScene = "Loader";
    public const string NightSignsScene = "roadsignsnight";

    const float LoadDelay = 1;
    const float LoaderDelay = 0.3f;
    const float LoaderSeconds = 1.5f;

    public string levelToLoad = "";
    public string levelToUnload = "";
    public bool tunnelLoaded;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        After(LoadDelay, LoadCity);
        if (levelToLoad != "" && !GetLoadedSceneByName(levelToLoad))
            After(LoaderDelay, StartAnime);
    }

    public void LoadCity()
    {
        if (levelToUnload != "" && GetLoadedSceneByName(levelToUnload))
            Stage.Unload(levelToUnload);
        if (levelToLoad != "" && !GetLoadedSceneByName(levelToLoad))
            Stage.Load(levelToLoad, LoadMode.Additive);
    }

    public void StartAnime()
    {
        if (!GetLoadedSceneByName(LoaderScene))
            Stage.Load(LoaderScene, LoadMode.Additive);
        After(LoaderSeconds, StopAnime);
    }

    public void StopAnime()
    {
        if (GetLoadedSceneByName(LoaderScene))
            Stage.Unload(LoaderScene);
    }

    public static bool GetLoadedSceneByName(string name) => Stage.IsLoaded(name);

    // A developer's shortcuts: H drops the night's signs and makes the part ahead the active scene; 4, for the
    // four-finger touch of a phone, loads the part ahead once.
    protected override void Update()
    {
        if (!Backend.IsDeveloper)
            return;
        if (Input.WasPressed(Key.H))
        {
            Stage.Unload(NightSignsScene);
            Stage.SetActive(levelToLoad);
        }
        if (Input.WasPressed(Key.D4) && !tunnelLoaded)
        {
            tunnelLoaded = true;
            LoadCity();
        }
    }
}
