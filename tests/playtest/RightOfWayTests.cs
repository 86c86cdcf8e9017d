using Skolvar.Playtest;
using static Skolvar.Tests.StreetScene;

namespace Skolvar.Tests;

/// <summary>
/// Which junctions a careless learner keeps its pace over: those where nobody turns in across its way or into it.
/// </summary>
public class RightOfWayTests
{
    [Theory]
    // Only the avenue itself meets there, where it widens.
    [InlineData("grand-2:30", "grand-3:30", "grand-divides", true)]
    // Straight on along the road with priority, past a side road whose traffic stops for it.
    [InlineData("quay-5:40", "quay-6:30", "quay-lake", true)]
    // Out of that side road, which stops for those on the main road.
    [InlineData("lake-1:40", "quay-6:30", "quay-lake", false)]
    // Through the signals, where whoever has the green may turn across it.
    [InlineData("grand-3:40", "grand-4:30", "grand-station", false)]
    public void OnlyAWayThatNobodyTurnsInToHasTheRightOfWay(string from, string to, string junction, bool expected) =>
        Isolated.Run(sim =>
        {
            sim.LoadStreets();
            var way = Between(from, to).Legs[0].Exit!;
            Assert.Equal(junction, way.Junction.Name);
            Assert.Equal(expected, LessonDriver.HasRightOfWay(way));
        });
}
