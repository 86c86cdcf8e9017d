/*
 * Puts a car together from its model's meshes under one root node. The constructor builds the
 * plain car; the other methods then add to it or change it in place, for lamps, a view from
 * inside, fitted parts or a police kit. They share the parts kept in fields, and Paint, which the
 * body and both kinds of spoiler wear.
 */
using Skolvar.Scenes.CarModels;

namespace Skolvar.Playtest;

/// <summary>A car's meshes put together at the origin, to be looked at and not driven.</summary>
sealed class ShownCar
{
    readonly Node root = new Node("Car").Spawn();
    readonly Model[] outside;
    readonly List<Model> wheels = [];
    readonly Model? spoiler;
    readonly Model shade;

    public ShownCar(CarModel model)
    {
        (Model, Paint) = (model, CarMaterials.Paint(model.Design));
        // The body must stay first, as outside[0] is made the shadow caster just below; Add turns
        // shadows off for the rest.
        outside =
        [
            Add(model.Body, Paint),
            Add(model.Glass, CarMaterials.Glass),
            Add(model.Cabin.Driver, CarMaterials.Trim),
        ];
        (outside[0].CastsShadow, outside[0].ShadowMesh) = (true, model.Shadow);
        shade = Add(Accessories.GroundShade(model.Design), CarMaterials.GroundShade);
        foreach (var hub in model.Hubs)
        {
            wheels.Add(Add(model.Wheel, CarMaterials.Trim, new(hub)));
            // Each hub serves both sides: one at X 0.8 gets a twin at -0.8, turned half round so
            // that the same face of the wheel points outwards.
            wheels.Add(Add(model.Wheel, CarMaterials.Trim, new(hub with { X = -hub.X }, new(0, 180, 0))));
        }
        if (model.Spoiler is { } factory)
            spoiler = Add(factory, Paint, new(model.SpoilerMount));
    }

    public Node Root => root;
    public CarModel Model { get; }
    public Material Paint { get; }

    public void Light(params Lamp[] lamps)
    {
        foreach (var lamp in lamps)
        {
            Add(lamp.Mesh, CarMaterials.Lit);
            foreach (var place in lamp.Places)
                root.AddChild("Halo", place).Add(new Halo { Colour = lamp.Colour.WithAlpha(0.5f), Size = 0.8f });
        }
    }

    public void GetIn()
    {
        // Hides the body, glass and driver, which the cabin's own meshes replace; wheels and
        // spoiler stay.
        Array.ForEach(outside, part => part.Enabled = false);
        var cabin = Model.Cabin;
        Add(cabin.Mesh, CarMaterials.Cabin);
        Add(cabin.Bonnet, Paint);
        foreach (var part in new[] { cabin.SteeringWheel, cabin.Speedometer, cabin.Tachometer })
            Add(part.Mesh, CarMaterials.Cabin, part.Pivot);
    }

    public void FitParts(int option)
    {
        var design = Model.Design;
        wheels.ForEach(wheel => wheel.Mesh = Accessories.Rim(design, option));
        spoiler?.Enabled = false;
        Add(Accessories.Spoiler(design, option), Paint, new(Model.SpoilerMount));
        shade.Enabled = false;
        var neon = CarMaterials.Neon();
        // Options step round the colour wheel by 0.18: option 0 has hue 0.3, option 2 has 0.66.
        neon.Colour = Colour.FromHsv(0.3f + option * 0.18f, 0.9f, 1);
        Add(Accessories.Neon(design), neon);
    }

    public void FitPoliceKit(int option)
    {
        var (mesh, sirens) = Accessories.PoliceKit(Model, option);
        // The body already wears this material, so the decal shows on it without a new mesh.
        Paint.Decal = Decals.Police(option);
        Add(mesh, CarMaterials.Trim);
        Light(sirens[0]);
    }

    Model Add(Mesh mesh, Material material, Mount mount = default)
    {
        var node = root.AddChild("Part", mount.Position);
        node.LocalAngles = mount.Angles;
        return node.Add(new Model(mesh, material) { CastsShadow = false });
    }
}
