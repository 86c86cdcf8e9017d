/*
 * Searches a car's price list for the options of one tier and tells what can be offered of them.
 * OptionsOfTier finds their indexes; IsCustomisationUnlockedForCar walks these until one settles
 * the answer, while GetCustomisationOptionIndexFromCustomisationType takes the first. The state
 * query also advances a counter, so ask it once per offer and keep the answer.
 */
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Finding a customisation option to offer at the end of a level.
public sealed partial class CarDynamicData
{
    public static CarPaintMode CurrentPaintModeForTheCar(string _carName) =>
        (CarPaintMode)Stored.GetInt(CarCustomisationUtility.PaintModeKey(_carName));

    public bool IsThisCarCustomisationAvalibleForThisCar(
        _DynamicCarProperties _carProperties,
        CustomiseOptions _customiseOption
    ) => _carProperties.Offers(_customiseOption);

    /// <summary>
    /// The state of the first option of a tier that can be offered. Asking counts as an offer of a locked option,
    /// and one that has been offered often enough is passed over.
    /// </summary>
    public CustomisationUpsellState IsCustomisationUnlockedForCar(
        _DynamicCarProperties _carProperties,
        CustomiseOptions _customiseOption,
        CustomOptionType _customOptionType,
        Finish type
    )
    {
        var (car, kind) = (_carProperties._CarName, _customiseOption);
        foreach (var option in OptionsOfTier(_carProperties, kind, _customOptionType, type))
        {
            // Tested before the counter, so an unlocked option ends the search without being
            // counted.
            if (Z5RGameConstants.IsCustomisationUnlockedForCar(car, kind, option, type))
                return Wears(car, kind, option, type)
                    ? CustomisationUpsellState.Selected
                    : CustomisationUpsellState.Select;
            // A false answer moves on to the next option of the tier, so one call can count
            // several locked options.
            if (Z5RGameConstants.IsCounterOverForCarCustomisationCounter(car, kind, option, type, increment: 1))
                return CustomisationUpsellState.NotUnlocked;
        }
        return CustomisationUpsellState.None;
    }

    public int GetCustomisationOptionIndexFromCustomisationType(
        _DynamicCarProperties _carProperties,
        CustomiseOptions _customiseOption,
        CustomOptionType _customOptionType,
        Finish type
    ) =>
        OptionsOfTier(_carProperties, _customiseOption, _customOptionType, type)
            .FirstOrDefault(CarCustomisationUtility.NoOption);

    /// <summary>
    /// Indexes are taken before the filter, so they are places in the whole price list: labels A,
    /// B, A asked for A give 0 and 2.
    /// </summary>
    static IEnumerable<int> OptionsOfTier(
        _DynamicCarProperties car,
        CustomiseOptions kind,
        CustomOptionType tier,
        Finish finish
    ) =>
        from option in car.PricesOf(kind, finish).Index()
        where car.Offers(kind) && option.Item.Label == tier
        select option.Index;

    /// <summary>
    /// A chosen colour counts as worn only while the car's paint mode is COLOR; for other kinds the
    /// number alone decides.
    /// </summary>
    static bool Wears(string car, CustomiseOptions kind, int option, Finish finish) =>
        CarCustomisationUtility.GetSelectedCustomisationNumber(car, kind, finish) == option
        && (kind != CustomiseOptions.COLORS || CurrentPaintModeForTheCar(car) == CarPaintMode.COLOR);
}
