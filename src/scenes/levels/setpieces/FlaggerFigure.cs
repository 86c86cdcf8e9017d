using Skolvar.Engine.Modelling;
using Skolvar.Scenes.People;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// A road-works flagger in a high-visibility vest, holding up a paddle: STOP to the traffic that is to wait, and
/// turned about, SLOW for it to go on.
/// </summary>
public static class FlaggerFigure
{
    const float TurnSeconds = 0.7f;
    const float PoleHeight = 2.1f;

    static readonly Colour Vest = Colour.Hex(0xFF8A1F);
    static readonly Colour Reflective = Colour.Hex(0xE8EEF2);
    static readonly Colour Slow = Colour.Hex(0xFFC531);
    static readonly Colour Pole = Colour.Hex(0x3A3F47);
    static readonly Colour Letters = Colour.Hex(0x1B2333);

    /// <summary>Stands at a pose, facing the oncoming driver. Returns the paddle's animator, which starts at STOP.</summary>
    public static Animator Build(Node parent, Vector3 foot, float facing, Rng dice)
    {
        var node = parent.AddChild("Flagger");
        node.Place(foot, Quaternion.FromYaw(facing));
        Figures.AddTo(node, Physique.Adults[0], 1, dice);
        node.AddChild("Vest").Add(new Model(VestMesh(Physique.Adults[0].Height), new Material()));
        node.Add(new CapsuleCollider(0.3f, height: 1.8f) { Centre = Vector3.Up * 0.9f });

        var paddle = node.AddChild("Paddle", new(0.42f, 0, 0.12f));
        paddle.Add(new Model(PoleMesh(), new Material()));
        var face = paddle.AddChild("Faces", new(0, PoleHeight, 0));
        face.Add(new Model(SignModels.Plate(Roadsigns.Stop), SignModels.NewMaterial(false)) { CastsShadow = false });
        face.LocalScale = new(0.5f / SignModels.SizeOf(Roadsigns.Stop).X);
        // A plate shows its face against its post's heading; this one is to face the way the flagger looks.
        face.LocalAngles = new(0, 180, 0);
        var back = face.AddChild("Slow", new(0, 0, 0.04f));
        back.LocalAngles = new(0, 180, 45);
        back.Add(new Model(SlowMesh(SignModels.SizeOf(Roadsigns.Stop).X), new Material()) { CastsShadow = false });

        void Turn(float to) => paddle.LocalAngles = new(0, 180 * Maths.SmoothStep(0, 1, to), 0);
        Turn(0);
        return paddle.Add(
            new Animator(
                new Clip(FlaggerStation.StopFace, Pose: _ => Turn(0)),
                new Clip(FlaggerStation.ToSlow, TurnSeconds, Turn),
                new Clip(FlaggerStation.ToStop, TurnSeconds, share => Turn(1 - share))
            )
        );
    }

    // Worn over the figure's shirt: a vest a little proud of the body, with two silver bands.
    static Mesh VestMesh(float height)
    {
        var (mesh, chest) = (new MeshBuilder(), height * 0.72f);
        mesh.Use(Vest, Surface.Satin).Box(new(0, chest, 0), new(0.44f, 0.5f, 0.27f));
        foreach (var y in new[] { chest - 0.12f, chest + 0.08f })
            mesh.Use(Reflective, new(Gloss: 0.8f, Glow: 1)).Box(new(0, y, 0), new(0.45f, 0.05f, 0.28f));
        return mesh.ToMesh();
    }

    static Mesh PoleMesh() =>
        new MeshBuilder()
            .Use(Pole, Surface.Satin)
            .Cylinder(Vector3.Zero, new(0, PoleHeight, 0), 0.025f, sides: 6)
            .ToMesh();

    // A yellow diamond, the back of the paddle.
    static Mesh SlowMesh(float width)
    {
        var half = width / 2 * 0.95f;
        var mesh = new MeshBuilder();
        mesh.Use(Slow, new(Glow: 0.6f)).Box(Vector3.Zero, new(half * 1.41f, half * 1.41f, 0.02f));
        mesh.Use(Letters).Box(new(0, 0, -0.012f), new(half * 1.1f, half * 0.16f, 0.005f));
        return mesh.ToMesh();
    }
}
