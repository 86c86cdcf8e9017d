using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Tests;

/// <summary>A real car on a wide plain, with a kerb and a ramp well out of the way. Pedals stay as they were set.</summary>
sealed class TestTrack
{
    public const float KerbHeight = 0.12f;
    public const float Slope = 0.12f;

    /// <summary>Each lies 10 m ahead of its place.</summary>
    public static readonly Vector3 BeforeKerb = new(-400, 0, 0);
    public static readonly Vector3 BeforeRamp = new(400, 0, 0);

    /// <summary>A lamp post on its own.</summary>
    public static readonly Vector3 Post = new(0, 0, -400);

    readonly TestWorld sim;

    public TestTrack(TestWorld sim, string scene = "Track")
    {
        this.sim = sim;
        CarPaints.Register();
        CarRig.Register();
        Stage.Register(scene, Build);
        Stage.Load(scene);
        sim.Frames();
    }

    public Cars Body { get; private set; } = null!;
    public VehicleControl Car => Body.myCar!;
    public Node Node => Body.Node;

    /// <summary>The point on the ground under the car.</summary>
    public Vector3 Foot => Node.ToWorld(Vector3.Down * CarRig.OriginHeight);

    /// <summary>Negative when the car goes backwards.</summary>
    public float Speed => Vector3.Dot(Car.MyRigidbody.Velocity, Node.Forward) * VehicleControl.SpeedUnit;

    /// <summary>Replaces the car.</summary>
    public TestTrack With(string id = Z5RGameConstants.DefaultCar)
    {
        Body?.Node.Destroy();
        sim.Frames();
        Body = Assets
            .Load<ITemplate<Cars>>($"CarsPrefab/{id}")!
            .Spawn(Vector3.Up * CarRig.OriginHeight, Quaternion.Identity);
        Run(0.5f);
        return this;
    }

    /// <summary>Adds a level's controller, without which a car keeps its tail lights and blinker sounds to itself.</summary>
    public TestTrack InALevel()
    {
        new Node(GameManager.NodeName).Spawn().Add(new GameManager());
        return this;
    }

    public void StandAt(Vector3 place)
    {
        Controls();
        Run(0.1f);
        Node.Place(place + Vector3.Up * CarRig.OriginHeight, Quaternion.Identity);
        Car.StopVehicle();
        Run(0.1f);
        Car.StartVehicle();
        Run(0.7f);
    }

    public void Controls(float accelerator = 0, float brake = 0, float steer = 0)
    {
        Car.CarAccelForward(accelerator);
        Car.CarAccelBack(-brake);
        Car.CarSteer(steer);
    }

    /// <summary>Works the accelerator as a player with a key does: down below a speed, up above it.</summary>
    public void Tap(float speed) => Car.CarAccelForward(Car.speed < speed ? 1 : 0);

    public void Run(float seconds, Action? eachFrame = null) => Until(() => false, seconds, eachFrame);

    /// <summary>Returns how long it took, or infinity if it did not happen in time.</summary>
    public float Until(Func<bool> happened, float seconds, Action? eachFrame = null)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            if (happened())
                return (float)frame / Time.FramesPerSecond;
            Car.MyRigidbody.Drag = Car.MyRigidbody.AngularDrag = 0; // As a level does.
            eachFrame?.Invoke();
            sim.Frames();
        }
        return float.PositiveInfinity;
    }

    static void Build(Scene scene)
    {
        scene.Add("Camera").Add(new Camera { FieldOfView = 50 });
        Slab(default, new(12_000, 2, 12_000), centreAhead: 0);
        Slab(BeforeKerb + new Vector3(0, KerbHeight, 10), new(20, 2, 100), centreAhead: 50);
        Slab(BeforeRamp + new Vector3(0, 0, 10), new(20, 2, 100), centreAhead: 50).LocalAngles = new(
            -MathF.Atan(Slope) * Maths.ToDegrees,
            0,
            0
        );

        scene.Add("Post", Post + Vector3.Up * 1.5f).Add(new CapsuleCollider(0.15f, 3));

        Node Slab(Vector3 top, Vector3 size, float centreAhead)
        {
            var slab = scene.Add("Ground", top);
            slab.Tag = Scenery.Street;
            return slab.Add(new BoxCollider(size) { Centre = new(0, -size.Y / 2, centreAhead) }).Node;
        }
    }
}
