using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The look that is stored for a car, read by its id where no model is at hand.</summary>
public static class CarCustomisationUtility
{
    /// <summary>The option number of a kind that is left as it came from the factory.</summary>
    public const int NoOption = -1;

    /// <summary>Each finish keeps its own colour. Glossy colour 0 is the factory paint.</summary>
    public static int GetSelectedColorNumber(string car, Finish finish) =>
        Stored.GetInt(ColourKey(car, finish), finish == Finish.GLOSSY ? 0 : NoOption);

    public static int GetSelectedDecalNumber(string car) => Stored.GetInt(DecalKey(car), NoOption);

    public static int GetSelectedNeonNumber(string car) => Stored.GetInt(NeonKey(car), NoOption);

    public static int GetSelectedRimNumber(string car) => Stored.GetInt(RimKey(car), NoOption);

    public static int GetSelectedSpoilerNumber(string car) => Stored.GetInt(SpoilerKey(car), NoOption);

    public static int GetSelectedPoliceDecalNumber(string car) => Stored.GetInt(PoliceDecalKey(car), NoOption);

    public static Finish CurrentFinishForCar(string car) => (Finish)Stored.GetInt(FinishKey(car));

    /// <summary>The option that shows on the car: a decal hides the colour, and only shows in its own layer.</summary>
    public static int GetSelectedCustomisationNumber(string car, CustomiseOptions kind, Finish finish)
    {
        var wearsDecal = CarDynamicData.CurrentPaintModeForTheCar(car) == CarPaintMode.DECAL;
        var decal = wearsDecal ? GetSelectedDecalNumber(car) : NoOption;
        return kind switch
        {
            CustomiseOptions.COLORS when decal < 0 => GetSelectedColorNumber(car, finish),
            CustomiseOptions.DECALS => decal,
            CustomiseOptions.RIMS => GetSelectedRimNumber(car),
            CustomiseOptions.SPOILERS => GetSelectedSpoilerNumber(car),
            CustomiseOptions.NEONS => GetSelectedNeonNumber(car),
            CustomiseOptions.POLICE_DECAL => GetSelectedPoliceDecalNumber(car),
            _ => NoOption,
        };
    }

    /// <summary>Where the colour pickers keep the body colour of the spectrum slot.</summary>
    public static string SpectrumColourKey(string car) => car + "_color_selected";

    /// <summary>Where the neon picker keeps the glow of the spectrum slot.</summary>
    public static string SpectrumNeonKey(string car) => car + "_neon_selected";

    internal static string FinishKey(string car) => car + "_Finish";

    internal static string PaintModeKey(string car) => car + "_PaintMode";

    internal static string ColourKey(string car, Finish finish) => $"{car}_{finish}_Color Number";

    internal static string DecalKey(string car) => car + "Decal Number";

    internal static string NeonKey(string car) => car + "Neon Number";

    internal static string RimKey(string car) => car + "Rim Number";

    internal static string SpoilerKey(string car) => car + "Spoiler Number";

    internal static string SpoilerColourKey(string car) => car + "Spoiler Color";

    internal static string PoliceDecalKey(string car) => car + "PoliceDecal Number";
}
