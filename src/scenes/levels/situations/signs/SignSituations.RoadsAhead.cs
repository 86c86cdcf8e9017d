using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

// Boards that say what the road does further on, put up only where it does.
public static partial class SignSituations
{
    const string Exit = "Exit";
    const string Ramp = "Ramp";
    const string Divides = "Divides";

    static void RegisterRoadsAhead()
    {
        Situations.Register("ramp-bend", RampBend, Roadsigns.CurveOut);
        Situations.Register("divided-ahead", DividedAhead, Roadsigns.DividedHighway);
    }

    /// <summary>
    /// Where an exit ramp leaves the highway and bends away from it: <c>"south-exit:10"</c>.
    /// </summary>
    /// <exception cref="InvalidDataException">The road is no ramp, or it does not begin where the highway has an exit.</exception>
    static void RampBend(Site site)
    {
        var lane = site.At.Lane;
        if (!lane.Road.Tags.Contains(Ramp) || !lane.Origin.Junction.Tags.Contains(Exit))
            throw new InvalidDataException($"{site.At} is not on a ramp that leaves the highway.");
        site.Sign(0, Roadsigns.CurveOut);
    }

    /// <summary>
    /// Before the line of a road whose end meets a divided one: a road with an island down its middle, or the highway
    /// where its carriageways part.
    /// </summary>
    /// <exception cref="InvalidDataException">No road at the junction ahead is divided.</exception>
    static void DividedAhead(Site site)
    {
        var ahead = site.At.Lane.Approach;
        var junction = ahead.Junction;
        var divided =
            junction.Tags.Contains(Divides)
            || junction.Arms.Any(arm => arm != ahead && arm.Road.Section.Has(StripKind.Median));
        if (!divided)
            throw new InvalidDataException($"The road ahead of {site.At} is not divided.");
        site.Sign(0, Roadsigns.DividedHighway);
    }
}
