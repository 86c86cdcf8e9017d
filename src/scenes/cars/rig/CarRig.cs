using Skolvar.Engine.Roads;
using Skolvar.Scenes.Levels.Driver;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.CarModels;

/// <summary>Makes a car's meshes into a car that can be driven, lit, sat in and customised.</summary>
public sealed partial class CarRig
{
    /// <summary>How far above the ground a standing car has its origin. The chase camera's heights count from it.</summary>
    public const float OriginHeight = 0.55f;

    // The chase camera's distances suit a car of this length.
    const float UsualLength = 4;

    readonly CarModel model;
    readonly CarDesign design;
    readonly CarTuning tuning;
    readonly Material paint;
    readonly Node root;

    /// <summary>Has the model's own space, which starts at the ground.</summary>
    readonly Node shell;

    CarRig(CarModel model, int tableSpeed)
    {
        (this.model, design) = (model, model.Design);
        tuning = new(model, tableSpeed);
        paint = CarMaterials.Paint(design);
        root = new(design.Id);
        shell = root.AddChild("Body", Vector3.Down * OriginHeight);
    }

    /// <summary>Names a template for every car of the catalogue.</summary>
    public static void Register()
    {
        foreach (var (id, speed) in Catalogue.Speeds)
            Assets.Register($"CarsPrefab/{id}", () => Template(id, speed));
    }

    /// <summary>A car of a design that came in a bundle.</summary>
    public static Template<Cars> Template(CarDesign design, int tableSpeed) =>
        new(() => new CarRig(CarBuilder.Build(design), tableSpeed).Build());

    // A car shares the meshes of one of its design that is still about, so a walk through the garage keeps none.
    static Template<Cars> Template(string id, int tableSpeed) =>
        new(() => new CarRig(CarBuilder.Build(CarDesigns.Find(id)), tableSpeed).Build());

    static Model Show(Node parent, string name, Mesh mesh, Material material) =>
        parent.AddChild(name).Add(new Model(mesh, material) { CastsShadow = false });

    static Node Hang(Node parent, string name, Mount mount) =>
        parent.AddChild(new Node(name) { LocalPosition = mount.Position, LocalAngles = mount.Angles });

    Cars Build()
    {
        shell.Add(new Model(model.Body, paint) { ShadowMesh = model.Shadow });
        shell.Add(new Model(model.Glass, CarMaterials.Glass) { CastsShadow = false });
        root.Add(new Body { Mass = tuning.Mass, AirResistance = tuning.AirResistance });
        root.Add(new Obstacle(design.Width, design.Length));
        AddCollider();

        var vehicle = root.Add(BuildRunningGear());
        root.Add<CustomPlayerController>();
        var car = root.Add(BuildBody());
        vehicle.carSetting.carSteer = car.steeringWheel;
        AddLamps(vehicle);
        AddSounds(vehicle, car);
        AddViews(CarFittings.AddTo(root, model, paint));
        AddWalkToDoor(car);
        return car;
    }

    // The learner waits about a metre from the bodywork, since the door's standing point is a third of a metre out of
    // it, and steps to it. The start is given above any kerb, since the ground is sought downwards from it.
    void AddWalkToDoor(Cars car)
    {
        const float Walk = 0.65f;
        const float AboveKerb = 0.3f;
        var door = shell.LocalPosition + model.DriversDoor;
        var start = new Vector3(Walk - door.X, door.Y + AboveKerb, door.Z);
        root.Add(
            new VehicleCharacterSettings
            {
                initialPos = start,
                distanceToDoor = Walk,
                _characterManager = DriverFigures.AddTo(
                    root,
                    model,
                    shell.LocalPosition,
                    start with
                    {
                        X = -start.X,
                    },
                    car.character
                ),
            }
        );
    }

    // The rules find the car two levels above its one collider. That ends well above the road, to clear kerbs and the
    // foot of a ramp, and leaves the ground to the wheels.
    void AddCollider()
    {
        var bounds = model.Bounds;
        var overhang = Math.Max(bounds.Max.Z - model.Hubs[0].Z, model.Hubs[^1].Z - bounds.Min.Z);
        var box = new Bounds(bounds.Min with { Y = 0.2f + 0.12f * overhang }, bounds.Max);
        var node = shell.AddChild("Collider");
        node.Tag = PlayerCar.Tag;
        node.Add(
            new BoxCollider(box.Size)
            {
                Centre = box.Centre,
                Friction = 0.15f,
                Rounding = model.CornerRadius,
            }
        );
    }

    Cars BuildBody()
    {
        var cabin = model.Cabin;
        var interior = Show(root, "Interior", cabin.Mesh, CarMaterials.Cabin).Node;
        (interior.LocalPosition, interior.Active) = (shell.LocalPosition, false);
        return new()
        {
            carName = design.Id,
            body = shell,
            paintedParts = [Show(interior, "Bonnet", cabin.Bonnet, paint)],
            character = Show(shell, "Driver", cabin.Driver, CarMaterials.Trim).Node,
            interior = interior,
            cabinRain = new Template<CleanUpController>(() => Windscreen.Build(cabin)),
            steeringWheel = Turning("Steering wheel", cabin.SteeringWheel),
            speedometer = Turning("Speedometer", cabin.Speedometer),
            tacometer = Turning("Tachometer", cabin.Tachometer),
            interiorPoint = Hang(shell, "Driver's eye", cabin.Eye),
            interiorPoint2 = Hang(shell, "Bonnet eye", cabin.BonnetEye),
            camFOV = CarCabin.FieldOfView,
            CameraDistanceOffset = Math.Max(0, design.Length - UsualLength) / 2,
            isAutorizedVehicle = design.HasSiren,
        };

        Node Turning(string name, TurningPart part) =>
            Show(Hang(interior, name, part.Pivot), "Turning", part.Mesh, CarMaterials.Cabin).Node;
    }
}
