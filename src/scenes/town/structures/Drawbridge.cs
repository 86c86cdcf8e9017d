/*
 * Builds a bridge that opens in the middle: the gates go into the fixed scenery, while the two
 * leaves become nodes of their own so that they can turn. Build finds two hinges that face each
 * other, and the parts are modelled relative to a hinge, with z running towards the middle of the
 * span. Leaf makes a single mesh for both nodes, and AddLeaf adds colliders whose sizes are worked
 * out apart from it and must be kept in step. Just the right half of the road's section is
 * measured, so the section has to be symmetrical and have a right walk.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Two gate towers, and between them two leaves that a level can raise.</summary>
public static class Drawbridge
{
    /// <summary>
    /// The node under the town whose two children are the leaves. Each is hinged at its own origin and points at the
    /// other, so a negative pitch raises it.
    /// </summary>
    public const string NodeName = "Drawbridge";

    const float Length = TownFeatures.LeafLength;
    const float TowerWidth = 3.6f;

    static readonly Colour BlueSteel = Colour.Hex(0x3D7FB8);
    static readonly Colour Slate = Colour.Hex(0x4A6B72);
    static readonly Colour Grating = Colour.Hex(0x6C747C);
    static readonly Colour Window = Colour.Hex(0xE8D9A8);

    internal static void Build(Scenery scenery, Feature span, Colour stone)
    {
        var section = span.Road.Section;
        // Both hinges are one Length from the middle, so the leaves meet there. Reversing the far
        // one lets the same mesh, colliders and pitch serve both.
        PathPose[] hinges = [span.Road.Axis.At(span.Middle - Length), span.Road.Axis.At(span.Middle + Length).Reversed];
        var towerX = section.RightEdge + TowerWidth / 2 + 0.3f;
        foreach (var hinge in hinges)
            scenery.Build(hinge.Moved(0, 0, -3), mesh => Gate(mesh, towerX, stone));

        var leaf = Leaf(section);
        scenery.AddFixture(
            (town, _) =>
            {
                var bridge = town.AddChild(NodeName);
                // Only the hinge's yaw is copied, so a leaf rests level whatever the slope of the
                // road.
                foreach (var hinge in hinges)
                    AddLeaf(
                        bridge.AddChild(
                            new Node("Leaf") { LocalPosition = hinge.Position, LocalAngles = new(0, hinge.Yaw, 0) }
                        ),
                        leaf,
                        section
                    );
            }
        );
    }

    static void AddLeaf(Node leaf, Mesh mesh, CrossSection section)
    {
        leaf.Tag = Scenery.Street;
        leaf.Add(new Model(mesh, SceneryKinds.Structures.Material));
        // At 0.6 thick and centred 0.3 down, the box has its top level with the hinge.
        leaf.Add(new BoxCollider(new(2 * section.RightEdge, 0.6f, Length)) { Centre = new(0, -0.3f, Length / 2) });
        var walk = section.RightWalk!.Value;
        foreach (var side in new[] { -1, 1 })
        {
            // Centred on the deck and twice the kerb's height, the box stands exactly one kerb
            // above it. The mesh of the walk is sized in the same way.
            leaf.Add(
                new BoxCollider(new(walk.Width, 2 * CrossSection.KerbHeight, Length))
                {
                    Centre = new(side * walk.Middle, 0, Length / 2),
                }
            );
            // The truss is a child node, so its collider turns with the leaf, but the Street tag
            // is set on the leaf alone.
            leaf.AddChild("Truss", new(side * (walk.Right + 0.2f), 1, Length / 2))
                .Add(new BoxCollider(new(0.4f, 2, Length)));
        }
    }

    static Mesh Leaf(CrossSection section)
    {
        const int Panels = 5;
        var (mesh, walk) = (new MeshBuilder(), section.RightWalk!.Value);
        // The deck stops 0.02 short at both ends, which leaves a gap of 0.04 where the leaves
        // meet.
        mesh.Use(Grating, Surface.Satin)
            .Box(new(0, -0.3f, Length / 2), new(2 * section.RightEdge, 0.6f, Length - 0.04f));
        mesh.Use(Grating.Shaded(0.75f));
        for (var z = 1f; z < Length; z++)
            mesh.Box(new(0, 0, z), new(2 * walk.Left, 0.02f, 0.1f));
        // What follows is described for the right side and mirrored to the left, so the one yellow
        // line at 0.15 becomes a pair.
        return mesh.BothSides(() =>
            {
                mesh.Use(Brush.YellowPaint).Box(new(0.15f, 0, Length / 2), new(0.14f, 0.04f, Length));
                mesh.Use(Grating.Shaded(1.5f))
                    .Box(new(walk.Middle, 0, Length / 2), new(walk.Width, 2 * CrossSection.KerbHeight, Length - 0.04f));
                mesh.Use(BlueSteel, Surface.Satin)
                    .Box(new(walk.Right + 0.2f, -0.3f, Length / 2), new(0.4f, 1, Length - 0.04f));
                mesh.Cylinder(Top(0), Top(Panels), 0.16f, sides: 4);
                for (var panel = 0; panel <= Panels; panel++)
                {
                    mesh.Cylinder(Top(panel), Top(panel) with { Y = 0 }, 0.1f, sides: 4);
                    if (panel > 0)
                        mesh.Cylinder(Top(panel - 1), Top(panel) with { Y = 0 }, 0.08f, sides: 4);
                }
            })
            .ToMesh();

        // The top of the truss falls from 2.6 at the hinge to 1.2 at the tip, and its posts stay
        // 0.15 inside the leaf's ends. Callers set Y to 0 to get the foot of the same post.
        Vector3 Top(int panel) =>
            new(
                walk.Right + 0.2f,
                Maths.Lerp(2.6f, 1.2f, (float)panel / Panels),
                0.15f + (Length - 0.3f) * panel / Panels
            );
    }

    static void Gate(MeshBuilder mesh, float towerX, Colour stone)
    {
        // At 6 long and centred 3 behind the hinge, the footing ends in line with the hinge and
        // does not reach under the leaf.
        mesh.Use(stone.Shaded(0.85f)).Box(new(0, -2.8f, 0), new(2 * towerX + TowerWidth + 1.4f, 5, 6));
        mesh.Use(BlueSteel, Surface.Satin).Box(new(0, 9.4f, 0), new(2 * towerX, 1.9f, 2));
        mesh.Use(Slate).Box(new(0, 10.45f, 0), new(2 * towerX, 0.2f, 2.5f));
        // The panes are 0.06 deeper than the walkway, so one box shows as a window on both faces.
        for (var x = -4; x <= 4; x++)
            mesh.Use(Window, Surface.Lamp).Box(new(x * 1.4f, 9.6f, 0), new(0.9f, 0.8f, 2.06f));
        mesh.BothSides(() => mesh.At(new(towerX, 0, 0), default, () => Tower(mesh, stone)));
    }

    static void Tower(MeshBuilder mesh, Colour stone)
    {
        mesh.Use(stone).Box(new(0, 6, 0), new(TowerWidth, 13, TowerWidth));
        foreach (var y in new[] { 1.2f, 7.6f, 12.5f })
            mesh.Use(stone.Shaded(1.15f)).Box(new(0, y, 0), new(TowerWidth + 0.4f, 0.35f, TowerWidth + 0.4f));
        foreach (var y in new[] { 4.6f, 10.4f })
            mesh.Use(Slate.Shaded(0.6f), Surface.Glass).Box(new(0, y, 0), new(0.9f, 1.9f, TowerWidth + 0.06f));
        // Four sides make the lathe a pyramid, and the turn of 45 degrees sets its eaves along the
        // walls. The radius of 3 runs to the corners, so the eaves lie about 2.1 out, past the
        // wall's 1.8.
        mesh.Use(Slate)
            .At(
                new(0, 12.65f, 0),
                new(0, 45, 0),
                () => mesh.Lathe([new(3, 0), new(1.2f, 1.8f), new(0, 4.6f)], 4, crease: 0)
            );
    }
}
