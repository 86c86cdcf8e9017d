/*
 * Builds cyclists whose pedalling is a cycle of ten ready-made meshes, each holding bicycle and
 * rider together. Build makes the meshes for a look when it is first asked for, keeps them in
 * Built for later cyclists, and returns an animator whose clip swaps the model's mesh. Wanderer
 * adds a Driver to such a cyclist so that it can ride in traffic. Shape assembles one pose from
 * AddBicycle, AddRider and two calls of AddLeg, all of which draw their tubes with Limb.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Cyclists. Each is one mesh, exchanged for the next as the pedals go round.</summary>
public static class Bicycles
{
    const float Width = 0.7f;
    const float Length = 1.8f;
    const float Speed = 5.5f;
    const float WheelRadius = 0.35f;
    const float SecondsATurn = 0.85f;
    /// <summary>
    /// At 0.85 seconds a turn each pose shows for 0.085 seconds. More poses are smoother but cost a
    /// whole mesh each for every look.
    /// </summary>
    const int Poses = 10;

    /// <summary>
    /// These four points are heights above the ground and distances along the bicycle, z forward.
    /// Frame, rider and legs are all measured from them, so moving the saddle moves seat tube, hips
    /// and knees together.
    /// </summary>
    static readonly Vector3 Crank = new(0, 0.3f, -0.08f);
    static readonly Vector3 Saddle = new(0, 0.93f, -0.27f);
    static readonly Vector3 Stem = new(0, 0.98f, 0.36f);
    static readonly Vector3 Shoulders = new(0, 1.46f, 0.04f);

    static readonly Colour Dark = Colour.Hex(0x23272F);
    static readonly Colour Steel = Colour.Hex(0xC9CED6);

    static readonly (Colour Frame, Colour Shirt, Colour Skin)[] Looks =
    [
        (Colour.Hex(0x2F7DE1), Colour.Hex(0xFFC531), Colour.Hex(0xE8B48C)),
        (Colour.Hex(0xF5F7FA), Colour.Hex(0xE5484D), Colour.Hex(0x8D5A3B)),
    ];

    /// <summary>
    /// One slot for each look, null until Build fills it. The index is the look itself, so a look
    /// outside Looks fails here.
    /// </summary>
    static readonly Mesh[]?[] Built = new Mesh[Looks.Length][];
    static readonly Material Material = new();

    /// <summary>A dormant cyclist, who pedals while the animator runs and whom something else has to move.</summary>
    public static Animator Build(int look, bool isDark)
    {
        // The poses stand at 0, 0.1 and so on to 0.9 of a turn. A pose at 1 would repeat the first
        // and make the legs pause.
        var poses = Built[look] ??= [.. Enumerable.Range(0, Poses).Select(pose => Shape(look, (float)pose / Poses))];
        var node = new Node("Cyclist") { Tag = TrafficTags.Solid };
        var model = node.Add(new Model(poses[0], Material) { DrawDistance = 80 });
        node.Add(new BoxCollider(new(Width, 1.7f, Length)) { Centre = new(0, 0.85f, 0) });
        node.Add(new Body { IsKinematic = true });
        if (isDark)
        {
            VehicleLamps.AddHalo(node, Stem + new Vector3(0, 0, 0.15f), Colour.White, 0.8f);
            VehicleLamps.AddHalo(node, Saddle - new Vector3(0, 0.12f, 0.15f), Colour.Hex(0xFF3B30), 0.6f);
        }
        // A share of 0.37 shows pose 3. A share of exactly 1 gives 10, which the remainder brings
        // back to pose 0 instead of running off the array.
        var pedal = new Clip("Pedal", SecondsATurn, share => model.Mesh = poses[(int)(share * Poses) % Poses]);
        return node.Add(new Animator(pedal with { Loops = true }));
    }

    internal static Driver Wanderer(Traffic traffic, int look, bool isDark)
    {
        var legs = Build(look, isDark);
        // Look 0 rides at 5.5 and look 1 at 5, so the two do not keep pace with each other.
        var driver = legs.Node.Add(
            new Driver(traffic, Width, Length) { IsCyclist = true, TopSpeed = Speed - look / 2f }
        );
        legs.Node.Add(new Pedalling { driver = driver, legs = legs });
        return driver;
    }

    static Mesh Shape(int look, float turn)
    {
        var mesh = new MeshBuilder();
        AddBicycle(mesh, Looks[look].Frame);
        AddRider(mesh, look);
        AddLeg(mesh, look, 1, turn);
        // Half a turn apart, so one foot is at the top when the other is at the bottom.
        AddLeg(mesh, look, -1, turn + 0.5f);
        return mesh.ToMesh();
    }

    static void AddBicycle(MeshBuilder mesh, Colour frame)
    {
        Vector3 back = new(0, WheelRadius, -0.54f),
            front = new(0, WheelRadius, 0.54f);
        // The profile ends on the point it began with, which closes the ring. Lathe turns it about
        // the upright axis, so At tips it by 90 degrees to lay the axle across the bicycle.
        Vector2[] tyre = [new(0.29f, 0), new(WheelRadius, -0.03f), new(WheelRadius, 0.03f), new(0.29f, 0)];
        Vector2[] rim = [new(0.265f, 0), new(0.295f, -0.014f), new(0.295f, 0.014f), new(0.265f, 0)];
        foreach (var hub in new[] { back, front })
        {
            mesh.Use(Dark).At(hub, new(0, 0, 90), () => mesh.Lathe(tyre, 12));
            mesh.Use(Steel, Surface.Satin).At(hub, new(0, 0, 90), () => mesh.Lathe(rim, 12));
            mesh.Cylinder(hub - Vector3.Right * 0.05f, hub + Vector3.Right * 0.05f, 0.028f, 6);
            for (var spoke = 0; spoke < 8; spoke++)
            {
                // Eight spokes, 45 degrees apart. Their length of 0.27 ends just inside the rim,
                // which begins at 0.265.
                var (sin, cos) = float.SinCosPi(spoke / 4f);
                Limb(mesh, 0.005f, 3, hub, hub + new Vector3(0, sin, cos) * 0.27f);
            }
        }
        // The chain ring, on the right of the crank.
        var ring = Crank + Vector3.Right * 0.07f;
        mesh.Use(Steel, Surface.Satin).Cylinder(ring, ring + Vector3.Right * 0.012f, 0.1f, 10);

        // Where the tubes meet: most of the way up from crank to saddle, and from front hub to
        // stem. The frame's tubes share these points and so join without gaps.
        var (seat, head) = (Vector3.Lerp(Crank, Saddle, 0.8f), Vector3.Lerp(front, Stem, 0.75f));
        mesh.Use(frame, Surface.Satin);
        foreach (var (from, to) in new[] { (Crank, Saddle), (Crank, head), (seat, head), (back, Crank), (back, seat) })
            Limb(mesh, 0.026f, 3, from, to);
        Limb(mesh.Use(Steel, Surface.Satin), 0.022f, 3, front, Stem);
        Limb(mesh.Use(Dark), 0.02f, 3, Stem - Vector3.Right * 0.29f, Stem + Vector3.Right * 0.29f);
    }

    static void AddRider(MeshBuilder mesh, int look)
    {
        var (frame, shirt, skin) = Looks[look];
        var (hips, head) = (Saddle + new Vector3(0, 0.06f, 0), Shoulders + new Vector3(0, 0.15f, 0.09f));
        Vector2[] trunk = Outlines.RoundedRectangle(new(0.37f, 0.22f), 0.07f, steps: 1);
        mesh.Use(shirt).Sweep(trunk, [hips, Shoulders], Skin.Solid);
        mesh.Use(skin).Sphere(head, 0.105f, 6);
        Vector2[] helmet = [new(0.135f, 0.02f), new(0.11f, 0.11f), new(0, 0.15f)];
        mesh.Use(frame, Surface.Satin).At(head, new(-12, 0, 0), () => mesh.Lathe(helmet, 7, crease: 80));
        mesh.BothSides(() =>
        {
            // The elbow is a fixed point between shoulder and handlebar. The hand at 0.25 stays
            // within the bar, which reaches 0.29.
            var elbow = new Vector3(0.25f, 1.2f, 0.14f);
            Limb(mesh.Use(shirt), 0.055f, 4, Shoulders + new Vector3(0.18f, -0.04f, -0.02f), elbow);
            Limb(mesh.Use(skin), 0.04f, 4, elbow, Stem + Vector3.Right * 0.25f);
        });
    }

    // The knee bends forwards as far as two bones of one length need it to.
    static void AddLeg(MeshBuilder mesh, int look, int side, float turn)
    {
        const float bone = 0.45f;
        var (sin, cos) = float.SinCosPi(2 * turn);
        var hip = Saddle + new Vector3(0.11f * side, 0.06f, 0);
        // At turn 0 the foot is at its highest; at 0.25 it is furthest forward, so the pedals go
        // round the way the bicycle travels.
        var foot = Crank + new Vector3(0.13f * side, 0.16f * cos + 0.04f, 0.16f * sin);
        var half = (foot - hip) / 2;
        // Half the way from hip to foot and one bone form a right triangle, whose other side is
        // how far the knee stands out. With the foot at the top that is the root of 0.2025 -
        // 0.0692, about 0.37; at the bottom about 0.17. Max keeps the root real if the foot is
        // ever placed beyond the leg's reach, and the leg is then straight.
        var bend = MathF.Sqrt(Math.Max(0, bone * bone - half.LengthSquared()));
        // Swapping y and z and negating one gives a direction square to the leg. It points
        // forwards because the foot is below the hip, which makes half.Y negative.
        var knee = hip + half + new Vector3(0, half.Z, -half.Y).Normalized * bend;
        Limb(mesh.Use(Colour.Hex(0x26324A)), 0.085f, 5, hip, knee);
        Limb(mesh.Use(Looks[look].Skin), 0.055f, 4, knee, foot);
        mesh.Use(Dark).Box(foot + new Vector3(0, -0.01f, 0.05f), new(0.09f, 0.07f, 0.24f));
    }

    static void Limb(MeshBuilder mesh, float radius, int sides, Vector3 from, Vector3 to) =>
        mesh.Sweep(Outlines.Circle(radius, sides), [from, to], Skin.Tube with { Crease = 130 });
}
