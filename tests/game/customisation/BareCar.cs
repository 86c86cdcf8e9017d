/*
 * Builds the smallest car that CarCustomisation can work on, for the customisation tests to share.
 * The constructor registers the finishes, hangs the body, wheels and options on one node and
 * spawns it last, when all the parts are in place. Colours, metal values, offsets and scales
 * differ from one option to the next, so a test can tell from the finished car which option was
 * applied. A caller still has to run frames before it looks at the result.
 */
using Skolvar.Engine.UI;
using static Skolvar.CustomiseOptions;

namespace Skolvar.Tests;

/// <summary>A six-wheeled car "x" of empty meshes, with a painted body, glass, one door and two of every option.</summary>
sealed class BareCar
{
    public const CustomiseOptions EveryKind = COLORS | DECALS | RIMS | SPOILERS | NEONS | POLICE_DECAL;

    public static readonly Colour Blue = new(0, 0, 1);

    public readonly Material Factory = new() { Name = "Paint" };
    public readonly Material Glass = new() { Name = "Glass" };
    public readonly Node Node = new("x");
    public readonly CarCustomisation Look;

    public BareCar(CustomiseOptions kinds = EveryKind, bool isBustCopy = false)
    {
        // The finishes go in under their resource path before the customisation component exists,
        // so the path already resolves when the car spawns.
        Assets.Register(CarPaintFinishConfig.ResourcePath, Finishes);
        Node.Add(new Body { IsKinematic = true });
        Node.Add(
            new Cars
            {
                carName = "x",
                body = Panel("Body", Factory, Glass),
                leftDoor = Panel("Door", Factory),
                copBustingCar = isBustCopy,
            }
        );
        ConnectWheel wheels = new()
        {
            frontLeft = Wheel(),
            frontRight = Wheel(),
            backLeft = Wheel(),
            backRight = Wheel(),
        };
        // Four main wheels and two secondary ones make six, which is why a fitted rim is counted
        // six times.
        Node.Add(
            new VehicleControl
            {
                carWheels = new() { wheels = wheels },
                secondaryWheels = [Wheel(), Wheel()],
            }
        );
        Look = Node.Add(
            new CarCustomisation
            {
                _modes = kinds,
                _defaultColorMaterials = [Factory],
                carPaintFinishData = Paints(),
                _defaultRim = Part("Factory rim"),
                _rimObjects = [new(Part("Rim 0")), new(Part("Rim 1"), _xOffset: 0.1f)],
                _rimScale = 2,
                SpoilerAnchor = Node.AddChild("Anchor"),
                _defaultSpoiler = Node.AddChild("Factory spoiler"),
                _spoilerObjects = [new(Part("Spoiler 0"), new(0, 0.2f), Vector3.One)],
                NeonMaterial = new(),
                _shadow = Node.AddChild("Shadow"),
                _glow = Node.AddChild("Glow"),
                _neonColors = [Colour.White, Blue],
                _policeCarPresets = [new([new(Part("Police_Lights"), Vector3.UnitY, Vector3.Zero, Vector3.One)])],
            }
        );
        Node.Spawn();
    }

    /// <summary>What is drawn in the body's paint slot.</summary>
    public Material Paint => Node.Find("Body")!.Require<Model>().Material;

    /// <summary>
    /// Searches the whole tree and leaves out nodes that are not live, so an empty list means the
    /// part is hidden, removed or was never made.
    /// </summary>
    public List<Node> Shown(string name) => [.. Node.Tree().Where(node => node.Name == name && node.IsLive)];

    // A finish can be told by its metal, and a colour slot by its green.
    static CarPaintFinishConfig Finishes() =>
        new()
        {
            mat_Glossy = new(new(new(0.8f, 0, 0), Metal: 0)),
            mat_Metallic = new(new(new(0.6f, 0.3f, 0.3f), Metal: 0.5f)),
            mat_Chrome = new(new(Colour.White, Metal: 1)),
            mat_Matte = new(new(Colour.Black, Metal: 0.1f)),
        };

    /// <summary>
    /// Init comes first because the lines after it index into lists it has to fill. Green is a
    /// quarter of the slot number in every finish: slot 2 gives 0.5 and slot 3 gives 0.75. Decal 1
    /// gets a side wrap in its glossy finish, so choosing it leaves a baked decal to find.
    /// </summary>
    static CarPaintFinishData Paints()
    {
        CarPaintFinishData paints = new();
        paints.Init();
        paints.policeDecalData.Add(new(new(new(Blue))));
        paints.decalData[1].glossyFinish.bodyWrapSide = new Texture(2, 2);
        foreach (var (slot, colour) in paints.colorData.Index())
        foreach (var finish in Enum.GetValues<CarPaintFinish.Type>())
            colour.In(finish).mainColor = new(0, slot / 4f, 0);
        return paints;
    }

    /// <summary>
    /// The template builds a new node for each copy. Every part has a "Lights" child, so rims and
    /// light bars alike can be counted through it.
    /// </summary>
    static Template<CustomOptionIcon> Part(string name) =>
        new(() =>
        {
            var part = new Node(name);
            part.AddChild("Lights");
            return part.Add(new CustomOptionIcon { Icon = new Sprite(new(1, 1)) });
        });

    /// <summary>
    /// Stepping back to the parent returns the wheel and not the hub just added under it.
    /// </summary>
    Node Wheel() => Node.AddChild("Wheel").AddChild("Hub").Parent!;

    /// <summary>
    /// Adds one model per material in the order given. The body's paint must come before its glass,
    /// since Paint reads a single model from the body.
    /// </summary>
    Node Panel(string name, params Material[] materials)
    {
        var panel = Node.AddChild(name);
        foreach (var material in materials)
            panel.Add(new Model(new([], []), material));
        return panel;
    }
}
