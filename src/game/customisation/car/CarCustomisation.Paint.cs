using Skolvar.Engine.UI;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Colours, decals and police decals. Each is one new material, put in the slots that held the factory's paint.
public sealed partial class CarCustomisation
{
    /// <summary>Without it the car keeps its factory paint.</summary>
    public CarPaintFinishData? carPaintFinishData;

    /// <summary>The factory's paint. Any slot with a material of one of these names takes the player's.</summary>
    public Material[] _defaultColorMaterials = [];
    public Sprite[] _decalIcons = [];

    MeshMatIndex[] _bodyColorMatIndices = [];
    MeshMatIndex[] _doorLeftColorMatIndices = [];
    MeshMatIndex[] _doorRightColorMatIndices = [];

    public PaintMaterial? currentPaintFinishMaterial { get; private set; }

    public Sprite? GetDecalIcon(int n) => _decalIcons.ElementAtOrDefault(n);

    /// <summary>Shows a colour slot: in the car's finish or, to try it on, in another.</summary>
    public void SetColorMaterial(int colorNumber, bool isPreview = false, Finish previewFinish = default)
    {
        ResetDecalMaterials();
        if (colorNumber < 0 || carPaintFinishData is not { } data)
            return;

        var finish = isPreview ? previewFinish : CurrentFinish;
        var pickedKey = CarCustomisationUtility.SpectrumColourKey(Id);
        if (colorNumber < ColorSpectrumIndex)
            Repaint(finish, paint => data.colorData[colorNumber].ApplyChanges(finish, paint));
        else if (Stored.Has(pickedKey))
            Repaint(finish, paint => paint.TakeHueOf(Stored.GetColour(pickedKey)));
    }

    /// <summary>Shows the hue under a colour picker.</summary>
    public void SetColorMaterial(int colorNumber, Colour spectrumColor, bool isPreview)
    {
        ResetDecalMaterials();
        if (colorNumber >= 0)
            Repaint(isPreview ? selectedFinish : CurrentFinish, paint => paint.TakeHueOf(spectrumColor));
    }

    /// <summary>A negative number takes the decal off.</summary>
    public void SetDecalMaterial(int number) => ShowDecal(carPaintFinishData?.decalData, number);

    public void SetPoliceDecalMaterial(int number) => ShowDecal(carPaintFinishData?.policeDecalData, number);

    /// <summary>Puts the factory's paint back.</summary>
    public void ResetDecalMaterials() => FillSlots(paint: null);

    static Material[] GetModifiedMaterials(Material? paint, Material[] materials, MeshMatIndex[] slots)
    {
        foreach (var (factory, index) in slots)
            materials[index] = paint ?? factory;
        return materials;
    }

    MeshMatIndex[] GetMatIndices(Material[] materials) =>
        [
            .. from factory in _defaultColorMaterials
            from slot in materials.Index()
            where slot.Item.Name == factory.Name
            select new MeshMatIndex(factory, slot.Index),
        ];

    // Only while the lists still hold the factory's materials. Colours and decals share the slots.
    void SetColorMatIndices()
    {
        if (CarScript is not { } car)
            return;
        _bodyColorMatIndices = GetMatIndices(car.BodyMaterials);
        _doorLeftColorMatIndices = GetMatIndices(car.DoorLeftMaterials);
        _doorRightColorMatIndices = GetMatIndices(car.DoorRightMaterials);
    }

    void ShowStoredColour() => SetColorMaterial(isColor ? _colorNumber : CarCustomisationUtility.NoOption);

    void ShowDecal(List<CarDecalData>? decals, int number)
    {
        if (number < 0)
            ShowStoredColour();
        else if (decals is not null)
            Repaint(Finish.GLOSSY, decals[number].ApplyChanges);
    }

    void Repaint(Finish finish, Action<PaintMaterial> mix)
    {
        currentPaintFinishMaterial = CarPaintFinish.GetMaterial(finish);
        if (currentPaintFinishMaterial is not { } paint)
            return;
        mix(paint);
        paint.Bake();
        FillSlots(paint);
    }

    void FillSlots(Material? paint)
    {
        if (CarScript is not { } car)
            return;
        car.BodyMaterials = GetModifiedMaterials(paint, car.BodyMaterials, _bodyColorMatIndices);
        car.DoorLeftMaterials = GetModifiedMaterials(paint, car.DoorLeftMaterials, _doorLeftColorMatIndices);
        car.DoorRightMaterials = GetModifiedMaterials(paint, car.DoorRightMaterials, _doorRightColorMatIndices);
    }
}
