using Skolvar.Z5R.Trace;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The customisation option that the level-end panel offers; all zero when it offers none.</summary>
public struct CarCustomisationSelectedCarData
{
    public CustomiseOptions customiseOptions;
    public CustomOptionType customOptionType;
    public _DynamicCarProperties? carProperties;
    public int customiseOptionsIndex;
    public CustomisationUpsellState customisationUpsellState;
    public Finish finishType;

    public void SetCarCustomisationSelectedCarData(
        _DynamicCarProperties? carProperties,
        CustomiseOptions customiseOptions,
        CustomOptionType customOptionType,
        int customiseOptionsIndex,
        CustomisationUpsellState customisationUpsellState,
        Finish finishType
    ) =>
        (
            this.carProperties,
            this.customiseOptions,
            this.customOptionType,
            this.customiseOptionsIndex,
            this.customisationUpsellState,
            this.finishType
        ) = (
            carProperties,
            customiseOptions,
            customOptionType,
            customiseOptionsIndex,
            customisationUpsellState,
            finishType
        );

    public readonly void Print() =>
        Logger.LogError(
            $"{customiseOptions} {customOptionType} {carProperties?._CarName} {customiseOptionsIndex} {customisationUpsellState} {finishType}"
        );
}

/// <summary>One entry of the order in which the level end offers customisation: a kind, a tier and a finish.</summary>
public sealed class CarCustomisationUpsellObjectData
{
    public string name = "";
    public CustomOptionType customOptionType;
    public CustomiseOptions customiseOptions;
    public Finish finishType;

    public CarCustomisationUpsellObjectData() { }

    public CarCustomisationUpsellObjectData(CarCustomisationUpsellObjectData other) =>
        (name, customOptionType, customiseOptions, finishType) = (
            other.name,
            other.customOptionType,
            other.customiseOptions,
            other.finishType
        );
}

/// <summary>The order of customisation offers at the level end, loaded when the panel looks for one.</summary>
public sealed class CarCustomisationUpsellOrderData
{
    public const string ResourcePath = "GameData/CarCustomisationUpsellOrderData";

    public CarCustomisationUpsellObjectData[] carCustomisationUpsellObjectData = [];
}
