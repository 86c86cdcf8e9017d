/*
 * Turns road edges into strips of mesh and spreads them into the scenery. AddBorder lays kerb,
 * grass and paving side by side through Band, directly or by way of Pave, and AddIsland feeds it a
 * closed outline. AddBank separately joins the back of a border to the land. Sizes are measured at
 * each pose of the kerb with RoadEdge.At, which blends the borders of the two ends, and they run
 * to the left, away from the road.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Builds outwards from the asphalt: kerb, verge, pavement, and the bank that runs down to the land.</summary>
sealed class Kerbs(Scenery scenery, TownMap map)
{
    const float KerbWidth = 0.24f;
    const float Chamfer = 0.05f;
    const float SlabSize = 1.1f;
    const float PavingTile = SlabSize * GroundTextures.SlabsAcross;
    const float BankSlope = 1.9f;

    static readonly Colour KerbStone = Colour.Hex(0xDAD8D2);
    static readonly Colour Gravel = Colour.Hex(0xB3A984);
    static readonly Colour Concrete = Colour.Hex(0xC6C4BE);
    static readonly Colour Sandstone = Colour.Hex(0xD3C4AE);

    public void AddBorder(RoadEdge whole)
    {
        if (whole.From.Width + whole.To.Width == 0)
            return;
        // Borders are blended only at the kerb's poses, so one that changes is divided more
        // finely. The strips below share this one division, so their common edges meet point for
        // point.
        var side = whole with { Kerb = whole.Kerb.Divided(whole.From == whole.To ? 16 : 3) };
        // Kerbs keep to the middle of a slab across the texture, away from the joints at its
        // sides.
        var midSlab = 0.5f / GroundTextures.SlabsAcross;
        // The chamfer climbs from the asphalt to full height within 0.05. The lean tips its normal
        // towards the road, and the darker stone sets it off from the top.
        Pave(
            SceneryKinds.Kerbs,
            side,
            [_ => new(Chamfer, 1), _ => Vector2.Zero],
            _ => midSlab,
            KerbStone.Shaded(0.92f),
            lean: 1.2f
        );
        Pave(SceneryKinds.Kerbs, side, [_ => new(KerbWidth, 1), _ => new(Chamfer, 1)], _ => midSlab, KerbStone);
        if (side.From.Verge + side.To.Verge > 0)
            Band(
                SceneryKinds.Grass,
                side,
                [WalkFront, _ => new(KerbWidth, 1)],
                (position, _, _) => Terrain.GrassAt(map, position)
            );
        if (side.From.Walk + side.To.Walk > 0)
            Pave(
                SceneryKinds.Paving,
                side,
                [border => new(Math.Max(border.Width, KerbWidth), 1), WalkFront],
                across => across / PavingTile,
                side.Road.District == "centre" ? Sandstone : Concrete
            );

        // Grass ends and paving begins here. A verge of 2 puts it 2 behind the kerb line; without
        // a verge it falls to 0.24, the back of the kerb, so the grass shrinks to nothing instead
        // of folding over the stone.
        static Vector2 WalkFront(Border border) => new(Math.Max(border.Verge, KerbWidth), 1);
    }

    public void AddIsland(Road road, Strip median)
    {
        var radius = median.Width / 2;
        // Shortening by the radius leaves room for the round ends, which stop 0.5 short of the
        // road's own. The road must be longer than the median's width plus 1.
        var spine = road.Axis.Slice(radius + 0.5f, road.Length - radius - 0.5f).Offset(median.Middle);
        // The outline goes up the right side and back down the left, which keeps the asphalt on
        // its right as an edge requires.
        var outline = new Polyline([
            .. spine.Offset(radius).Poses,
            .. Curves.Arc(spine.End.Moved(radius), radius, -180),
            .. spine.Offset(-radius).Reversed().Poses,
            .. Curves.Arc(spine.Start.Moved(-radius).Reversed, radius, -180),
        ]);
        // The border is as wide as the radius, so the two sides meet along the spine. A median 3
        // wide gets grass, and one 2 wide gets paving.
        var border = radius > 1.2f ? new Border(0, radius, 0) : new Border(0, 0, radius);
        AddBorder(new(road, outline, border, border));
    }

    /// <summary>It is as wide as it has to be to reach the land, and ends just under it.</summary>
    public void AddBank(RoadEdge whole)
    {
        var side = whole with { Kerb = whole.Kerb.Divided(whole.From == whole.To ? Land.Cell : 3) };
        var isKerbed = side.From.Width + side.To.Width > 0;
        scenery.Spread(
            isKerbed ? SceneryKinds.Banks : SceneryKinds.Grass,
            new MeshBuilder().Sheet(side.Kerb.Poses.Count, 2, VertexAt).ToMesh()
        );

        Vertex VertexAt(int row, int column)
        {
            var top = side.Kerb.Poses[row].Moved(-side.At(row, border => border.Width), side.At(row, HeightOf));
            var width = 1.4f;
            // The bank widens until a slope of 1 in 1.9, starting 1 out, has come down to the
            // land. Flat land 2 below the top gives 5.4. Higher land stops it at once at 1.4, and
            // steps of 1 end it at 14.4 at most.
            while (width < 14 && top.Position.Y - (width - 1) / BankSlope > map.Land.HeightAt(top.Beside(-width).XZ))
                width += 1;
            var foot = map.Land.At(top.Beside(-width).XZ) + Vector3.Down * 0.1f;
            var vertex = Terrain.GrassAt(map, column == 0 ? foot : top.Position);
            // Only the top vertex turns to gravel, so the colour fades into grass towards the
            // foot. Widths under 3 are 1.4 and 2.4, so deeper banks stay green.
            return column == 1 && !isKerbed && width < 3 ? vertex with { Colour = Gravel.Pack() } : vertex;
        }
    }

    /// <summary>
    /// RoadEdge.At blends this between the ends, so a kerb sinks gradually to the asphalt where the
    /// border runs out.
    /// </summary>
    static float HeightOf(Border border) => border.Width > 0 ? CrossSection.KerbHeight : 0;

    void Pave(
        SceneryKind kind,
        RoadEdge side,
        Func<Border, Vector2>[] profile,
        Func<float, float> toU,
        Colour colour,
        float lean = 0
    ) =>
        Band(
            kind,
            side,
            profile,
            (position, row, across) =>
                new(
                    position,
                    (Vector3.Up + side.Kerb.Poses[row].Right * lean).Normalized,
                    new(toU(across), side.Kerb.Distances[row] / PavingTile),
                    colour.Pack(),
                    0
                )
        );

    // A profile runs from the outside in, each point a distance behind the kerb and a share of its height.
    void Band(SceneryKind kind, RoadEdge side, Func<Border, Vector2>[] profile, Func<Vector3, int, float, Vertex> make)
    {
        scenery.Spread(kind, new MeshBuilder().Sheet(side.Kerb.Poses.Count, profile.Length, VertexAt).ToMesh());

        Vertex VertexAt(int row, int column)
        {
            var behind = side.At(row, border => profile[column](border).X);
            var height = side.At(row, border => profile[column](border).Y * HeightOf(border));
            // Measured from the innermost point of the profile, so the paving starts with a whole
            // slab at its front, however wide the verge is.
            var across = behind - side.At(row, border => profile[^1](border).X);
            return make(side.Kerb.Poses[row].Beside(-behind, height), row, across);
        }
    }
}
