/*
 * Checks how far along a bent line the point nearest to a given place lies, when just a stretch of
 * the line may be searched. For (31, 20) that is 30 + 20 = 50; with the search ended at 35 it is
 * 35, and a place before the start gives 0.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Tests;

public sealed class PolylineTests
{
    // Thirty metres east, then thirty north.
    readonly Polyline corner = new([
        new(new(0, 0, 0), Vector3.Right),
        new(new(30, 0, 0), Vector3.Right),
        new(new(30, 0, 30), Vector3.Forward),
    ]);

    [Theory]
    [InlineData(3, 5, 0, 60, 3)]
    [InlineData(31, 20, 0, 60, 50)]
    [InlineData(3, 5, 12, 60, 12)]
    [InlineData(28, 1, 0, 25, 25)]
    [InlineData(31, 20, 0, 35, 35)]
    [InlineData(31, 20, 40, 45, 45)]
    [InlineData(-9, 0, 0, 99, 0)]
    public void TheNearestPlaceIsFoundBetweenTheDistancesAsked(
        float x,
        float z,
        float from,
        float to,
        float expected
    ) => Assert.Equal(expected, corner.DistanceOf(new(x, 0, z), from, to), 0.01f);
}
