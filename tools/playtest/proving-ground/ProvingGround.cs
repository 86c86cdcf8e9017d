/*
 * Builds a driving yard as a scene, by day or by night, from shapes made in code. Register files
 * two scenes that share Build and differ in the sky, the lamps and what the test car is told.
 * Build makes the car before the camera that follows it, and the readout before the gate that
 * writes to it. Once the scene runs, Gate answers colliders that enter and leave by changing the
 * arch's colour and the text.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.UI;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>A yard that tries the engine alone: a car driven by keys, a kerb, a gate, some crates and some lamps.</summary>
static class ProvingGround
{
    /// <summary>
    /// How far the raised area stands above the ground's top at y 0. The gate's foot is set at this
    /// height too.
    /// </summary>
    const float KerbHeight = 0.12f;

    /// <summary>
    /// The heads of eight lamps, 6 up, in two rows at x -7 and 7. Posts, halos and the night sky's
    /// light pools are placed from this one list, so they move together.
    /// </summary>
    static readonly Vector3[] Lamps =
    [
        .. from x in new[] { -7f, 7 } from z in new[] { 4f, 26, 48, 70 } select new Vector3(x, 6, z),
    ];

    public static void Register()
    {
        Stage.Register("ProvingGround", scene => Build(scene, isNight: false));
        Stage.Register("ProvingGroundNight", scene => Build(scene, isNight: true));
    }

    static void Build(Scene scene, bool isNight)
    {
        var sky = scene.Add("Sky").Add(isNight ? Skies.Night() : Skies.Day());
        sky.Lamps = isNight ? new LampPools(Lamps, radius: 11) : null;

        AddGround(scene);
        foreach (var lamp in Lamps)
            AddLamp(scene, lamp, isNight);
        // Centres of cubes of side 1. The lower two start with their undersides at 0.2, just above
        // the raised area's 0.12; the third starts at 1.3, across both their tops at 1.2. They
        // begin close to rest but not inside one another.
        foreach (var place in (Vector3[])[new(4, 0.7f, 36), new(5.2f, 0.7f, 36.3f), new(4.6f, 1.8f, 36.1f)])
            AddCrate(scene, place);

        var car = TestCar.Build(isNight);
        scene.Add(car.Node);
        scene.Add("Camera").Add<Camera>().Node.Add(new ChaseView(car.Node));

        var canvas = scene.Add(new UiNode("Readout")).Add<Canvas>();
        var readout = new UiNode("Gate readout")
            .At(Anchor.Top, y: -24)
            .Sized(400, 40)
            .Add(
                new Label
                {
                    Size = 28,
                    Bold = true,
                    Outline = Colour.Black,
                }
            );
        canvas.Node.With(readout);
        AddGate(scene, readout);
    }

    static void AddGround(Scene scene)
    {
        // Boxes are given by centre and size, so a height of 2 * KerbHeight around y 0 leaves 0.12
        // above the ground. One mesh is both model and collider, which keeps what is seen and what
        // is hit the same.
        var solid = new MeshBuilder()
            .Use(Colour.Hex(0x555B66), new(Gloss: 0.15f))
            .Box(new(0, -1, 0), new(1000, 2, 1000))
            .Use(Colour.Hex(0xB9B7B0))
            .Box(new(0, 0, 34), new(18, 2 * KerbHeight, 32))
            .ToMesh();
        var ground = scene.Add("Ground");
        ground.Add(new Model(solid, new()));
        ground.Add(new MeshCollider(solid));

        // Thirty stripes, 3 long with gaps of 3, the last from z 134 to 137. They are a mesh
        // apart, so the collider knows nothing of them.
        var paint = new MeshBuilder().Use(Colour.Hex(0xF5F7FA));
        for (var z = -40; z < 140; z += 6)
            paint.BothSides(() => paint.Quad(new(3, 0, z), new(3, 0, z + 3), new(3.15f, 0, z + 3), new(3.15f, 0, z)));
        ground.Add(new Model(paint.ToMesh(), new() { Overlay = 1 }) { CastsShadow = false });
    }

    /// <summary>
    /// The node sits at the lamp's head, so the post reaches down by head.Y to the ground. The
    /// capsule's centre is halfway: -3 for a head at 6.
    /// </summary>
    static void AddLamp(Scene scene, Vector3 head, bool isLit)
    {
        var mesh = new MeshBuilder()
            .Use(Colour.Hex(0x39445A), Surface.Satin)
            .Cylinder(new(0, -head.Y, 0), default, 0.09f)
            .Use(Colour.Hex(0xFFEFC4), Surface.Lamp)
            .Sphere(default, 0.3f);
        var lamp = scene.Add("Lamp", head);
        lamp.Add(new Model(mesh.ToMesh(), new() { Glow = isLit ? 1 : 0 }));
        lamp.Add(new CapsuleCollider(0.1f, head.Y) { Centre = new(0, -head.Y / 2, 0) });
        lamp.Add(
            new Halo
            {
                Colour = Colour.Hex(0xFFD98A, 0.8f),
                Size = 3,
                Enabled = isLit,
            }
        );
    }

    static void AddCrate(Scene scene, Vector3 place)
    {
        var crate = scene.Add("Crate", place);
        crate.Add(
            new Model(
                new MeshBuilder().Use(Colour.Hex(0xD9984A)).RoundedBox(default, Vector3.One, 0.06f).ToMesh(),
                new()
            )
        );
        crate.Add(new BoxCollider(Vector3.One));
        crate.Add(new Body { Mass = 20 });
    }

    static void AddGate(Scene scene, Label readout)
    {
        var arch = Outlines.Through(
            [new(-3, 0, 0), new(-2.6f, 3, 0), new(0, 4.4f, 0), new(2.6f, 3, 0), new(3, 0, 0)],
            6
        );
        // Held in a variable because the model and the Gate share it: recolouring it there changes
        // the arch.
        var material = new Material { Colour = Colour.Hex(0xFFC531), Glow = 0.4f };
        var gate = scene.Add("Gate", new(0, KerbHeight, 30));
        gate.Add(
            new Model(
                new MeshBuilder()
                    .Use(Colour.White, Surface.Lamp)
                    .Sweep(Outlines.Circle(0.18f, 10), arch, Skin.Solid)
                    .ToMesh(),
                material
            )
        );
        // As a trigger it reports what passes without stopping it. It is 4 high and centred 2 up,
        // so it starts at the gate's foot.
        gate.Add(new BoxCollider(new(6, 4, 1)) { Centre = new(0, 2, 0), IsTrigger = true });
        gate.Add(new Gate(material, readout));
    }

    sealed class Gate(Material arch, Label readout) : Component
    {
        /// <summary>
        /// The collider is not looked at, so a crate sets this off as the car does. The arch stays
        /// green afterwards, since TriggerExit changes the text alone.
        /// </summary>
        protected override void TriggerEnter(Collider other) =>
            (arch.Colour, readout.Text) = (Colour.Hex(0x2FBF71), "In the gate");

        protected override void TriggerExit(Collider other) => readout.Text = "Through the gate";
    }
}
