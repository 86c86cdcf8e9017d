/*
 * Builds the visible and audible parts of a level crossing and hands them to a LevelCrossing
 * component. AddTo makes the component and its two flasher nodes, then calls AddSide for each lane
 * with no lane to its right, and last adds the bell. AddSide stands a mast at the roadside, hangs
 * a barrier on it and puts one lamp under each flasher node. The mast, the lit lens and the bell's
 * sound are built once and shared by all crossings, while each arm is cut to the width it has to
 * span.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Engine.Synthesis;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Town;

/// <summary>The lights and half barriers on either side of the track.</summary>
static class LevelCrossings
{
    const float BeyondKerb = 0.6f;
    const float PivotHeight = 1.1f;
    const float StripeLength = 0.7f;
    const float SeenFrom = 130;

    /// <summary>
    /// Measured from the foot of the mast. BuildMast places the dim lenses by it and AddSide the
    /// lit ones, so the two stay in line when it changes.
    /// </summary>
    static readonly Vector3 Lens = new(0.42f, 2.7f, 0.2f);
    static readonly Colour Red = Colour.Hex(0xE5484D);
    static readonly Colour Lit = Colour.Hex(0xFF3B30);
    static readonly Colour White = Colour.Hex(0xF5F7FA);
    static readonly Colour Dark = Colour.Hex(0x1B2029);

    static readonly Material Material = new() { Glow = 0.35f };
    static readonly Material Glowing = new() { Unlit = true, Overlay = 1 };
    static readonly Mesh Mast = BuildMast();
    static readonly Mesh LitLens = new MeshBuilder().Use(Lit).Extrude(Outlines.Circle(0.17f, 10), 0, 0.03f).ToMesh();
    static readonly Sound Bell = Track.Loop(0.5f, 0.2f, track => track.Chime(0.01f, 81, decay: 0.1f));

    public static LevelCrossing AddTo(Node railway, Traffic traffic, Feature feature)
    {
        var node = railway.AddChild("Level crossing");
        var crossing = node.Add(new LevelCrossing(traffic, feature));
        // Must come before AddSide, which loops over this list to hang the lamps; with an empty
        // list the masts would have none.
        crossing.Flashers.AddRange([node.AddChild("Left lamps"), node.AddChild("Right lamps")]);
        foreach (var lane in feature.Road.Lanes.Where(lane => lane.Right is null))
            AddSide(crossing, lane, lane.Abreast(feature.Middle).Distance - LevelCrossing.Reach);

        var bell = node.AddChild("Bell", feature.Pose.Position);
        // Starts disabled, and since it plays when enabled, switching the component on is enough
        // to ring it.
        crossing.Bell = bell.Add(
            new AudioSource
            {
                Sound = Bell,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 70,
                Enabled = false,
            }
        );
        bell.Add<ControlSFX>();
        return crossing;
    }

    // The mast faces the driver, so its x axis points into the road.
    static void AddSide(LevelCrossing crossing, Lane lane, float distance)
    {
        var foot = new Place(lane, distance).Roadside(BeyondKerb).Reversed;
        var mast = crossing.Node.AddChild("Mast");
        mast.Place(foot.Position, Quaternion.FromYaw(foot.Yaw));
        mast.Add(new Model(Mast, Material) { DrawDistance = SeenFrom });
        mast.Add(new CapsuleCollider(0.2f, height: 3) { Centre = Vector3.Up });

        // The arm's length from its pivot. With ToKerb at 1.75 and a strip 3.5 wide it is 0.6 +
        // 1.75 + 1.75 - 0.3 = 3.8.
        var reach = BeyondKerb + lane.ToKerb + lane.Strip.Width / 2 - 0.3f;
        // The node's origin is the pivot. Mesh and collider both reach along x from there, so
        // turning this node swings the two together.
        var arm = mast.AddChild("Barrier", new(0, PivotHeight, -0.3f));
        arm.Add(new Model(BuildArm(reach), Material) { DrawDistance = SeenFrom });
        arm.Add(new BoxCollider(new(reach, 0.3f, 0.2f)) { Centre = new(reach / 2, 0, 0) });
        crossing.Barriers.Add(arm);

        // Lamps hang under the flasher nodes and not under the mast, so that one switch works the
        // same side on all masts. That is why their place is converted to world space, and why the
        // mast must already stand where it belongs. The factor 1 - 2 * i gives x = 0.42 for the
        // first flasher and -0.42 for the second.
        foreach (var (i, flasher) in crossing.Flashers.Index())
        {
            var lamp = flasher.AddChild("Lamp");
            lamp.Place(mast.ToWorld(Lens with { X = Lens.X * (1 - 2 * i) }), mast.Rotation);
            lamp.Add(new Model(LitLens, Glowing) { CastsShadow = false, DrawDistance = 40 });
            lamp.Add(
                new Halo
                {
                    Colour = Lit.WithAlpha(0.85f),
                    Size = 1.7f,
                    FacesForward = true,
                }
            );
        }
    }

    static Mesh BuildMast()
    {
        var mesh = new MeshBuilder();
        mesh.Use(Colour.Hex(0xC9CED6), Surface.Satin)
            .Lathe([new(0.22f, -0.4f), new(0.2f, 0.5f), new(0.08f, 0.65f), new(0.08f, 3.2f), new(0, 3.35f)], 6)
            .Box(new(0, PivotHeight, -0.12f), new(0.4f, 0.55f, 0.3f))
            .Box(new(0, Lens.Y, 0.08f), new(2 * Lens.X, 0.09f, 0.09f));
        mesh.BothSides(() =>
            mesh.At(
                Lens,
                default,
                () =>
                {
                    mesh.Use(Dark, Surface.Satin).Extrude(Outlines.Circle(0.31f, 10), -0.08f, -0.03f);
                    // The unlit lens ends at depth 0 with radius 0.16. LitLens starts at that
                    // depth with radius 0.17, so it covers this one when its lamp is on.
                    mesh.Use(Red.Shaded(0.4f), Surface.Glass).Extrude(Outlines.Circle(0.16f, 10), -0.03f, 0);
                }
            )
        );
        return mesh.ToMesh();
    }

    static Mesh BuildArm(float reach)
    {
        var mesh = new MeshBuilder().Use(Dark).Box(new(-0.45f, 0, 0), new(0.9f, 0.3f, 0.12f));
        // Setting the lowest bit makes the count odd, so the arm is red at both ends. A reach of
        // 3.8 gives 5 stripes; 4.3 gives 6, raised to 7, each about 0.61 long.
        var stripes = (int)(reach / StripeLength) | 1;
        for (var i = 0; i < stripes; i++)
            mesh.Use(i % 2 == 0 ? Red : White, new(Gloss: 0.4f, Glow: 1))
                .Box(new((i + 0.5f) * reach / stripes, 0, 0), new(reach / stripes, 0.17f, 0.07f));
        return mesh.ToMesh();
    }
}
