/*
 * Registers a builder for each of the three scenes; they differ only in their sky and in whether
 * it is dark. Build adds the sky, the shared scenery, the signs and the traffic to a scene. The
 * scenery and its lamp pools are made on first use and then kept for later scenes.
 */
namespace Skolvar.Scenes.Town;

/// <summary>The town's three scenes. They share one <see cref="Town.Scenery"/>, made when the first is loaded.</summary>
public static class TownScene
{
    public const string Day = "roadsigns";
    public const string Dusk = "roadsigns_dusk";
    public const string Night = "roadsigns_night";

    const float LampReach = 17;

    /// <summary>
    /// They run in this order on one Scenery, so each finds in it what those before it have added.
    /// </summary>
    static readonly Action<Scenery, TownMap>[] Builders =
    [
        Terrain.Build,
        Waterside.Build,
        RoadSurfaces.Build,
        Markings.Build,
        GuardRails.Build,
        Bridges.Build,
        Railway.Build,
        TollPlaza.Build,
        Roundabout.Build,
        Outskirts.Build,
        Townscape.Build,
    ];

    static Scenery Scenery => field ??= BuildScenery();
    static LampPools? LampPools => field ??= Scenery.Lamps is [] ? null : new(Scenery.Lamps, LampReach);

    public static void Register()
    {
        Stage.Register(Day, scene => Build(scene, Skies.Day(), isDark: false));
        Stage.Register(Dusk, scene => Build(scene, Skies.Dusk(), isDark: true));
        Stage.Register(Night, scene => Build(scene, Skies.Night(), isDark: true));
    }

    /// <summary>Puts the town into a scene, under a sky. After dark its lamps are lit.</summary>
    public static Node Build(Scene scene, Atmosphere sky, bool isDark)
    {
        var town = scene.Add("Town");
        // Asking for the pools makes the scenery if need be, since they are laid out from its
        // lamps. By day they are not asked for.
        sky.Lamps = isDark ? LampPools : null;
        town.AddChild("Sky").Add(sky);
        Scenery.AddTo(town, isDark);
        TownTraffic.Build(scene, TownMap.Current, TownMap.Current.Signs.Build(scene, isDark), isDark, Rng.Shared);
        return town;
    }

    static Scenery BuildScenery()
    {
        var scenery = new Scenery();
        foreach (var build in Builders)
            build(scenery, TownMap.Current);
        // Only after the last builder: any that asked for a clearance later would have the
        // footprints made all over again.
        TownMap.Current.ForgetClearances();
        return scenery;
    }
}
