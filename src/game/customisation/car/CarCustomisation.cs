using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

public delegate void CarPaintFinishEvent(Finish finish);

/// <summary>
/// The paint and fittings of one car model. The choices are stored under the car's id, so the same look shows
/// wherever that car does.
/// </summary>
public sealed partial class CarCustomisation : Component
{
    /// <summary>The slots whose colour the player picks freely.</summary>
    public const int ColorSpectrumIndex = 4;
    public const int NeonSpectrumIndex = 4;

    /// <summary>That of the car created last, which is the one on show.</summary>
    public static CarCustomisation? instance;

    /// <summary>The kinds that the car offers. Its catalogue record, if it has one, overrules this.</summary>
    public CustomiseOptions _modes;

    /// <summary>Null for a car that is not in the catalogue.</summary>
    public _DynamicCarProperties? thisCar;

    /// <summary>The swatch of each colour slot.</summary>
    public Colour[] _ColorPalletes = new Colour[ColorSpectrumIndex];

    public CarPaintFinishEvent? ColorSelected;
    public Action? DecalSelected;
    public Action? NeonSelected;
    public Action? RimSelected;
    public Action? SpoilerSelected;
    public Action? PoliceDecalSelected;
    public Action? colorSpectrumUnlockedEvent;
    public Action? neonSpectrumUnlockedEvent;
    public Action? VideoCountUpdated;

    public Cars? CarScript => field ??= Node.Get<Cars>();
    public VehicleControl? CarControlScript => field ??= Node.Get<VehicleControl>();
    public _DynamicCarProperties? ThisCar => thisCar;
    public string CarName => thisCar?._CarName ?? "";

    public bool isColor => _modes.HasFlag(COLORS);
    public bool isDecal => _modes.HasFlag(DECALS);
    public bool isRim => _modes.HasFlag(RIMS);
    public bool isSpoiler => _modes.HasFlag(SPOILERS);
    public bool isNeon => _modes.HasFlag(NEONS);
    public bool isPoliceDecal => _modes.HasFlag(POLICE_DECAL);

    public CustomOptionPricing[] GetColorOptionPricing(Finish finish) => GetCustomOptionPricings(COLORS, finish);

    /// <summary>A price for each option that the car has of a kind.</summary>
    public CustomOptionPricing[] GetCustomOptionPricings(CustomiseOptions kind, Finish finish) =>
        Enum.IsDefined(kind) ? thisCar?.PricesOf(kind, finish) ?? [] : [new(), new(), new(), new()];

    /// <summary>Takes the car's record from the catalogue, which replaces its records at every load.</summary>
    public void SetThisCarDataIfPossible()
    {
        if (CarScript is null || CarDynamicData.RecordOf(CarScript.carName) is not { } record)
            return;
        thisCar = record;
        _modes = record._CustomiseOption;
        if (isColor)
            _ColorPalletes = [.. record._ColorPricing.Select(slot => slot.color)];
    }

    protected override void Created()
    {
        instance = this;
        SetThisCarDataIfPossible();
        carBody = Node.Find("Body");
        isForUpsell = false;
    }

    protected override void FirstUpdate()
    {
        SetThisCarDataIfPossible();
        CarCustomisationUI.instance.IfExists()?.ShowCustomiseOptions();
        if (_modes == 0 || CarScript is null)
            return;
        SetColorMatIndices();
        ApplyCustomOptions(fromPoliceDecalBack: false);
    }
}
