/*
 * Fills a share of the road network's bays with cars drawn from seeded dice, and sorts them by
 * grid square into groups that are each drawn as one merged mesh. The constructor only decides
 * which car stands where; Created then calls Show for each group, and Clear calls it again for the
 * groups that lose a car. Show takes its meshes from LooksOf, which keeps them in a static
 * dictionary that outlives any one instance. Spot and AddContainerTo serve a separate path, in
 * which single unmerged cars stand at places a level picks.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Town;

/// <summary>The cars in the town's bays, the same in every run. Neighbours are drawn as one mesh.</summary>
public sealed class ParkedCars : Component
{
    const float ShareOfKerbs = 0.3f;
    const float ShareOfCarParks = 0.17f;
    /// <summary>
    /// The side of the grid squares that cars are grouped by. Positions are divided by it and
    /// rounded, so x = 11 falls in column 0 and x = 13 in column 1.
    /// </summary>
    const float GroupSize = 24;
    const float SeenFrom = 75;
    const float PlainFrom = 16;

    static readonly string[] Designs =
    [
        "hatch",
        "city",
        "saloon",
        "old-saloon",
        "estate",
        "suv",
        "crossover",
        "pickup",
    ];
    static readonly Material Material = CarMaterials.Trim;

    // Every level parks the same cars, so what one has merged serves the next.
    static readonly Dictionary<Bay, Looks> LooksByFirstBay = [];

    readonly List<Group> groups;

    public ParkedCars(RoadNetwork network)
    {
        // The fixed seed makes the town repeat, and so does the order of the rolls: one for
        // whether a bay is filled, then those in Park. One more roll, or another entry in Designs,
        // changes the cars that follow.
        var dice = new Rng(5);
        groups =
        [
            .. from bay in network.Bays
            where dice.Chance(bay.IsKerbside ? ShareOfKerbs : ShareOfCarParks)
            let car = Park(bay, dice)
            group car by Vector2.Round(bay.Pose.Position.XZ / GroupSize) into neighbours
            select new Group([.. neighbours]),
        ];
    }

    /// <summary>
    /// Evaluated afresh at each enumeration, so bays emptied by Clear drop out of it.
    /// </summary>
    public IEnumerable<Bay> Taken => groups.SelectMany(group => group.Cars).Select(car => car.Bay);

    /// <summary>The boot scene's store of models for <see cref="Spot"/>.</summary>
    public static void AddContainerTo(Scene scene) =>
        scene
            .Add(nameof(ParkedCarsContainer))
            .Add(
                new ParkedCarsContainer { allCars = [.. Designs.Select(name => new Template<Model>(() => Lone(name)))] }
            );

    /// <summary>A dormant place where a level wants a car to stand: any car, and another one next time.</summary>
    public static Node Spot(PathPose pose)
    {
        var spot = new Node("Parked car") { LocalPosition = pose.Position, LocalRotation = pose.Rotation };
        spot.Add(new GenerateRandomCars { myCar = spot.AddChild("Placeholder") });
        return spot;
    }

    /// <summary>Takes away the cars round a point, for a level that needs the room.</summary>
    public void Clear(Vector3 point, float radius)
    {
        // RemoveAll edits the group's own list and returns how many went, so groups out of range
        // keep their nodes and meshes.
        foreach (var group in groups)
            if (group.Cars.RemoveAll(car => Vector3.Distance(car.Pose.Position, point) < radius) > 0)
                Show(group);
    }

    protected override void Created() => groups.ForEach(Show);

    static Model Lone(string name)
    {
        var model = TrafficCars.Still(TrafficCars.Design(name));
        model.Node.Add(new AiColorSwitch { body = [model], myMaterials = TrafficCars.Paints });
        return model;
    }

    // Nobody parks quite straight, and some reverse in.
    static Car Park(Bay bay, Rng dice)
    {
        // Up to 1.5 degrees askew either way. Only in a car park can 180 be added, for three cars
        // in ten. At a kerb the && stops before the second roll, so such a bay uses one number
        // fewer from the dice.
        var turn = dice.Range(-1.5f, 1.5f) + (!bay.IsKerbside && dice.Chance(0.3f) ? 180 : 0);
        var pose = bay.Pose.Moved(dice.Range(0, 0.12f), 0, dice.Range(-0.3f, 0.3f));
        return new(
            bay,
            pose with
            {
                Forward = Quaternion.FromYaw(turn) * pose.Forward,
            },
            CarBuilder.BuildForTraffic(TrafficCars.Design(dice.Pick(Designs))),
            dice.Pick(TrafficCars.Paints).Paint
        );
    }

    void Show(Group group)
    {
        // Show runs again after Clear, so the old node has to go first or the removed cars would
        // still be drawn and solid. An emptied group ends here with nothing in its place.
        group.Node?.Destroy();
        if (group.Cars is [])
            return;
        var node = group.Node = Node.AddChild("Neighbours");
        var looks = LooksOf(group);
        node.Add(
            new Model(looks.Near, Material)
            {
                Details = [new(PlainFrom, looks.Distant)],
                ShadowMesh = looks.Shadow,
                DrawDistance = SeenFrom,
            }
        );
        // Drawing is merged but collision is not: each car gets a node with no model, only a box
        // at its own pose.
        foreach (var (_, pose, model, _) in group.Cars)
            node.AddChild(new Node("Parked car") { LocalPosition = pose.Position, LocalRotation = pose.Rotation })
                .Add(
                    new BoxCollider(model.Bounds.Size) { Centre = model.Bounds.Centre, Rounding = model.CornerRadius }
                );
    }

    static Looks LooksOf(Group group)
    {
        // The list must not be empty here, which Show has checked. The first bay finds the entry,
        // and comparing the cars one by one rejects it if the group has changed since; the new
        // looks then replace the old under the same key.
        var first = group.Cars[0].Bay;
        if (LooksByFirstBay.TryGetValue(first, out var known) && known.Cars.SequenceEqual(group.Cars))
            return known;
        // The cars are copied because Clear edits the group's list in place. If the entry held
        // that same list, the comparison above would compare it with itself and return stale
        // meshes.
        return LooksByFirstBay[first] = new(
            [.. group.Cars],
            Merged(group, model => model.Mesh),
            Merged(group, model => model.Distant),
            Merged(group, model => model.Shadow)
        );
    }

    static Mesh Merged(Group group, Func<TrafficModel, Mesh> choose)
    {
        var mesh = new MeshBuilder();
        foreach (var (_, pose, model, paint) in group.Cars)
            mesh.At(pose.Position, pose.Rotation.Angles, () => mesh.Merge(Painted(choose(model), paint)));
        return mesh.ToMesh().OnlyForDrawing();
    }

    /// <summary>A mesh with its paint dried into its vertices, so that cars of many colours share a material.</summary>
    static Mesh Painted(Mesh mesh, Paint paint)
    {
        // Vertices whose packed surface equals Surface.Painted are the ones to colour. Their
        // colour is multiplied by the paint, so white becomes the paint itself and greys a darker
        // shade of it, and their surface takes the paint's gloss and metal. Glass, tyres and the
        // like pass through unchanged.
        var (wet, dry) = (Surface.Painted.Pack(), new Surface(paint.Gloss, paint.Metal).Pack());
        return new(Array.ConvertAll(mesh.Vertices, Dried), mesh.Indices);

        Vertex Dried(Vertex vertex) =>
            vertex.Surface == wet
                ? vertex with
                {
                    Colour = (Colour.Unpack(vertex.Colour) * paint.Colour).Pack(),
                    Surface = dry,
                }
                : vertex;
    }

    sealed record Car(Bay Bay, PathPose Pose, TrafficModel Model, Paint Paint);

    sealed record Looks(Car[] Cars, Mesh Near, Mesh Distant, Mesh Shadow);

    sealed record Group(List<Car> Cars)
    {
        public Node? Node { get; set; }
    }
}
