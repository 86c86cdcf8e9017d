using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Levels;

/// <summary>Gates across a road, hung from stone piers, and a car park's barrier.</summary>
public static class Gates
{
    const float SwingSeconds = 2.4f;
    const float Opened = 95;
    const float Height = 1.6f;

    static readonly Colour Iron = Colour.Hex(0x2A3140);
    static readonly Colour Stone = Colour.Hex(0xC9BFAE);
    static readonly Colour Cap = Colour.Hex(0xE8E1D3);
    static readonly Material Material = new();

    /// <summary>
    /// Two leaves that meet in the middle, between kerbs so far to the left and right of a pose. Each has its own
    /// gate, hung on its own side.
    /// </summary>
    public static Gateentry[] Pair(Node parent, PathPose at, float left, float right, bool open)
    {
        var node = parent.AddChild("Gates");
        node.Place(at.Position, at.Rotation);
        var middle = (left + right) / 2;
        return [Leaf(node, left, middle, isRight: false, open), Leaf(node, right, middle, isRight: true, open)];
    }

    static Gateentry Leaf(Node gates, float hinge, float middle, bool isRight, bool open)
    {
        var width = Math.Abs(middle - hinge) - 0.05f;
        var side = isRight ? 1 : -1;
        gates.AddChild("Pier", new(hinge + side * 0.45f, 0, 0)).Add(new Model(Pier(), Material));
        var pivot = gates.AddChild(isRight ? "Right leaf" : "Left leaf", new(hinge, 0, 0));
        var leaf = pivot.AddChild("Leaf", new(-side * width / 2, 0, 0));
        leaf.Add(new Model(LeafMesh(width), Material));
        leaf.Add(new BoxCollider(new(width, Height, 0.12f)) { Centre = Vector3.Up * Height / 2 });

        // Each leaf swings away from the car, into the road beyond, from wherever it is: so a gate that starts
        // shut and is told to shut stays put.
        var opened = open ? 1f : 0;
        void Swing(float share) =>
            pivot.LocalAngles = new(0, side * Opened * Maths.SmoothStep(0, 1, opened = share), 0);
        var creak = pivot.Add(
            new AudioSource
            {
                Sound = SetPieceSounds.Whirr,
                Range = 40,
                Pitch = 0.6f,
            }
        );
        var (opening, closing) = isRight
            ? (Gateentry.OpenRight, Gateentry.CloseRight)
            : (Gateentry.OpenLeft, Gateentry.CloseLeft);
        Swing(opened);
        var animator = pivot.Add(new Animator(Towards(opening, 1), Towards(closing, 0)));
        return pivot.Add(
            new Gateentry
            {
                gateanim = animator,
                atStartOpen = open,
                isRight = isRight,
            }
        );

        void Creak(float target)
        {
            if (opened != target)
                creak.Play();
        }

        Clip Towards(string name, float target) =>
            new(name, SwingSeconds, _ => Swing(Maths.MoveTowards(opened, target, Time.Delta / SwingSeconds)))
            {
                Events = [(0, () => Creak(target))],
            };
    }

    static Mesh Pier() =>
        new MeshBuilder()
            .Use(Stone)
            .Box(new(0, 1.1f, 0), new(0.8f, 2.2f, 0.8f))
            .Use(Cap, Surface.Satin)
            .Box(new(0, 2.28f, 0), new(0.95f, 0.16f, 0.95f))
            .Lathe([new(0.22f, 2.36f), new(0.22f, 2.5f), new(0, 2.75f)], 8)
            .ToMesh();

    // Rails top, middle and bottom, a stile at each end, and bars between them with knobs on top.
    static Mesh LeafMesh(float width)
    {
        var mesh = new MeshBuilder().Use(Iron, Surface.Satin);
        foreach (var y in new[] { 0.2f, Height - 0.1f, Height / 2 })
            mesh.Box(new(0, y, 0), new(width, 0.08f, 0.06f));
        foreach (var x in new[] { -width / 2 + 0.04f, width / 2 - 0.04f })
            mesh.Box(new(x, Height / 2 + 0.05f, 0), new(0.08f, Height - 0.1f, 0.08f));
        for (var x = -width / 2 + 0.15f; x < width / 2 - 0.1f; x += 0.15f)
        {
            mesh.Cylinder(new(x, 0.2f, 0), new(x, Height + 0.05f, 0), 0.015f, sides: 4);
            mesh.Cylinder(new(x, Height + 0.05f, 0), new(x, Height + 0.16f, 0), 0.035f, sides: 4);
        }
        return mesh.ToMesh();
    }

    /// <summary>
    /// A barrier on its post at a pose, reaching across to the left, with the clips that <see cref="GatePassScript"/>
    /// plays: resting down, and lifting for a car.
    /// </summary>
    public static Animator Barrier(Node parent, PathPose post, float reach)
    {
        var (node, swing, whirr) = Booms.Build(parent, "Barrier", post, reach);
        var up = 0f;
        swing(0);
        return node.Add(
            new Animator(
                Towards(GatePassScript.ExitIdle, 0),
                Towards(GatePassScript.EntryIdle, 0),
                Towards(GatePassScript.EntryLift, 1),
                Towards(GatePassScript.ExitLift, 1)
            )
        );

        // Each goes from wherever the arm is, so that a car that backs away drops it from halfway.
        Clip Towards(string name, float target) =>
            new(
                name,
                Booms.SwingSeconds,
                _ => swing(up = Maths.MoveTowards(up, target, Time.Delta / Booms.SwingSeconds))
            )
            {
                Events = target > 0 ? [(0, whirr.Play)] : [],
            };
    }
}
