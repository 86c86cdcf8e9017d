using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// A pick on the customise screen: an unlocked option is stored and shown, a locked one only tried on.
public sealed partial class CarCustomisation
{
    public void ColorOptionClicked(int n)
    {
        if (n < 0)
            return;
        var unlocked = isOptionUnlocked(n, COLORS);
        if (n < ColorSpectrumIndex && !unlocked)
        {
            SetColorMaterial(n, true, selectedFinish);
            return;
        }
        if (n < ColorSpectrumIndex && isForUpsell)
            selectedFinish = currentFinishForUpsell;
        // The spectrum opens through its own panel.
        if (n >= ColorSpectrumIndex && !unlocked)
            return;
        _colorNumber = n;
        SetColorMaterial(n, false, Finish.GLOSSY);
        ColorSelected?.Invoke(selectedFinish);
    }

    public void ColorOptionClickedForColorSpectrum()
    {
        if (CarCustomisationUI.instance.IfExists() is not { } screen)
            return;
        if (isOptionUnlocked(ColorSpectrumIndex, COLORS))
            screen.ShowColorSpectrumPanel();
        else
            screen.ShowColorSpectrumPanelWithPurchase();
    }

    public void ColorOptionBackButtonClickedForColorSpectrum() { }

    /// <summary>A colour from a picker: stored while the spectrum is the player's, otherwise only tried on.</summary>
    public void ColorChangeInSpectrum(Colour colour)
    {
        if (isOptionUnlocked(ColorSpectrumIndex, COLORS))
        {
            _colorNumber = ColorSpectrumIndex;
            SetColorMaterial(ColorSpectrumIndex, colour, false);
        }
        else
            SetColorMaterial(ColorSpectrumIndex, colour, true);
    }

    public void DecalOptionClicked(int n)
    {
        if (!IsTriedOnAndOwned(n, SetDecalMaterial, DECALS))
            return;
        _decalNumber = n;
        DecalSelected?.Invoke();
    }

    public void NeonOptionClicked(int n)
    {
        if (!IsTriedOnAndOwned(n, SetNeonLights, NEONS))
            return;
        _neonNumber = n;
        NeonSelected?.Invoke();
    }

    public void NeonOptionClickedForNeonSpectrum()
    {
        if (CarCustomisationUI.instance.IfExists() is not { } screen)
            return;
        if (isOptionUnlocked(NeonSpectrumIndex, NEONS))
            screen.ShowNeonSpectrumPanel();
        else
            screen.ShowNeonSpectrumPanelWithPurchase();
    }

    public void RimOptionClicked(int n)
    {
        if (!IsTriedOnAndOwned(n, SetRims, RIMS))
            return;
        _rimNumber = n;
        RimSelected?.Invoke();
    }

    public void SpoilerOptionClicked(int n)
    {
        if (!IsTriedOnAndOwned(n, SetSpoiler, SPOILERS))
            return;
        _spoilerNumber = n;
        SpoilerSelected?.Invoke();
    }

    public void PoliceDecalOptionClicked(int n)
    {
        if (n < 0)
            return;
        ApplyPoliceCarMod(n, !isOptionUnlocked(n, POLICE_DECAL));
        PoliceDecalSelected?.Invoke();
        CarCustomisationUI.instance.IfExists()?.PoliceCarModApplied();
    }

    public void SetPoliceDecalNumber(int n) => _policeDecalNumber = n;

    /// <summary>Puts a clicked option on the car, and tells whether the player owns it and so may keep it.</summary>
    bool IsTriedOnAndOwned(int n, Action<int> tryOn, CustomiseOptions kind)
    {
        if (n < 0)
            return false;
        tryOn(n);
        return isOptionUnlocked(n, kind);
    }

    /// <summary>Shows an end screen's offer of one option on top of the stored look, until a car is next made.</summary>
    public void SetCustomisationForUpsell(CustomiseOptions kind, int index, Finish finish, FirebaseEventSource source)
    {
        isForUpsell = true;
        firebaseEventSource = source;
        _modeForUpsell = kind;
        switch (kind)
        {
            case COLORS:
                _colorNumberForUpsell = index;
                currentFinishForUpsell = finish;
                break;
            case DECALS:
                _decalNumberForUpsell = index;
                break;
            case RIMS:
                _rimNumberForUpsell = index;
                break;
            case SPOILERS:
                _spoilerNumberForUpsell = index;
                break;
            case NEONS:
                _neonNumberForUpsell = index;
                break;
            case POLICE_DECAL:
                _policeDecalNumberForUpsell = index;
                break;
        }
    }

    /// <summary>The player takes an end screen's offer: it is stored as if picked in the garage.</summary>
    public void ApplyCustomisationForUpsell(CustomiseOptions kind, int index)
    {
        isForUpsell = true;
        _modeForUpsell = kind;
        switch (kind)
        {
            case COLORS:
                ColorOptionClicked(index);
                break;
            case DECALS:
                DecalOptionClicked(index);
                break;
            case RIMS:
                RimOptionClicked(index);
                break;
            case SPOILERS:
                SpoilerOptionClicked(index);
                break;
            case NEONS:
                NeonOptionClicked(index);
                break;
            case POLICE_DECAL:
                _policeDecalNumber = index;
                break;
        }
    }
}
