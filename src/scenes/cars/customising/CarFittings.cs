/*
 * Hangs the spoiler anchor, the neon glow and the ground shade on a car's body, then adds a
 * CarCustomisation that holds the choices of paint, decal, rim, spoiler and police kit. The glow,
 * the shade and any factory spoiler are built at once; the rest are templates, whose meshes wait
 * until they run. Option n has the same number in its list, its mesh and its icon.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.CarModels;

/// <summary>Gives a car all that can be fitted to it. A part's mesh is made only when the part is first wanted.</summary>
public static class CarFittings
{
    static readonly Colour SpoilerColour = Colour.Hex(0x2A2E36);

    static readonly Colour[] NeonColours =
    [
        Colour.Hex(0x1EC8FF),
        Colour.Hex(0x3CFF5A),
        Colour.Hex(0xFF2D9B),
        Colour.Hex(0xFF8A1E),
    ];

    /// <param name="car">Dormant, with its <see cref="Cars"/> component and its wheels.</param>
    /// <param name="paint">The material of its bodywork, as it leaves the factory.</param>
    public static CarCustomisation AddTo(Node car, CarModel model, Material paint)
    {
        var design = model.Design;
        // Each of these two goes both to the parts that wear it and to the customisation, as
        // SpoilerMaterial and NeonMaterial. Keep each pair on one material.
        var (spoilerPaint, neon) = (CarMaterials.Paint(SpoilerColour), CarMaterials.Neon());
        var body = car.Require<Cars>();
        var anchor = body.body.AddChild("Spoiler", model.SpoilerMount);
        var ground = body.body.AddChild("Ground");
        // Needs the car's VehicleControl to have its wheels already, since they are handed over
        // here.
        ground.Add(new GroundUnderCar(car.Require<VehicleControl>().carWheels.wheels, design.WheelRadius));
        var glow = ground.AddChild(Part("Neon", Accessories.Neon(design), neon).Node);
        var shade = ground.AddChild(Part("Shade", Accessories.GroundShade(design), CarMaterials.GroundShade).Node);
        glow.Active = false;

        return car.Add(
            new CarCustomisation
            {
                carPaintFinishData = CarPaints.DataFor(design),
                _defaultColorMaterials = [paint],
                _decalIcons = EachOption(n => Icon("decal", n)),
                _defaultRim = new Template<Model>(() => Part("Rim", model.Wheel, CarMaterials.Trim)),
                _rimObjects = EachOption(n => new RimPreset(
                    Option("Rim", Icon("rim", n), new(() => Accessories.Rim(design, n)), CarMaterials.Trim)
                )),
                SpoilerAnchor = anchor,
                SpoilerMaterial = spoilerPaint,
                _defaultSpoiler = model.Spoiler is { } factory ? AddFactorySpoiler(body, anchor, factory, paint) : null,
                _spoilerObjects = EachOption(n => new SpoilerPreset(
                    Option("Spoiler", Icon("spoiler", n), new(() => Accessories.Spoiler(design, n)), spoilerPaint),
                    Vector2.Zero,
                    Vector3.One
                )),
                NeonMaterial = neon,
                _glow = glow,
                _shadow = shade,
                _neonColors = NeonColours,
                _policeCarPresets = [new([new(PoliceKit(model), Vector3.Zero, Vector3.Zero, Vector3.One)])],
            }
        );
    }

    /// <summary>
    /// Unlike the spoilers on sale, this one wears the bodywork's paint, so it also joins the
    /// body's paintedParts. That array is replaced by a longer one, not changed in place.
    /// </summary>
    static Node AddFactorySpoiler(Cars body, Node anchor, Mesh mesh, Material paint)
    {
        var spoiler = Part("Factory spoiler", mesh, paint);
        body.paintedParts = [.. body.paintedParts, spoiler];
        return anchor.AddChild(spoiler.Node);
    }

    /// <summary>
    /// The kit is picked by PoliceOptionOf, as the police decal is, so that bar and livery match.
    /// </summary>
    static Template<Model> PoliceKit(CarModel model) =>
        new(() =>
        {
            var (mesh, sirens) = Accessories.PoliceKit(model, CarPaints.PoliceOptionOf(model.Design));
            var kit = Part(CarCustomisation.LightBarName, mesh, CarMaterials.Trim);
            kit.Node.AddChild(SirenLamps.Build(CarCustomisation.LampsName, sirens));
            return kit;
        });

    /// <summary>
    /// The Lazy lies outside the template, so however often the template runs, it makes a new node
    /// round the same mesh.
    /// </summary>
    static Template<CustomOptionIcon> Option(string name, Sprite icon, Lazy<Mesh> mesh, Material material) =>
        new(() => Part(name, mesh.Value, material).Node.Add(new CustomOptionIcon { Icon = icon }));

    // The body's shadow mesh stands in for the whole car.
    static Model Part(string name, Mesh mesh, Material material) =>
        new Node(name).Add(new Model(mesh, material) { CastsShadow = false });

    /// <summary>
    /// Loaded as soon as the option is listed, unlike its mesh. Rim 2 takes customise/rim-2, and
    /// numbering starts at 0.
    /// </summary>
    static Sprite Icon(string kind, int option) => Sprite.Load($"customise/{kind}-{option}");

    static T[] EachOption<T>(Func<int, T> make) => [.. Enumerable.Range(0, Accessories.Options).Select(make)];
}
