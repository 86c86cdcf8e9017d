using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The traffic rules that a level file can put at a place: <c>{ "kind": "stop", "at": "elm-2:end" }</c>. Each builder
/// puts up the rule's signs where the driver sees them in time and lays its volumes along the lane network. Speeds
/// in a file are what the sign and the speedometer show.
/// </summary>
public static partial class RuleSituations
{
    /// <summary>How far a stretch rule reaches past its sign, where the file does not say.</summary>
    const float Stretch = 60;

    public static void Register()
    {
        RegisterSpeeds();
        RegisterJunctions();
        RegisterDirections();
        RegisterLanes();
        RegisterWorks();
    }

    /// <summary>From the site to <c>"length"</c> metres on, within the site's lane.</summary>
    static float LengthOf(Site site, float otherwise = Stretch) => site.Float("length", otherwise);

    // The road's strips, as a driver at the site sees them.
    static Func<Strip, bool> Oncoming(Site site) => strip => strip.IsLane && strip.Flow == -site.At.Lane.Strip.Flow;

    static Func<Strip, bool> BesideInDirection(Site site) =>
        strip => strip.IsLane && strip.Flow == site.At.Lane.Strip.Flow && strip != site.At.Lane.Strip;
}
