using static Skolvar.CustomiseOptions;

namespace Skolvar;

// The back key, and the cameras round free look.
public sealed partial class CarCustomisationUI
{
    /// <summary>The seconds after which the camera leaves free look for the open kind's.</summary>
    const float ReturnFromFreeLook = 3;

    /// <summary>
    /// Back closes a spectrum panel, then the open kind for the bar of kinds, then the bar, and is true only for the
    /// last: the garage then goes back to browsing.
    /// </summary>
    public bool BackButtonPressed()
    {
        if (_CustomiseButtonsPanel?.IsLive != true)
        {
            if (_CustomiseOptionPanel?.IsLive != true)
                return false;
            _CustomiseOptionPanel.Active = false;
            return true;
        }
        if (_SpectrumPenalGO?.IsLive == true)
        {
            CloseColorSpectrumPanelOnly();
            OpenColorPalletePanel();
            return false;
        }
        if (_NeonSpectrumPanelGO?.IsLive == true)
        {
            CloseNeonSpectrumPanelOnly();
            OpenNeonPalletePanel();
            return false;
        }
        // A police kit that was only tried on comes off, whether or not its offer is still open.
        if (IsPoliceDecalOfferOpen)
            policeDecalPopupRef!.Close();
        if (CurrentMode == POLICE_DECAL)
            BackButtonFromPoliceDecal();
        LightControls?.SetBool(LightsOnParameter, true);
        Switcher?.SetProperDefaultCamera();
        Finishes?.Hide();
        ShowCustomiseOptions();
        Model?.ApplyCustomOptions(false);
        return false;
    }

    /// <summary>Closes the police decal's offer if it is open.</summary>
    public bool PoliceDecalCloseByBackButton()
    {
        if (!IsPoliceDecalOfferOpen)
            return false;
        policeDecalPopupRef!.Close();
        return true;
    }

    /// <summary>A police decal that is still locked comes off again with its kit.</summary>
    public void BackButtonFromPoliceDecal()
    {
        if (Model is not { } model || model.isOptionUnlocked(0, POLICE_DECAL))
            return;
        model.RemoveAllBodyKits();
        model.ApplyCustomOptions(true);
    }

    public void EnableFreeCam()
    {
        Cancel(PreviousCam);
        Cameras?.EnableFreeLookCamera();
    }

    public void RevertBackCam()
    {
        Cancel(PreviousCam);
        After(ReturnFromFreeLook, PreviousCam);
    }

    public void PreviousCam()
    {
        switch (CurrentMode)
        {
            case SPOILERS:
                Cameras?.EnableSpoilerCam();
                break;
            case RIMS:
                Cameras?.EnableWheelCam();
                break;
            case DECALS:
                Cameras?.EnableDecalCam();
                break;
            default:
                Switcher?.SetProperDefaultCamera();
                break;
        }
    }

    bool IsPoliceDecalOfferOpen => policeDecalPopupRef.IfExists()?.popup is { IsLive: true };
}
