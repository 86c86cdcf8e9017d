using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// A barrier's arm on its post, striped red and white, that swings up out of the way. Toll lanes, car parks and the
/// drawbridge all use it.
/// </summary>
public static class Booms
{
    public const string Lift = "Lift";
    public const string Drop = "Drop";
    public const string Down = "Down";
    public const string Up = "Up";

    const float PivotHeight = 1.05f;
    const float StripeLength = 0.6f;
    const float Raised = 84;
    public const float SwingSeconds = 1.6f;

    static readonly Colour Red = Colour.Hex(0xE5484D);
    static readonly Colour White = Colour.Hex(0xF5F7FA);
    static readonly Colour Dark = Colour.Hex(0x26324A);
    static readonly Colour Yellow = Colour.Hex(0xFFC531);
    static readonly Material Material = new() { Glow = 0.3f };

    /// <summary>
    /// A post at a pose, and an arm that reaches <paramref name="reach"/> metres to its left, across the way. Its
    /// animator starts down and has the clips to lift and to drop; <paramref name="startsUp"/> puts it up first.
    /// One that <paramref name="liftsWhenEnabled"/> waits disabled, and lifts once it is enabled.
    /// </summary>
    public static Animator Add(
        Node parent,
        string name,
        PathPose post,
        float reach,
        bool startsUp = false,
        bool liftsWhenEnabled = false
    )
    {
        var (node, swing, whirr) = Build(parent, name, post, reach);
        swing(startsUp ? 1 : 0);
        var lift = new Clip(Lift, SwingSeconds, swing) { Next = Up, Events = [(0, whirr.Play)] };
        Clip[] others =
        [
            new(Up, Pose: _ => swing(1)),
            new(Drop, SwingSeconds, share => swing(1 - share)) { Next = Down, Events = [(0, whirr.Play)] },
            new(Down, Pose: _ => swing(0)),
        ];
        Clip resting = new(startsUp ? Up : Down, Pose: _ => swing(startsUp ? 1 : 0));
        return node.Add(
            new Animator(liftsWhenEnabled ? [lift, .. others] : [resting, lift, .. others])
            {
                Enabled = !liftsWhenEnabled,
            }
        );
    }

    /// <summary>The post and arm alone, and how to pose the arm: 0 down, 1 up.</summary>
    public static (Node Post, Action<float> Swing, AudioSource Whirr) Build(
        Node parent,
        string name,
        PathPose post,
        float reach
    )
    {
        var node = parent.AddChild(name);
        node.Place(post.Position, post.Rotation);
        node.Add(new Model(Post(), Material));
        node.Add(new CapsuleCollider(0.25f, height: 1.3f) { Centre = Vector3.Up * 0.65f });
        var pivot = node.AddChild("Arm", new(0, PivotHeight, 0));
        pivot.Add(new Model(Arm(reach), Material));
        pivot.AddChild("Bar", new(-reach / 2, 0, 0)).Add(new BoxCollider(new(reach, 0.16f, 0.12f)));
        var whirr = node.Add(new AudioSource { Sound = SetPieceSounds.Whirr, Range = 40 });
        return (node, up => pivot.LocalAngles = new(0, 0, -Raised * Maths.SmoothStep(0, 1, up)), whirr);
    }

    static Mesh Post() =>
        new MeshBuilder()
            .Use(Dark, Surface.Satin)
            .Box(new(0, 0.55f, 0), new(0.42f, 1.1f, 0.42f))
            .Use(Yellow)
            .Box(new(0, 1.12f, 0), new(0.46f, 0.06f, 0.46f))
            .Use(White, Surface.Satin)
            .Box(new(0, PivotHeight, 0.26f), new(0.3f, 0.3f, 0.12f))
            .ToMesh();

    static Mesh Arm(float reach)
    {
        var mesh = new MeshBuilder().Use(Dark).Box(new(0.35f, 0, 0.3f), new(0.7f, 0.26f, 0.14f));
        var stripes = (int)(reach / StripeLength) | 1;
        for (var i = 0; i < stripes; i++)
            mesh.Use(i % 2 == 0 ? Red : White, new(Gloss: 0.4f, Glow: 1))
                .Box(new(-(i + 0.5f) * reach / stripes, 0, 0.3f), new(reach / stripes, 0.14f, 0.08f));
        return mesh.ToMesh();
    }
}
