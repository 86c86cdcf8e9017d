using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>All that stands beside the roads: buildings, trees and street furniture. It is the same in every run.</summary>
sealed class Townscape(Scenery scenery, TownMap map)
{
    /// <summary>Buildings and trees are of one kind, so that both go in one draw call.</summary>
    public static readonly SceneryKind Kind = new("Townscape", new() { Paint = new(Colour.White, Gloss: 0.1f) })
    {
        CastsShadow = true,
        GlowsAfterDark = true,
        FarFrom = 65,
    };

    public static readonly Colour Flagstones = Colour.Hex(0xCDBFAB);
    public static readonly Colour Hardstanding = Colour.Hex(0xA9A8A4);

    const float PavingTile = 4.4f;

    public Scenery Scenery => scenery;
    public TownMap Map => map;
    public Plots Plots { get; } = new(map);
    public SightLines Signs { get; } = new(map.Signs);
    public Rng Dice { get; } = new(seed: 5);
    public Deck<Shop> Trades => field ??= new(Dice, Shop.All);

    public static void Build(Scenery scenery, TownMap map)
    {
        var town = new Townscape(scenery, map);
        Landmarks.Build(town);
        Park.Build(town);
        Streets.Furnish(town);
        Frontages.Build(town);
        Offices.FillBlocks(town);
        Wayside.Dress(town);
        Gaps.Fill(town);
        Boats.Moor(town);
        Woods.Plant(town);
        scenery.AddFixture((_, isDark) => Kind.Material.Decal = FacadeSheet.For(isDark));
    }

    /// <summary>A pose on the land.</summary>
    public PathPose Standing(Vector2 point, float yaw) =>
        new(map.Land.At(point), Quaternion.FromYaw(yaw) * Vector3.Forward);

    public void Raise(PathPose front, Action<Building> design)
    {
        var building = new Building(Dice);
        design(building);

        // Walls darken towards their feet.
        var shell = building.Shell.Shade(vertex => vertex.Position.Y < 0.2f ? 0.74f : 1).ToMesh();
        scenery.Add(Kind, shell, front.Space, far: shell);
        scenery.Add(Kind, building.Trim.ToMesh(), front.Space);
        foreach (var solid in building.Solids)
            scenery.AddBox(Vector3.Transform(solid.Centre, front.Space), solid.Size, Quaternion.FromYaw(front.Yaw));

        // Kept a little inside the walls, so that it hides nothing that peeps round a corner; and an eye that has come
        // inside the walls, which show no back, sees out past it.
        const float Inset = 0.05f;
        foreach (var enclosure in building.Enclosures)
            scenery.AddSolid(Kind, enclosure.Grown(-Inset), front.Space, clearance: 2 * Inset);
    }

    public void Place(Prop prop, PathPose pose, float scale = 1)
    {
        var space = Matrix4x4.CreateScale(scale) * pose.Space;
        scenery.Add(Kind, prop.Near, space, prop.Far);
        if (prop.Leaves is { } leaves)
            scenery.Add(Laces.Kind, leaves, space);
        var isInReach = Math.Max(Math.Abs(pose.Position.X), Math.Abs(pose.Position.Z)) < map.Boundary;
        if (prop.Radius > 0 && isInReach)
            scenery.AddPost(pose.Position, prop.Radius * scale, height: 3 + prop.Radius * scale);
    }

    /// <summary>Lays slabs on a plot, at the height of its front or on the land where that is higher.</summary>
    public void Pave(Plot plot, Colour colour, bool followsLand = false)
    {
        var step = followsLand ? 4 : 16;
        var (columns, rows) = ((int)MathF.Ceiling(plot.Plan.Width / step), (int)MathF.Ceiling(plot.Plan.Height / step));
        scenery.At(SceneryKinds.Paving, plot.Centre.AtHeight(0)).Sheet(rows + 1, columns + 1, VertexAt);

        Vertex VertexAt(int row, int column)
        {
            var local = plot.Plan.At(new((float)column / columns, (float)row / rows));
            var point = plot.PointAt(local);
            var land = map.Land.HeightAt(point) + 0.05f;

            // Just over the pavement's edge and the grass bank behind it.
            var height =
                followsLand && row > 0 ? land : Math.Max(land, plot.Front.Position.Y + plot.Slope * local.X + 0.015f);
            return new(point.AtHeight(height), Vector3.Up, point / PavingTile, colour.Pack(), 0);
        }
    }
}

/// <summary>A small thing of which the town has many.</summary>
/// <param name="Far">What is left of it from afar, and throws its shadow.</param>
/// <param name="Radius">That of its collider; 0 for none.</param>
sealed record Prop(Mesh Near, Mesh? Far, float Radius)
{
    /// <summary>Cut out of the <see cref="LaceSheet"/>.</summary>
    public Mesh? Leaves { get; init; }

    /// <summary>The fewer leaves that the thing keeps where no one comes near, to fray its outline.</summary>
    public Mesh? Fringe { get; init; }

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return mesh.ToMesh();
    }
}
