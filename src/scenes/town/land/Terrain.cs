namespace Skolvar.Scenes.Town;

/// <summary>The land's mesh, and the colour of the grass wherever it grows.</summary>
public static class Terrain
{
    const int ChunkCells = 4;
    const float GrassTile = 9;

    static readonly Colour Lawn = Colour.Hex(0x7DB354);
    static readonly Colour Lush = Colour.Hex(0x58994A);
    static readonly Colour Dry = Colour.Hex(0xB0B964);
    static readonly Colour Heath = Colour.Hex(0x4C8248);
    static readonly Colour Earth = Colour.Hex(0x9C8F6C);
    static readonly Colour Sand = Colour.Hex(0xD9C894);

    /// <summary>A vertex of grass that matches the land around it, for <see cref="SceneryKinds.Grass"/>.</summary>
    public static Vertex GrassAt(TownMap map, Vector3 position)
    {
        var point = position.XZ;
        var normal = map.Land.NormalAt(point);
        var colour = Lawn.LerpTo(Lush, 0.35f + 0.8f * Noise.At(point / 47))
            .LerpTo(Dry, 1.1f * Noise.At(point / 83 + new Vector2(40)) + 0.35f * Noise.At(point / 19) - 0.1f)
            .LerpTo(Heath, Maths.SmoothStep(6, 34, position.Y) * (0.5f + 0.7f * Noise.At(point / 31)))
            .LerpTo(Earth, Maths.SmoothStep(0.9f, 0.74f, normal.Y));
        if (position.Y < 0)
            foreach (var water in map.Waters.Where(water => water.DistanceTo(point) < water.Reach))
                colour = colour.LerpTo(Sand, Maths.SmoothStep(water.Level + 0.9f, water.Level, position.Y));
        return new(position, normal, point / GrassTile, colour.Shaded(1 + 0.05f * Noise.At(point / 11)).Pack(), 0);
    }

    internal static void Build(Scenery scenery, TownMap map)
    {
        for (var firstX = 0; firstX < Land.Cells; firstX += ChunkCells)
        for (var firstZ = 0; firstZ < Land.Cells; firstZ += ChunkCells)
            scenery
                .At(SceneryKinds.Grass, Land.PointOf(firstX + 1, firstZ + 1).AtHeight(0))
                .Sheet(
                    ChunkCells + 1,
                    ChunkCells + 1,
                    (z, x) => GrassAt(map, map.Land.At(Land.PointOf(firstX + x, firstZ + z)))
                );
    }
}
