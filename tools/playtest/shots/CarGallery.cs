/*
 * Pictures the car models, with a camera placed by the gallery and not by the game. Portrait and
 * the traffic shots stand a car in a bare yard and let LookAt work out the distance from its
 * bounds. Chase and FromInside stand it on a street of a town and place the camera in the car's
 * own coordinates, through the function that ParkOnStreet returns. A Shot holds only the steps, so
 * no car is built until its picture is arranged.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Every car from two quarters and from inside; the first also in every light, finish and fitting.</summary>
sealed class CarGallery() : Gallery("cars")
{
    static readonly (int, int) Card = (640, 400);

    // Straight and quiet for a good way ahead.
    const string Street = "valley-1:40";
    /// <summary>
    /// Directions from the car to the camera, with +Z ahead of the car and -X on its left. LookAt
    /// normalises them, so only their proportions count.
    /// </summary>
    static readonly Vector3 FrontQuarter = new(0.72f, 0.3f, 1);
    static readonly Vector3 RearQuarter = new(-0.62f, 0.4f, -1);

    public override IEnumerable<Shot> Shots()
    {
        var (cars, traffic) = (CarDesigns.All, CarDesigns.Traffic);
        return
        [
            .. OfFirstCar(CarDesigns.Find(Z5RGameConstants.DefaultCar)),
            .. cars.Select(car => Portrait($"front/{Title(car)}", car, FrontQuarter, size: Card)),
            .. cars.Select(car => Portrait($"rear/{Title(car)}", car, RearQuarter, size: Card)),
            .. cars.Select(car => FromInside($"cabin/{Title(car)}", car, TownScene.Day, (640, 360))),
            .. traffic.Select(car => new Shot($"traffic/{Title(car)}", game => ShowInTraffic(game, car), Card)),
            .. traffic.Select(car => new Shot($"traffic-rear/{Title(car)}", game => FollowInTraffic(game, car), Card)),
        ];
    }

    /// <summary>
    /// Family and id together keep the file names apart within a folder.
    /// </summary>
    static string Title(CarDesign car) => $"{car.Family}-{car.Id}";

    /// <summary>
    /// The full set for one car: fixed views, then one picture for each finish, then three for each
    /// accessory option, counted from 0. The parts are taken from the rear quarter, the decals and
    /// police kits from the front.
    /// </summary>
    static IEnumerable<Shot> OfFirstCar(CarDesign car) =>
        [
            Portrait("first/quarter-front", car, FrontQuarter),
            Portrait("first/quarter-rear", car, RearQuarter),
            Portrait("first/front", car, new(0, 0.12f, 1)),
            Portrait("first/rear", car, new(0, 0.12f, -1)),
            Portrait("first/left", car, new(-1, 0.06f, 0)),
            Portrait("first/above", car, new(0.3f, 1, 0)),
            Chase("first/chase", car, TownScene.Day, lit: false),
            Chase("first/night", car, TownScene.Night, lit: true),
            FromInside("first/cabin", car, TownScene.Day),
            FromInside("first/cabin-night", car, TownScene.Night),
            .. Enum.GetValues<CarPaintFinish.Type>()
                .Select(finish =>
                    Dressed(
                        $"finish/{finish}",
                        car,
                        shown => shown.Paint.Paint = CarMaterials.Finish(finish, car.Paint)
                    )
                ),
            .. Enumerable
                .Range(0, Accessories.Options)
                .SelectMany(option =>
                    (Shot[])
                        [
                            Dressed(
                                $"options/decal-{option}",
                                car,
                                shown => shown.Paint.Decal = Decals.Picture(option)
                            ),
                            Dressed($"options/police-{option}", car, shown => shown.FitPoliceKit(option)),
                            Dressed($"options/parts-{option}", car, shown => shown.FitParts(option), RearQuarter),
                        ]
                ),
        ];

    static Shot Dressed(string name, CarDesign car, Action<ShownCar> dress, Vector3? from = null) =>
        Portrait(name, car, from ?? FrontQuarter, dress, Card);

    /// <summary>
    /// Without a size the picture takes the screen's. The dress step, if there is one, changes the
    /// parked car.
    /// </summary>
    static Shot Portrait(
        string name,
        CarDesign car,
        Vector3 from,
        Action<ShownCar>? dress = null,
        (int, int)? size = null
    ) =>
        new(
            name,
            game =>
            {
                var shown = Park(game, car, Skies.Day);
                dress?.Invoke(shown);
                // The bounds are read after dressing, so that fitted parts count towards the
                // framing.
                LookAt(shown.Model.Bounds, from);
            },
            size
        );

    static Shot Chase(string name, CarDesign car, string town, bool lit) =>
        new(
            name,
            game =>
            {
                var (shown, onStreet) = ParkOnStreet(game, car, town);
                if (lit)
                    shown.Light(shown.Model.Lamps.Head, shown.Model.Lamps.Brake, shown.Model.Lamps.LeftBlinker);
                // In the car's coordinates: 5.7 behind its origin and 2.3 up, looking at a point
                // 1.2 above the origin.
                Look(onStreet(new(0, 2.3f, -5.7f)), onStreet(new(0, 1.2f, 0)));
            }
        );

    static Shot FromInside(string name, CarDesign car, string town, (int, int)? size = null) =>
        new(
            name,
            game =>
            {
                var (shown, onStreet) = ParkOnStreet(game, car, town);
                shown.GetIn();
                var (eye, angles) = shown.Model.Cabin.Eye;
                // The eye has a position and angles, but Look wants a target: one unit along the
                // line of sight gives it.
                var ahead = eye + Quaternion.FromAngles(angles) * Vector3.Forward;
                // The near plane is drawn in to 0.1 so that the parts of the cabin close to the
                // eye are not cut away.
                Look(onStreet(eye), onStreet(ahead), CarCabin.FieldOfView).Near = 0.1f;
            },
            size
        );

    /// <summary>
    /// A car standing in its lane on a quiet street of the town, with no traffic, and how a point near the car at the
    /// origin lies on the street.
    /// </summary>
    static (ShownCar, Func<Vector3, Vector3>) ParkOnStreet(Playthrough game, CarDesign car, string town)
    {
        game.Load(town);
        // Switched off straight after the load, before the scene gets time to run and fill the
        // street.
        Stage.Find<TrafficSpawner>()!.Enabled = false;
        var pose = TownMap.Current.Network.Place(Street).Pose;
        // Only the yaw of the street's direction is used, so the car stands level even where the
        // street slopes.
        var turn = Quaternion.FromYaw(pose.Forward.Yaw);
        var shown = new ShownCar(CarBuilder.Build(car));
        shown.Root.Place(pose.Position, turn);
        // Turns the point with the car, then moves it to the car's place: (0, 0, -5.7) comes out
        // 5.7 behind the car along the street.
        return (shown, point => pose.Position + turn * point);
    }

    /// <summary>
    /// The car is not moved from the yard's origin, which lets Portrait use the model's bounds as
    /// places in the scene.
    /// </summary>
    static ShownCar Park(Playthrough game, CarDesign car, Func<Atmosphere> sky)
    {
        Show(game, scene => BuildYard(scene, sky()));
        return new(CarBuilder.Build(car));
    }

    /// <summary>
    /// Shows the traffic model three times in a staggered row: the near mesh from two sides and the
    /// distant mesh turned round, for comparison.
    /// </summary>
    static void ShowInTraffic(Playthrough game, CarDesign car)
    {
        Show(game, scene => BuildYard(scene, Skies.Day()));
        var model = CarBuilder.BuildForTraffic(car);
        var paint = CarMaterials.Paint(car);
        foreach (
            var (mesh, place, yaw) in new[] { (model.Mesh, 0, 0), (model.Mesh, -1, 130), (model.Distant, -2, 180) }
        )
        {
            // For a car 2 wide and 4 long, places 0, -1 and -2 give X 0, -3 and -6, and Z 0, 0.8
            // and 1.6.
            var node = new Node("Car")
            {
                LocalPosition = new Vector3(1.5f * car.Width, 0, -0.2f * car.Length) * place,
                LocalAngles = new(0, yaw, 0),
            };
            node.Add(new Model(mesh, paint) { ShadowMesh = model.Shadow });
            node.Spawn();
        }
        // The bounds of one car are stretched to take in the row: for the same car the added
        // corner is at X -7 and Z 4, beyond the last one.
        LookAt(model.Bounds.Including(new Vector3(-3.5f * car.Width, 0, car.Length)), new(0.25f, 0.3f, 1));
    }

    /// <summary>A car of the traffic as a driver sees it from behind, which is how it is seen most.</summary>
    static void FollowInTraffic(Playthrough game, CarDesign car)
    {
        Show(game, scene => BuildYard(scene, Skies.Day()));
        var model = CarBuilder.BuildForTraffic(car);
        var node = new Node("Car");
        node.Add(new Model(model.Mesh, CarMaterials.Paint(car)) { ShadowMesh = model.Shadow });
        node.Spawn();
        LookAt(model.Bounds, new(-0.3f, 0.25f, -1));
    }

    /// <summary>
    /// Frames a car whatever its size, by moving the camera back in proportion to it.
    /// </summary>
    static void LookAt(Bounds car, Vector3 from)
    {
        // Aims a little below half the height: a roof at 1.5 gives 0.63.
        var middle = car.Centre with { Y = car.Max.Y * 0.42f };
        // For a car of 2 by 1.5 by 4 the diagonal is about 4.72, so the camera stands 4.48 + 1.95,
        // about 6.4, away. The narrow 28-degree view keeps perspective mild at that distance.
        Look(middle + from.Normalized * (car.Size.Length() * 0.95f + car.Size.Y * 1.3f), middle, 28);
    }

    /// <summary>
    /// Changes the atmosphere it is given and adds it to the scene, so pass one that is not in use
    /// elsewhere.
    /// </summary>
    public static void BuildYard(Scene scene, Atmosphere sky)
    {
        (sky.SunYaw, sky.ShadowRange) = (80, 25);
        scene.Add("Sky").Add(sky);
        // The slab is 2 deep and centred 1 below the origin, which puts its top at height 0, where
        // the wheels stand.
        var ground = new MeshBuilder().Use(Colour.Hex(0x6B707A)).Box(Vector3.Down, new(900, 2, 900)).Use(Colour.White);
        // The lane lines are 0.01 thick around height 0, so they rise just clear of the ground and
        // do not flicker against it.
        ground.BothSides(() => ground.Box(new(2.4f, 0, 0), new(0.12f, 0.01f, 300)));
        scene.Add("Ground").Add(new Model(ground.ToMesh(), new()) { CastsShadow = false });
    }
}
