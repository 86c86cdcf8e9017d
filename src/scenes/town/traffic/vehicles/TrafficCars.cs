/*
 * Turns a car design into a node tree for the traffic. Still makes the solid body with its
 * collider, paint and simpler far mesh; Driven starts from that and adds a kinematic body, the
 * driver, the lamps and the looks. Wanderer calls Driven with a plain Driver at a random pace, and
 * ScriptedCars calls it with a WaypointCar. Cars outside the livery list are given the same
 * Paints, so a change to one of those materials can show on many cars.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Town;

/// <summary>Builds the cars, vans and buses of the traffic, as dormant trees.</summary>
public static class TrafficCars
{
    /// <summary>From this distance on, a car is drawn with its plainest mesh.</summary>
    internal const float PlainFrom = 24;

    const string Customised = "traffic-coupe";

    // csharpier-ignore
    static readonly string[] InLivery =
    [
        "traffic-taxi", "traffic-police", "traffic-ambulance", "traffic-fire-engine", "traffic-tow-truck", "traffic-bus",
        "traffic-school-bus",
    ];

    // csharpier-ignore
    static readonly uint[] Colours =
    [
        0xF1F2F4, 0xB4BAC4, 0x4A5261, 0xD7332E, 0x1F6FDB, 0x1D3B6E, 0x2E8B62, 0xE98A2B, 0x7A2437, 0x7FB8D9, 0xD9C7A0,
        0x23272F,
    ];

    /// <summary>
    /// Must stay below Colours: static initialisers run in textual order, and Colours would still
    /// be null above it. CustomLooks picks from this list by position, so its order matters too.
    /// </summary>
    internal static Material[] Paints { get; } = [.. Colours.Select(hex => CarMaterials.Paint(Colour.Hex(hex)))];

    /// <summary>A design by a name such as "taxi" or "fire-engine".</summary>
    public static CarDesign Design(string name) => CarDesigns.Traffic.First(design => design.Id == $"traffic-{name}");

    /// <summary>One of those that go nowhere in particular.</summary>
    public static Driver Wanderer(Traffic traffic, CarDesign design, bool isDark, Rng dice) =>
        Driven(design, new Driver(traffic, design.Width, design.Length) { Pace = dice.Range(0.84f, 1) }, isDark);

    /// <summary>A solid car without a driver.</summary>
    public static Model Still(CarDesign design)
    {
        var model = CarBuilder.BuildForTraffic(design);
        var node = new Node(design.Id) { Tag = TrafficTags.Solid };
        node.Add(new BoxCollider(model.Bounds.Size) { Centre = model.Bounds.Centre, Rounding = model.CornerRadius });
        return node.Add(
            new Model(model.Mesh, CarMaterials.Paint(design))
            {
                ShadowMesh = model.Shadow,
                Details = [new(PlainFrom, model.Distant)],
                DrawDistance = TrafficSpawner.SeenFrom,
            }
        );
    }

    /// <summary>
    /// Hands back the driver rather than the node, so that a caller keeps its own driver type and
    /// still reaches the tree through the driver's Node.
    /// </summary>
    internal static T Driven<T>(CarDesign design, T driver, bool isDark)
        where T : Driver
    {
        var (shown, lamps) = (Still(design), CarBuilder.BuildForTraffic(design).Lamps);
        var car = shown.Node;
        car.Add(new Body { IsKinematic = true });
        car.Add(driver);
        car.Add(
            new TrafficLamps
            {
                driver = driver,
                brakes = VehicleLamps.AddLamp(car, "Brake lamps", lamps.Brake, glow: isDark ? 1.3f : 0.7f),
                leftBlinker = VehicleLamps.AddLamp(car, "Left blinker", lamps.LeftBlinker, glow: isDark ? 1.2f : 0.8f),
                rightBlinker = VehicleLamps.AddLamp(
                    car,
                    "Right blinker",
                    lamps.RightBlinker,
                    glow: isDark ? 1.2f : 0.8f
                ),
            }
        );

        var looks = design.Id == Customised ? CustomLooks(car, design, isDark) : new AiColorSwitch();
        looks.body = [shown];
        // A car in livery gets a list of one, the paint it already wears, which keeps the shared
        // colours off a taxi or a fire engine.
        looks.myMaterials = InLivery.Contains(design.Id) ? [shown.Material] : Paints;
        looks.HeadLight = VehicleLamps.AddNightLamps(car, lamps);
        // The night lamps are built by day as well, and merely switched off.
        looks.HeadLight.Active = isDark;
        car.Add(looks);
        return driver;
    }

    /// <summary>
    /// Makes a decal material, a spoiler and, in the dark, a neon part per option, so one index
    /// stands for the same option in the three lists. By day Neons is empty, so its length may
    /// differ from the others.
    /// </summary>
    static AiLooks CustomLooks(Node car, CarDesign design, bool isDark)
    {
        var options = Enumerable.Range(0, Accessories.Options).ToList();
        var glow = Accessories.Neon(design);
        return new AiCustomizeSwitch
        {
            myDecalMaterials = [.. options.Select(WithDecal)],
            Spoilers =
            [
                .. options.Select(option =>
                    Part(Accessories.Spoiler(design, option), Paints[^1], CarModels.Spoilers.MountOn(design))
                ),
            ],
            Neons = isDark ? [.. options.Select(option => Part(glow, Neon(option), default))] : [],
        };

        static Material WithDecal(int option)
        {
            // A copy, since the decal would otherwise land on a paint that other cars share.
            // Option 0 takes Paints[3]; with 12 colours, the highest option that fits is 8.
            var material = Paints[3 + option].Copy();
            material.Decal = Decals.Picture(option);
            return material;
        }

        static Material Neon(int option)
        {
            var material = CarMaterials.Neon();
            material.Colour = Colour.FromHsv(0.4f + 0.17f * option, 0.9f, 0.8f);
            return material;
        }

        Node Part(Mesh mesh, Material material, Vector3 place)
        {
            // Parts start inactive, so a car shows none until one is switched on. They are drawn
            // as far as PlainFrom, where the body changes to its distant mesh.
            var part = car.AddChild(new Node("Custom part") { LocalPosition = place, Active = false });
            part.Add(new Model(mesh, material) { CastsShadow = false, DrawDistance = PlainFrom });
            return part;
        }
    }
}
