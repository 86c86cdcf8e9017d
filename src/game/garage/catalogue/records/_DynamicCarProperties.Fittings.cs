using static Skolvar.CustomisationPricingData;
using static Skolvar.CustomiseOptions;

namespace Skolvar;

// The five kinds other than colours, which are all priced in the same way.
public sealed partial class _DynamicCarProperties
{
    // csharpier-ignore
    static readonly Fitting[] Fittings =
    [
        new(DECALS,       "DecalP", 4, SizedByTable: false, car => ref car._DecalsPricing,      car => ref car._DecalsPricingLabel),
        new(RIMS,         "RimP",   4, SizedByTable: false, car => ref car._RimPricing,         car => ref car._RimPricingLabel),
        new(SPOILERS,     "SplrP",  4, SizedByTable: false, car => ref car._SpoilerPricing,     car => ref car._SpoilerPricingLabel),
        new(NEONS,        "NeonP",  4, SizedByTable: true,  car => ref car._NeonPricing,        car => ref car._NeonPricingLabel),
        new(POLICE_DECAL, "PolP",   1, SizedByTable: true,  car => ref car._PoliceDecalPricing, car => ref car._PoliceDecalPricingLabel),
    ];

    delegate ref T[] ListOf<T>(_DynamicCarProperties car);

    IEnumerable<Fitting> OfferedFittings => Fittings.Where(fitting => Offers(fitting.Kind));

    void ResetOptions(Fitting fitting, int count)
    {
        fitting.Prices(this) = CarDynamicData.InitialiseOptionPricing(count);
        fitting.Tiers(this) = CarDynamicData.InitialiseOptionPricingLabel(count);
    }

    /// <param name="Key">The car table's key for the kind's tiers, a digit an option.</param>
    /// <param name="Count">The usual number of options.</param>
    /// <param name="SizedByTable">The car table decides the number of options by the number of its digits.</param>
    sealed record Fitting(
        CustomiseOptions Kind,
        string Key,
        int Count,
        bool SizedByTable,
        ListOf<CustomOptionPricing> Prices,
        ListOf<PricingType> Tiers
    );
}
