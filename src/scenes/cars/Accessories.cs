using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>What a player can have fitted. Each comes in four options, numbered from 0, and is made to measure.</summary>
public static class Accessories
{
    public const int Options = 4;

    static readonly (RimStyle Style, Colour Colour)[] Rims =
    [
        (RimStyle.Star, Colour.Hex(0xFAFAFA)),
        (RimStyle.Turbine, Colour.Hex(0x62B6FF)),
        (RimStyle.Trident, Colour.Hex(0xE8343A)),
        (RimStyle.Lattice, Colour.Hex(0xF5BE3C)),
    ];

    /// <summary>A whole wheel, in place of <see cref="CarModel.Wheel"/>.</summary>
    public static Mesh Rim(CarDesign design, int option) =>
        Wheels.Build(design, Rims[option].Style, Rims[option].Colour, Detail.Full);

    /// <summary>It stands at <see cref="CarModel.SpoilerMount"/>, and takes paint.</summary>
    public static Mesh Spoiler(CarDesign design, int option) => Spoilers.Build(design, (SpoilerStyle)option);

    /// <summary>A pool of light on the ground under the car, for <see cref="CarMaterials.Neon"/>.</summary>
    public static Mesh Neon(CarDesign design)
    {
        var mesh = new MeshBuilder();
        var size = new Vector2(design.Width - 0.3f, design.Length - 0.5f);
        (float Spread, float Strength)[] rings = [(0.01f, 1), (0.22f, 0.85f), (0.42f, 0.42f), (0.65f, 0.14f), (1, 0)];
        Vector3[][] outlines = [.. rings.Select(ring => Ring(ring.Spread))];
        mesh.Polygon(outlines[0]).Loft([.. Enumerable.Reverse(outlines)], Skin.Tube);
        var pool = mesh.ToMesh();
        return new([.. pool.Vertices.Select(Faded)], [.. pool.Indices]);

        Vector3[] Ring(float spread) =>
            [
                .. Outlines
                    .RoundedRectangle(size + new Vector2(2 * spread), spread, 4)
                    .Select(point => point.AtHeight(0.04f)),
            ];

        Vertex Faded(Vertex vertex)
        {
            var away = Vector2.Max(Vector2.Abs(vertex.Position.XZ) - size / 2, Vector2.Zero).Length();
            var strength = rings.MinBy(ring => Math.Abs(ring.Spread - away)).Strength;
            return vertex with { Colour = Colour.White.WithAlpha(strength).Pack() };
        }
    }

    /// <summary>A light bar and, with every second option, a push bar. A car that has a light bar keeps its own.</summary>
    public static (Mesh Mesh, Lamp[] Sirens) PoliceKit(CarModel model, int option)
    {
        var (mesh, design) = (new MeshBuilder(), model.Design);
        if (option % 2 == 0 && !design.Has(CarExtra.BullBar))
            Bars.AddBullBar(mesh, design);
        if (design.HasSiren)
            return (mesh.ToMesh(), model.Lamps.Sirens);
        var greenhouse = new Greenhouse(design, new(design), Detail.Distant);
        var sirens = LightBars.Add(
            mesh,
            (LightBarStyle)option,
            model.RoofMount,
            greenhouse.Roof.HalfWidth,
            LightBars.Police,
            Detail.Full
        );
        return (mesh.ToMesh(), sirens);
    }
}
