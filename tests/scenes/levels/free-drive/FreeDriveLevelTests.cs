using Skolvar.Engine.Roads;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

public sealed class FreeDriveLevelTests
{
    // Free Drive begins where a driver would stop to pick up a learner: by the kerb of a plain street, clear of a bus
    // stop, a box to keep clear or anything else on the road, with room to pull away before the next junction.
    [Fact]
    public void FreeDriveStartsByTheKerbOfAPlainStreetWithRoomAhead() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Stage.Load(TownScene.Day);
            sim.Frames();

            var start = TownMap.Current.Network.Place(FreeDriveScenes.Start);
            var (lane, road) = (start.Lane, start.Lane.Road);
            Assert.Null(lane.Right);
            // One lane each way, and nothing beside them but the kerbs: no bus lane, no bays, no parked cars.
            Assert.Equal((1, 1), (road.Forward.Count, road.Backward.Count));
            Assert.All(
                road.Section.Strips,
                strip => Assert.Contains(strip.Kind, (StripKind[])[StripKind.Lane, StripKind.Gutter, StripKind.Walk])
            );
            var along = road.Axis.DistanceOf(start.Position);
            Assert.DoesNotContain(road.Features, feature => feature.Covers(along, margin: 8));
            Assert.InRange(lane.Length - start.Distance, 20, float.MaxValue);
            Assert.InRange(start.Distance, 20, float.MaxValue);
        });

    // The whole town is the drive's, and its map shows where one is in it: hidden as the drive begins, opened by M.
    [Fact]
    public void FreeDriveHasTheMap() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            Z5RGameConstants.curMode = Z5RGameConstants.ChapterMode.FREE;
            Stage.Load(TownScene.Day);
            sim.Frames();
            Stage.Load(FreeDriveScenes.Level, LoadMode.Additive);
            sim.Frames(3);

            var map = GameManager.gameManager!.map;
            Assert.NotNull(map);
            Assert.False(map.Active);
        });
}
