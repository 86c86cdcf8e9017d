using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// A set is built when the level starts, switched off a moment later, shown by the bust, and built anew after it.
public sealed partial class CopBustingScript
{
    /// <summary>What lifts a car above its mark, so that it settles on its wheels.</summary>
    const float CarLift = 0.55f;

    public const string CopyName = "CopBusting";

    public void ShowCopBustingScene()
    {
        if (currentCopBustingPrefabDataScript.IfExists() is { } set)
        {
            set.cameraGO.Active = true;
            set.parentGO.Active = true;
        }
        if (carGORef.IfExists() is { } copy)
        {
            copy.Active = true;
            MatchLights(copy);
        }
        Z5RAdHelper.ToggleBanner(false);
        mainCameraRef = mainCameraRef.IfExists() ?? Camera.Main;
        MatchSky(currentCopBustingPrefabDataScript?.cameraGO.Get<Camera>(), mainCameraRef);
        mainCameraRef?.Enabled = false;
    }

    public void HideCopBustingScene()
    {
        if (currentCopBustingPrefabDataScript.IfExists() is { } set)
        {
            set.cameraGO.Active = false;
            set.parentGO.Active = false;
        }
        carGORef.IfExists()?.Active = false;
        SetUpTheCopBustingBasic();
        policeSirenAudioSource.Stop();
        Z5RAdHelper.ToggleBanner(true);
        mainCameraRef?.Enabled = true;
        AudioManager.aud.IfExists()?.TurnOnOffSFXAudio(true);
        After(SetOffAfter, TurnOffTheParent);
    }

    public void SetUpTheCopBustingBasic()
    {
        currentCopBustingPrefabDataScript.IfExists()?.Node.Destroy();
        currentCopBustingPrefabDataScript = null;
        randomBustingSceneNumber = copBustingSceneData is [] ? -1 : Rng.Shared.Range(0, copBustingSceneData.Length);
        if (randomBustingSceneNumber < 0)
            return;

        var chosen = copBustingSceneData[randomBustingSceneNumber];
        var set = chosen.copBustingPrefab.Spawn(
            chosen.spawnPosition.Position,
            chosen.spawnPosition.Rotation,
            chosen.spawnPosition
        );
        currentCopBustingPrefabDataScript = set;
        playerCarParentTransform = set.playerCarParentTransform;
        foreach (var slot in set.policeCarTransforms)
            if (copBustingPoliceCarData is not [])
            {
                var police = Rng.Shared.Pick(copBustingPoliceCarData);
                police.copBustingCopCarsPrefab.Spawn(slot.Position + slot.Up * police.yPosition, slot.Rotation, slot);
            }
        if (!carGORef.Exists())
            carGORef = GenerateTheCar();
        else
        {
            // At the height at which the car would rest: the copy is held still, and would not settle.
            carGORef.Place(playerCarParentTransform.Position + Vector3.Up * CarLift, playerCarParentTransform.Rotation);
            carGORef.Active = true;
        }
        set.cameraGO.Active = false;
    }

    /// <summary>Null when the player's car cannot be copied.</summary>
    public Node? GenerateTheCar()
    {
        if (playerCarParentTransform is null)
            return null;
        if (CurrentCar == "")
            CurrentCar = DefaultCar;
        var template = CarDynamicData.RecordOf(CurrentCar) is { isAssetBundle: true }
            ? Level?.playerCarPrefabFromBundleGOForCopBusting
            : Assets.Load<ITemplate<Component>>("CarsPrefab/" + CurrentCar);
        if (template is null)
        {
            Logger.LogError(
                "<color=blue>Something went wrong. this should not call at all. car is not loaded from asset bundle and still cop busting car called</color>"
                    + Node.Name
            );
            return null;
        }

        var copy = template.Build().Node.Root;
        // Marked before it wakes, so that it starts as a copy: no camera, no paint work, no HUD of its own.
        if (copy.Get<Cars>() is { } body)
        {
            body.copBustingCar = true;
            copy.Name += CopyName;
        }
        // Still before it wakes too, so that it never runs its engine or rolls away.
        DestroyTheScripts(copy);
        copy.Place(playerCarParentTransform.Position + Vector3.Up * CarLift, playerCarParentTransform.Rotation);
        copy.Spawn();
        copy.Active = true;
        Logger.Log("<color=blue>DestroyTheScripts before: </color>" + Node.Name);
        copy.SetLayerOfTree(Layers.CopBusting);
        foreach (var part in copy.Tree())
            part.Tag = "";
        return copy;
    }

    public void TurnOffTheParent()
    {
        currentCopBustingPrefabDataScript.IfExists()?.parentGO.Active = false;
        if (carGORef.IfExists() is { } copy)
        {
            copy.Active = false;
            DestroyTheScripts(copy);
        }
        Logger.Log("<color=blue>DestroyTheScripts after: </blue>" + Node.Name);
    }

    /// <summary>The copy only stands for the picture: nothing of it drives, takes damage, counts or sounds.</summary>
    static void DestroyTheScripts(Node copy)
    {
        foreach (var part in copy.Tree())
        foreach (var component in part.Components)
            if (component is VehicleControl or Cars or ISoundEffect)
                component.Enabled = false;
        copy.Get<Body>()?.IsKinematic = true;
        foreach (var source in copy.GetAllInChildren<AudioSource>(includeInactive: true))
            source.Sound = null;
    }

    void MatchLights(Node copy)
    {
        var (car, twin) = (Level?.myCar.IfExists(), copy.Get<VehicleControl>());
        if (car is null || twin is null)
        {
            Logger.LogError("Cop busting car lights not sync");
            return;
        }
        foreach (var (lamp, own) in twin.headLights.Zip(car.headLights))
            lamp.Active = own.Active;
        twin.dipperLights?.Active = car.dipperLights?.Active ?? false;
    }

    /// <summary>The set's camera sees the same sky as the level's.</summary>
    static void MatchSky(Camera? shot, Camera? main)
    {
        if (shot is null || main is null)
            return;
        (shot.Atmosphere, shot.Background, shot.Far) = (main.Atmosphere, main.Background, main.Far);
    }
}
