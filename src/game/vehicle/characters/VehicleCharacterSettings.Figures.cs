using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The car's part in the figures' comings and goings: where they start, and what follows their getting out.
public sealed partial class VehicleCharacterSettings
{
    const float AfterGettingOut = 1.5f;

    /// <summary>The figures who get in and out of this car.</summary>
    public InGameCharacterSettings? _characterManager;

    public float radius;

    /// <summary>The figures walk from the start of their walk and get in.</summary>
    /// <param name="iscamera">The controls go away while they do, after <paramref name="delayAnim"/> seconds.</param>
    public void StartCharacterEntryAnim(bool iscamera, float delayAnim)
    {
        if (_characterManager is not { } rig)
            return;
        rig.Node.Active = true;
        rig.ToggleMesh(CharacterManager.instance.IfExists()?.isCharacterVisibleatStart ?? true);
        rig.Root.LocalPosition = InitialPos;
        if (iscamera)
            rig.After(delayAnim, rig.StartCharacterCamera);
        rig.Run(rig.VehicleEnter(2 * delayAnim));
    }

    /// <summary>The figures who wait at a spot get in, once the car has stopped there.</summary>
    public void StartCharacterParkingEntryAnim()
    {
        if (_characterManager is not { } rig)
            return;
        rig.Root.SetParent(Node);
        rig.StartCharacterCamera();
        rig.Run(rig.VehicleEnter(0.2f));
    }

    /// <summary>The figures get out at the door.</summary>
    public void StartCharacterExitAnim()
    {
        if (_characterManager is not { } rig)
            return;
        rig.Node.Active = true;
        rig.SetParkingEndPositions();
        rig.StartCharacterCamera();
        rig.Run(rig.VehicleExit());
    }

    /// <summary>Called by the end of the getting out: the results, at the level's last spot, or the drive goes on.</summary>
    public void CheckAfterAnim() => Run(AfterTheyAreOut());

    IEnumerable<Wait> AfterTheyAreOut()
    {
        yield return Wait.Seconds(AfterGettingOut);
        if (_characterManager is not { } rig)
            yield break;
        var spot = CharacterManager.instance.IfExists()?.currentSettingsFromParking;
        if (spot?.parkType == PSCharacterAnimationSettings.ParkingType.EXIT && Level_win_lose)
            rig.CallGameOver();
        else
        {
            rig.StartCarCamera(1);
            rig.ResetCharacter();
        }
    }
}
