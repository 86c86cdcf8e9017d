/*
 * Takes a picture of each landmark in a table, then a few more at dusk and at night. A row holds a
 * point on the ground to look from, a point in space to look at and a field of view. Visit loads
 * the town under the wanted sky, moves the viewpoint to the nearest road and aims the camera.
 */
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>The town's landmarks, each from the road that passes it.</summary>
sealed class LandmarkGallery() : Gallery("landmarks")
{
    // csharpier-ignore
    static readonly (string Name, Vector2 From, Vector3 At, float Lens)[] Views =
    [
        ("town-hall",    new(-135, 34),   new(-107, 11, 75), 60),
        ("chapel",       new(-20, 153),   new(8, 10, 190), 60),
        ("school",       new(-208, 154),  new(-243, 5, 190), 60),
        ("fire-station", new(-212, -197), new(-240, 6, -222), 60),
        ("supermarket",  new(-50, -318),  new(-84, 5, -288), 60),
        ("supermarket-yard", new(-58, -334), new(-96, 2, -321), 45),
        ("supermarket-doors", new(-58, -280), new(-72, 2, -284), 60),
        ("playground",   new(40, 261),    new(20, 1, 286), 60),
        ("bandstand",    new(-42, 438),   new(-62, 3, 412), 42),
        ("water-tower",  new(-370, -198), new(-440, 10, -200), 60),
        ("dock-crane",   new(252, -198),  new(215, 12, -160), 60),
        ("windmill",     new(540, 440),   new(512, 38, 468), 60),
        ("lookout",      new(540, 470),   new(571, 34, 505), 60),
        ("lake",         new(-75, 300),   new(-75, 0, 350), 45),
        ("farm",         new(318, 235),   new(365, 9, 255), 34),
    ];

    /// <summary>
    /// The dusk shot takes its numbers from the first row by index, so the town hall has to stay at
    /// the top of the table. The night shot of the supermarket repeats the numbers of the
    /// supermarket-doors row, so a change to one needs the same change in the other.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        [
            .. Views.Select(view => new Shot(
                view.Name,
                game => Visit(game, TownScene.Day, view.From, view.At, view.Lens)
            )),
            new("town-hall-dusk", game => Visit(game, TownScene.Dusk, Views[0].From, Views[0].At, Views[0].Lens)),
            new("suburb-night", game => Visit(game, TownScene.Night, new(-340, 385), new(-400, 4, 400), 60)),
            new("supermarket-night", game => Visit(game, TownScene.Night, new(-58, -280), new(-72, 2, -284), 60)),
        ];

    /// <param name="lens">The field of view: narrower for a landmark that stands far from its road.</param>
    static void Visit(Playthrough game, string scene, Vector2 from, Vector3 at, float lens)
    {
        // Loaded before the look, since the viewpoint is worked out from the current town map. The
        // table's point need not lie on a road: it is only where the search for the nearest one
        // starts.
        game.Load(scene);
        Look(TownMap.Current.Network.Nearest(TownMap.Current.Land.At(from)).Pose.Beside(0, 3), at, lens);
    }
}
