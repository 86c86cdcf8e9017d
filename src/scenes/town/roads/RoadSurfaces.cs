/*
 * Lays the town's asphalt into the scenery and passes the edges of roads and medians to Kerbs.
 * Build takes the roads, the junctions, the town's road edges and the bumps in turn, and
 * Carriageway, Apron and Hump make the meshes. All three get their vertices from AsphaltAt, whose
 * texture coordinates come from the place in the world, so the pattern runs on from one mesh into
 * the next. BumpAt gives the height that Hump draws; Carriageway does not rise for a bump.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The asphalt of roads and junctions, with its islands and edges.</summary>
public static class RoadSurfaces
{
    const float AsphaltTile = 11;
    /// <summary>
    /// Holds over the middle third of a bump: at a sixth of its length from the middle, BumpAt has
    /// 3 * (0.5 - 1/6) = 1, and at its ends 0.
    /// </summary>
    const float BumpHeight = 0.11f;

    static readonly Colour Asphalt = Colour.Hex(0x63666E);

    /// <summary>A level vertex that matches the roads, for <see cref="SceneryKinds.Asphalt"/>.</summary>
    public static Vertex AsphaltAt(Vector3 position, float shade = 1) =>
        new(
            position,
            Vector3.Up,
            position.XZ / AsphaltTile,
            Asphalt.Shaded(shade).Pack(),
            new Surface(Gloss: 0.12f).Pack()
        );

    /// <summary>How far a speed bump lifts the surface at a distance along a road's axis.</summary>
    public static float BumpAt(Road road, float distance) =>
        road
            .Features.Where(feature => feature.Kind == TownFeatures.Bump)
            .Sum(bump => BumpHeight * Maths.Clamp01(3 * (0.5f - Math.Abs(distance - bump.Middle) / bump.Length)));

    internal static void Build(Scenery scenery, TownMap map)
    {
        var kerbs = new Kerbs(scenery, map);
        foreach (var road in map.Network.Roads)
        {
            foreach (var (from, to) in road.FixedStretches)
                scenery.Spread(SceneryKinds.Asphalt, Carriageway(road, from, to));
            foreach (var median in road.Section.Strips.Where(strip => strip.Kind == StripKind.Median))
                kerbs.AddIsland(road, median);
            if (road.Span is { } span)
                foreach (var (from, to) in road.FixedStretches)
                foreach (
                    var side in RoadEdge.Of(road, road.Axis.Slice(Math.Max(from, span.From), Math.Min(to, span.To)))
                )
                    kerbs.AddBorder(side);
        }
        // An apron is modelled about its junction's centre, so the translation both puts it in
        // place and picks the one chunk that holds it.
        foreach (var junction in map.Network.Junctions)
            scenery.Add(SceneryKinds.Asphalt, Apron(junction), Matrix4x4.CreateTranslation(junction.Centre));
        foreach (var side in map.RoadEdges)
        {
            kerbs.AddBorder(side);
            kerbs.AddBank(side);
        }
        foreach (var bump in map.Network.Features(TownFeatures.Bump))
            scenery.Spread(SceneryKinds.Asphalt, Hump(bump));
    }

    // Lanes are darker down their middles and shoulders paler, which fades out towards the junctions.
    static Mesh Carriageway(Road road, float from, float to)
    {
        var rows = road.Axis.Slice(from, to).Divided(16);
        List<(float Offset, float Shade)> columns = [(road.Section.LeftKerb, 0.06f)];
        foreach (var lane in road.Section.Strips.Where(strip => strip.IsLane))
        {
            // Lanes that touch share an edge, so a left edge gets a column only if it lies more
            // than 0.5 beyond the last one: with the kerb at -4, a lane from -3.6 adds none there.
            // This relies on strips running from left to right.
            if (lane.Left > columns[^1].Offset + 0.5f)
                columns.Add((lane.Left, 0.03f));
            columns.Add((lane.Middle, -0.08f));
            if (lane.Right < road.Section.RightKerb - 0.7f)
                columns.Add((lane.Right, 0.03f));
        }
        columns.Add((road.Section.RightKerb, 0.06f));
        return new MeshBuilder().Sheet(rows.Poses.Count, columns.Count, VertexAt).ToMesh();

        Vertex VertexAt(int row, int column)
        {
            var (pose, distance) = (rows.Poses[row], from + rows.Distances[row]);
            var position = pose.Beside(columns[column].Offset);
            // At either end of the road wear is 0 and the shade 1, as on an apron, so the two meet
            // without a step; 7 from an end, half the shading applies.
            var wear = Maths.InverseLerp(0, 14, Math.Min(distance, road.Length - distance));
            var shade = 1 + wear * (columns[column].Shade + 0.04f * Noise.At(position.XZ / 23));
            return AsphaltAt(position, shade) with { Normal = Vector3.Cross(pose.Forward, pose.Right) };
        }
    }

    static Mesh Apron(Junction junction)
    {
        Vector3[] outline =
        [
            .. junction
                .Corners.SelectMany(corner => corner.Kerb.Poses)
                .Select(pose => pose.Position.Flat - junction.Centre.Flat),
        ];
        var mesh = new MeshBuilder().Polygon(outline).ToMesh();
        // AsphaltAt needs the place in the world for the texture, but the vertex keeps its local
        // position, or the translation in Build would count twice.
        return new(
            [
                .. mesh.Vertices.Select(vertex =>
                    AsphaltAt(junction.Centre + vertex.Position) with
                    {
                        Position = vertex.Position,
                    }
                ),
            ],
            mesh.Indices
        );
    }

    static Mesh Hump(Feature bump)
    {
        var road = bump.Road;
        // The four rows fall where BumpAt's slope changes, at heights 0, 0.11, 0.11 and 0, so no
        // more are needed for its exact shape.
        return new MeshBuilder().Sheet(4, 2, VertexAt).ToMesh();

        Vertex VertexAt(int row, int column)
        {
            var distance = bump.From + bump.Length * row / 3;
            var offset = column == 0 ? road.Section.LeftKerb : road.Section.RightKerb;
            return AsphaltAt(road.Axis.At(distance).Beside(offset, BumpAt(road, distance)), 0.8f);
        }
    }
}
