using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>What a player can have fitted, made to measure. Options are numbered from 0.</summary>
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
    public static Mesh Neon(CarDesign design) => Pool(design, reach: 1.1f, strength: 0.8f);

    /// <summary>The dark under a car that has no neon, for <see cref="CarMaterials.GroundShade"/>.</summary>
    public static Mesh GroundShade(CarDesign design) => Pool(design, reach: 0.62f, strength: 1);

    /// <summary>A light bar, unless the car has its own, and with every second option a push bar.</summary>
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

    /// <summary>A patch of ground that fades out all round the car.</summary>
    static Mesh Pool(CarDesign design, float reach, float strength)
    {
        var core = new Vector2(design.Width - 0.45f, design.Length - 0.75f);
        Vector3[][] rings = [.. new[] { 0.01f, 0.25f, 0.45f, 0.7f, 1 }.Select(share => Ring(share * reach))];
        var pool = new MeshBuilder().Loft(rings, Skin.Tube).Polygon(rings[0]).ToMesh();
        return new([.. pool.Vertices.Select(Faded)], pool.Indices);

        Vector3[] Ring(float spread) =>
            [
                .. Outlines
                    .RoundedRectangle(core + new Vector2(2 * spread), spread)
                    .Select(point => point.AtHeight(0.03f)),
            ];

        Vertex Faded(Vertex vertex)
        {
            var away = Vector2.Max(Vector2.Abs(vertex.Position.XZ) - core / 2, Vector2.Zero).Length();
            return vertex with
            {
                Colour = Colour.White.WithAlpha(strength * MathF.Pow(Maths.SmoothStep(reach, 0, away), 1.7f)).Pack(),
            };
        }
    }
}
