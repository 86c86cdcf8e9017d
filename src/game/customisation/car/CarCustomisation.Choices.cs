using static Skolvar.CarCustomisationUtility;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// What the player has chosen for this car.
public sealed partial class CarCustomisation
{
    /// <summary>The finish whose palette is on the screen, and whose colour <see cref="_colorNumber"/> is.</summary>
    public Finish selectedFinish;

    /// <summary>The finish on the car.</summary>
    public Finish CurrentFinish
    {
        get => IsPreviewing(CustomiseOptions.COLORS) ? currentFinishForUpsell : CurrentFinishForCar(Id);
        set => Stored.SaveInt(FinishKey(Id), (int)value);
    }

    /// <summary>Setting this takes the old layer off the body. Putting the new one on is up to the caller.</summary>
    public CarPaintMode _currentPaintMode
    {
        get
        {
            if (isDecal && !isColor && !Stored.Has(PaintModeKey(Id)))
                Stored.SaveInt(PaintModeKey(Id), (int)CarPaintMode.DECAL);
            return CarDynamicData.CurrentPaintModeForTheCar(Id);
        }
        set
        {
            SwitchLayer(from: _currentPaintMode, to: value);
            Stored.SaveInt(PaintModeKey(Id), (int)value);
        }
    }

    public int _colorNumber
    {
        get => GetSelectedColorNumber(Id, selectedFinish);
        set
        {
            if (value >= 0)
                _currentPaintMode = CarPaintMode.COLOR;
            CurrentFinish = selectedFinish;
            Stored.SaveInt(ColourKey(Id, selectedFinish), value);
        }
    }

    public int _decalNumber
    {
        get => GetSelectedDecalNumber(Id);
        set
        {
            // Stored first, because leaving the police layer puts the stored decal on.
            Stored.SaveInt(DecalKey(Id), value);
            if (value >= 0)
                _currentPaintMode = CarPaintMode.DECAL;
        }
    }

    public int _policeDecalNumber
    {
        get => GetSelectedPoliceDecalNumber(Id);
        set
        {
            if (value >= 0)
                _currentPaintMode = CarPaintMode.POLICE_DECAL;
            Stored.SaveInt(PoliceDecalKey(Id), value);
        }
    }

    public Colour _spoilerColor
    {
        get => Stored.GetColour(SpoilerColourKey(Id), new(1, 0, 0));
        set
        {
            Stored.SetColour(SpoilerColourKey(Id), value);
            Stored.Save();
        }
    }

    // csharpier-ignore-start
    public int _neonNumber { get => GetSelectedNeonNumber(Id); set => Stored.SaveInt(NeonKey(Id), value); }
    public int _rimNumber { get => GetSelectedRimNumber(Id); set => Stored.SaveInt(RimKey(Id), value); }
    public int _spoilerNumber { get => GetSelectedSpoilerNumber(Id); set => Stored.SaveInt(SpoilerKey(Id), value); }
    // csharpier-ignore-end

    /// <summary>The first glossy colour is the factory paint, and does not count.</summary>
    public bool isColorApplied => _colorNumber >= (CurrentFinish == Finish.GLOSSY ? 1 : 0);
    public bool isDecalApplied => _decalNumber >= 0;
    public bool isNeonApplied => _neonNumber >= 0;
    public bool isRimApplied => _rimNumber >= 0;
    public bool isSpoilerApplied => _spoilerNumber >= 0;
    public bool isPoliceDecalApplied => _policeDecalNumber >= 0;

    public bool isAnyCustomisationApplied =>
        isColorApplied || isDecalApplied || isNeonApplied || isRimApplied || isSpoilerApplied || isPoliceDecalApplied;

    string Id => CarScript?.carName ?? "";
}
