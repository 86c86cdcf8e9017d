/*
 * Lays the railway as a textured bed with two swept rails, then paints a panel and a second pair
 * of rails wherever a road crosses. The sleepers are no geometry but a pattern in the bed's
 * texture, and BedAt sets their spacing through the texture coordinates. HalfGauge places both the
 * swept and the painted rails, which keeps them in line.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The single track, and the panels on which roads cross it.</summary>
public static class Railway
{
    public const float HalfWidth = 2.8f;

    /// <summary>From the middle of the track to each rail.</summary>
    public const float HalfGauge = 0.75f;

    const float BedTop = -0.1f;
    const int SleepersToTile = 8;

    static readonly Colour Ballast = Colour.Hex(0xB5A896);
    static readonly Colour Rail = Colour.Hex(0xB9BEC6);
    static readonly Colour Panel = Colour.Hex(0x4B4540);
    static readonly Vector2[] Bed =
    [
        new(-HalfWidth, -0.55f),
        new(-1.9f, BedTop),
        new(1.9f, BedTop),
        new(HalfWidth, -0.55f),
    ];

    static readonly SceneryKind Track = new("Track", new() { Texture = GroundTextures.Pattern(256, Sleepers) })
    {
        IsGround = true,
    };

    internal static void Build(Scenery scenery, TownMap map)
    {
        var line = map.Railway.Divided(54);
        scenery.Spread(Track, new MeshBuilder().Sheet(line.Poses.Count, Bed.Length, BedAt).ToMesh());
        Vector2[] rail = [new(-0.06f, BedTop), new(-0.04f, 0), new(0.04f, 0), new(0.06f, BedTop)];
        foreach (var side in new[] { -HalfGauge, HalfGauge })
            scenery.Spread(
                SceneryKinds.Structures,
                line.Offset(side, -0.01f).Swept(rail, Rail, Skin.Sheet, Surface.Satin)
            );

        var paint = Brush.NewMesh();
        foreach (var crossing in map.Network.Features(TownFeatures.RailCrossing))
        foreach (var strip in crossing.Road.Section.Strips)
        {
            // Strips beyond the kerb lie higher than the lanes, so their part of the panel is
            // lifted to match.
            var brush = new Brush(paint, crossing.Road.Axis, Panel).Raised(
                strip.IsBeyondKerb ? CrossSection.KerbHeight : 0.01f
            );
            brush.Bar(strip.Left, strip.Right, crossing.Middle, 3.4f);
            // The panel covers the swept rails, so they are painted again one layer above it. The
            // bars are measured along the road from the crossing's middle, which fits the track
            // where the road meets it squarely.
            foreach (var side in new[] { -HalfGauge, HalfGauge })
                (brush.Raised() with { Colour = Rail }).Bar(strip.Left, strip.Right, crossing.Middle + side, 0.12f);
        }
        scenery.Spread(SceneryKinds.Markings, paint.ToMesh());

        // Both coordinates are divided by 5.6, the width of the bed, so the tile spans it once and
        // repeats every 5.6 along the line. Eight sleepers to a tile are then 0.7 apart.
        Vertex BedAt(int row, int column) =>
            new(
                line.Poses[row].Beside(Bed[column].X, Bed[column].Y),
                Vector3.Up,
                new Vector2(Bed[column].X + HalfWidth, line.Distances[row]) / (2 * HalfWidth),
                Ballast.Pack(),
                0
            );
    }

    /// <summary>
    /// At a size of 256 a sleeper starts every 32 texels and is dark for 12 of them. SleepersToTile
    /// has to divide the size evenly, or the spacing would jump where tiles join.
    /// </summary>
    static float Sleepers(GroundTextures.Texel at) =>
        Math.Abs(at.X - at.Size / 2) < at.Size * 0.23f && at.Y % (at.Size / SleepersToTile) < 12
            ? 0.42f + 0.04f * at.Speck
            : 0.8f + 0.08f * at.Speck + 0.14f * at.Blotch(90);
}
