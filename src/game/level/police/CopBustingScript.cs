using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// The police bust's cut-scene: a copy of the player's car stands in one of the level's sets, ringed by police cars
/// with their lights going, while the siren wails and the radio crackles.
/// </summary>
public sealed partial class CopBustingScript : Component
{
    /// <summary>How long a set stays built and switched on before it is switched off until a bust.</summary>
    const float SetOffAfter = 3;

    public sealed record CopBustingSceneDataClass(
        string name,
        ITemplate<CopBustingPrefabData> copBustingPrefab,
        Node spawnPosition
    );

    public sealed record CopBustingPoliceCarDataClass(
        string name,
        ITemplate<Component> copBustingCopCarsPrefab,
        float yPosition
    );

    static CopBustingScript? cached;

    public CopBustingSceneDataClass[] copBustingSceneData = [];
    public CopBustingPoliceCarDataClass[] copBustingPoliceCarData = [];
    public required AudioSource policeSirenLowToHighAudioSource;
    public required AudioSource policeSirenAudioSource;
    public required AudioSource policeRadioAudioSource;

    public CopBustingPrefabData? currentCopBustingPrefabDataScript;
    public Node? playerCarParentTransform;

    /// <summary>The copy of the player's car.</summary>
    public Node? carGORef;

    /// <summary>-1 while no set is built.</summary>
    public int randomBustingSceneNumber = -1;

    public Camera? mainCameraRef;
    public bool carAlreadyStarted;

    /// <summary>The one among the loaded scenes.</summary>
    public static CopBustingScript? Instance => cached.IfExists() ?? (cached = Stage.Find<CopBustingScript>());

    static GameManager? Level => GameManager.gameManager.IfExists();

    // The bust's own sounds are effects too, but they stay on while it switches the others off.
    protected override void Created()
    {
        foreach (
            var source in (AudioSource[])
                [policeSirenLowToHighAudioSource, policeSirenAudioSource, policeRadioAudioSource]
        )
            source.Group ??= AudioManager.aud.IfExists()?.SFXAudioMixerGroup;
    }

    protected override void FirstUpdate() => Run(PrepareOnceTheCarStands());

    IEnumerable<Wait> PrepareOnceTheCarStands()
    {
        while (Level?.myCar.IfExists() is null)
            yield return Wait.NextFrame;
        if (copBustingSceneData is [])
            Logger.LogError("Error, Hey programmer, Cop busting scene is not assigned properly");
        else
        {
            SetUpTheCopBustingBasic();
            if (carGORef is null)
                Logger.LogError("Error, Hey Programmer, No car generate for the cop busting so don't show");
        }
        After(SetOffAfter, TurnOffTheParent);
    }
}
