using static Skolvar.CarCustomisationUtility;
using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Putting the whole stored look on the car, with the option that an end screen offers on top.
public sealed partial class CarCustomisation
{
    /// <summary>An end screen is showing an option on the car. Creating any car ends this.</summary>
    public static bool isForUpsell;

    public CustomiseOptions _modeForUpsell;
    public Finish currentFinishForUpsell;
    public int _colorNumberForUpsell = NoOption;
    public int _decalNumberForUpsell = NoOption;
    public int _neonNumberForUpsell = NoOption;
    public int _rimNumberForUpsell = NoOption;
    public int _spoilerNumberForUpsell = NoOption;
    public int _policeDecalNumberForUpsell = NoOption;

    /// <summary>Shows what is stored, and so discards whatever was only being tried on.</summary>
    /// <param name="fromPoliceDecalBack">The player has just backed out of a police decal that is still locked.</param>
    public void ApplyCustomOptions(bool fromPoliceDecalBack)
    {
        CarPaintFinish.Initialise();
        selectedFinish = CurrentFinish;
        ApplyStoredLayer();
        if (isRim)
            SetRims(_rimNumber);
        if (isSpoiler)
            SetSpoiler(_spoilerNumber);
        if (isNeon)
            SetNeonLights(_neonNumber);

        // A car without colours has no paint of its own to cover the police decal with.
        if (fromPoliceDecalBack && _currentPaintMode == CarPaintMode.COLOR && !isColor)
        {
            selectedFinish = Finish.GLOSSY;
            _colorNumber = 0;
            ResetDecalMaterials();
        }
        if (isForUpsell)
            ApplyOffer();
    }

    bool IsPreviewing(CustomiseOptions kind) => isForUpsell && _modeForUpsell == kind;

    void ApplyStoredLayer()
    {
        if (_currentPaintMode == CarPaintMode.COLOR && isColor)
            SetColorMaterial(_colorNumber);
        else if (_currentPaintMode == CarPaintMode.DECAL && isDecal)
            SetDecalMaterial(_decalNumber);
        // An offer of other paint would otherwise be shown under a light bar.
        else if (isPoliceDecal && !IsPreviewing(COLORS) && !IsPreviewing(DECALS))
            ApplyPoliceCarMod(_policeDecalNumber, isForPreview: false);
    }

    void ApplyOffer()
    {
        if (_colorNumberForUpsell >= 0)
            SetColorMaterial(_colorNumberForUpsell);
        else if (_decalNumberForUpsell >= 0)
            SetDecalMaterial(_decalNumberForUpsell);
        else if (_rimNumberForUpsell >= 0)
            SetRims(_rimNumberForUpsell);
        else if (_spoilerNumberForUpsell >= 0)
            SetSpoiler(_spoilerNumberForUpsell);
        else if (_neonNumberForUpsell >= 0)
            SetNeonLights(_neonNumberForUpsell);
        else if (_policeDecalNumberForUpsell >= 0)
            ApplyPoliceCarMod(_policeDecalNumberForUpsell, isForPreview: true);
    }

    void SwitchLayer(CarPaintMode from, CarPaintMode to)
    {
        if (from == to || from == CarPaintMode.COLOR)
            return;
        if (from == CarPaintMode.POLICE_DECAL)
            RemoveAllBodyKits();

        if (to == CarPaintMode.COLOR)
            ShowStoredColour();
        else if (to == CarPaintMode.DECAL && isDecal)
            SetDecalMaterial(_decalNumber);
    }
}
