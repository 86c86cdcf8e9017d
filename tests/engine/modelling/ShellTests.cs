/*
 * Cuts a flat sheet by outlines and raises walls along them, then measures the results by area.
 * Facing adds the cross products of neighbouring corners and halves the sum, which gives a vector
 * along the normal with the area as its length. A lost or doubled piece therefore shows as a wrong
 * number.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Tests;

public sealed class ShellTests
{
    // Four metres square, facing up, and charted by x and z.
    static readonly Shell Sheet = Shell.Over(
        [.. Enumerable.Range(0, 5).Select(z => Enumerable.Range(0, 5).Select(x => new Vector3(x, 0, z)).ToArray())],
        crease: 40,
        (z, x) => new(x, z)
    );

    /// <summary>
    /// The first two rows are one triangle, 3 by 2 halved, wound both ways. The last outline runs
    /// off the sheet, which ends at 4, so just the square from 3 to 4 counts.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f, 2.5f, 3.5f, 0.5f }, 3)]
    [InlineData(new[] { 3.5f, 0.5f, 0.5f, 2.5f, 0.5f, 0.5f }, 3)]
    [InlineData(new[] { 1f, 1, 1, 3, 3, 3, 3, 1 }, 4)]
    [InlineData(new[] { 3f, 3, 3, 9, 9, 9, 9, 3 }, 1)]
    public void ACutLosesNothingAndDoublesNothing(float[] corners, float area)
    {
        var (inside, outside) = Sheet.Cut(Outlines.FromPairs(corners));

        Assert.Equal(area, Facing(inside).Y, 3);
        Assert.Equal(16 - area, Facing(outside).Y, 3);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(-0.5f)]
    public void WallsStandOnlyAlongTheOutlineAndFaceTheOpenAir(float lift)
    {
        var outline = Outlines.Between(0.5f, 0.5f, 3, 2.5f);
        var walls = Sheet.Inside(outline).Walls(outline, lift);

        var east = walls.Partition(point => point.Position.X < 2.999f).Others;
        // The east wall is 2 long; a negative lift turns its face to -X.
        Assert.Equal(2 * lift, Facing(east).X, 3);
        // The outline is 2.5 by 2, so 9 round. Lengths are summed facet by facet, as opposite
        // walls would cancel in one sum.
        Assert.Equal(9 * 0.5f, walls.Facets.Sum(facet => Facing(new([facet])).Length()), 3);
    }

    /// <summary>The way that a flat shell faces, as long as the shell is large.</summary>
    static Vector3 Facing(Shell shell) =>
        shell
            .Facets.SelectMany(facet =>
                facet.Select((point, i) => Vector3.Cross(point.Position, facet[(i + 1) % facet.Length].Position))
            )
            .Aggregate(Vector3.Zero, Vector3.Add) / 2;
}
