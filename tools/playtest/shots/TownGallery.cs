/*
 * Photographs the town as a standing set: each shot loads a town scene and places the camera,
 * without running any game time of its own. Chase takes a place written as text, has the road
 * network turn it into a pose, and sets the camera relative to that; Fly takes plain world
 * coordinates, and ShowMap looks straight down on the whole town. The table of views feeds Chase
 * by day, while three further shots repeat one street under different light.
 */
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The town from above, and each of its districts and road features from behind a car.</summary>
sealed class TownGallery() : Gallery("town")
{
    // csharpier-ignore
    static readonly (string Name, string Place)[] Views =
    [
        ("centre-turn-lanes",  "main-2/2:end-30"),
        ("centre-boulevard",   "grand-5:10"),
        ("centre-one-way",     "market-3:20"),
        ("centre-bike-lane",   "quay-2:4"),
        ("centre-fire-station","station-2:10"),
        ("centre-car-park",    "car-park-2:4"),
        ("centre-lane-ends",   "-grand-3:end-15"),
        ("school",             "school-1:6"),
        ("suburb-stop",        "oak-5:end-18"),
        ("suburb-roundabout",  "grand-7:end-10"),
        ("suburb-fork",        "cedar-3:end-16"),
        ("suburb-bump",        "maple-1:Bump-14"),
        ("suburb-dead-end",    "oak-6:end-8"),
        ("park",               "lake-1:10"),
        ("river-bridge",       "main-5:Bridge-18"),
        ("river-narrows",      "mill-2:end-4"),
        ("river-drawbridge",   "dock-1:Drawbridge-8"),
        ("works-crossing",     "dock-1:RailCrossing-22"),
        ("works-centre-lane",  "foundry-1:25"),
        ("works-acute",        "dock-2:end-12"),
        ("hill-winding",       "hill-2:90"),
        ("hill-hairpin",       "hill-3:Hairpin-5"),
        ("hill-cliff",         "hill-3:Cliff-15"),
        ("hill-descent",       "hill-4:170"),
        ("highway-divides",    "-ridge-1:end-8"),
        ("highway-hov",        "highway-south-2/2:30"),
        ("highway-weave",      "highway-south-4:10"),
        ("highway-exit",       "highway-north-1:end-12"),
        ("highway-merge",      "west-entry:end-14"),
        ("highway-loop",       "loop-entry:120"),
        ("highway-overpass",   "-grand-1:4"),
        ("highway-viaduct",    "highway-south-5:Viaduct+20"),
        ("highway-toll",       "toll-2:2"),
    ];

    /// <summary>
    /// A view's place is looked up inside Chase, when the shot is arranged, so listing the shots
    /// neither needs a loaded town nor checks the places.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            new("map", ShowMap, (1600, 1600)),
            .. Views.Select(view => new Shot(view.Name, game => Chase(game, TownScene.Day, view.Place))),
            new("air-river", game => Fly(game, new(135, 20, -262), new(165, 0, -190))),
            new("air-interchange", game => Fly(game, new(-100, 30, -560), new(-180, 0, -450))),
            new("street-day", game => Chase(game, TownScene.Day, "main-3:20")),
            new("street-dusk", game => Chase(game, TownScene.Dusk, "main-3:20")),
            new("street-night", game => Chase(game, TownScene.Night, "main-3:20")),
        ];

    static void Chase(Playthrough game, string scene, string place)
    {
        // The load comes first because the pose is read from the current town's network.
        game.Load(scene);
        var car = TownMap.Current.Network.Place(place).Pose;
        // The offsets are to the right, up and forward of the pose. The camera stands 7 behind and
        // 3 up and looks at a point 6 ahead and 1.2 up, so it drops 1.8 over 13, about 8 degrees.
        Look(car.Moved(0, 3, -7).Position, car.Moved(0, 1.2f, 6).Position);
    }

    /// <summary>
    /// Both points are in world coordinates, so they must be changed by hand if the land beneath
    /// moves. For the river shot the view goes 78 across and 20 down, about 14 degrees below level.
    /// </summary>
    static void Fly(Playthrough game, Vector3 from, Vector3 at)
    {
        game.Load(TownScene.Day);
        Look(from, at);
    }

    static void ShowMap(Playthrough game)
    {
        game.Load(TownScene.Day);
        // The slight step back in z keeps the view from being exactly vertical, where no direction
        // would count as the picture's top. The flat height spans the town from boundary to
        // boundary with 30 to spare on either side, and the square picture gives the width the
        // same span.
        var camera = Look(new(0, 200, -0.01f), Vector3.Zero);
        (camera.FlatHeight, camera.Far) = (2 * TownMap.Current.Boundary + 60, 5000);
        // The fog starts at 4000, far beyond the ground 200 below the camera, so it does not veil
        // the map.
        camera.Atmosphere = new()
        {
            FogStart = 4000,
            FogEnd = 5000,
            ShadowRange = 0,
        };
    }
}
