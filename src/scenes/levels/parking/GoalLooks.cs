using SkiaSharp;
using Skolvar.Engine.Modelling;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// How a goal shows itself: a bay outlined in marking yellow with a curtain of light rising from its lines, a ring to
/// drive through, a tick for a ring passed, and arrows. They shine by themselves, so they read alike by day and night.
/// </summary>
static class GoalLooks
{
    public static readonly Colour Yellow = Colour.Hex(0xFFC531);
    public static readonly Colour Green = Colour.Hex(0x2FBF71);
    public static readonly Colour White = Colour.Hex(0xF5F7FA);
    static readonly Colour Rim = Colour.Hex(0x1B2333);

    const float CurtainHeight = 1.3f;
    const float Outline = 0.18f;

    /// <summary>Fades from the ground up, and so needs no hard top edge to look like light.</summary>
    static readonly Material Curtain = new()
    {
        Texture = Fade(),
        Unlit = true,
        Blend = Blend.SeeThrough,
        TwoSided = true,
    };

    static readonly Material Paint = new()
    {
        Unlit = true,
        Blend = Blend.SeeThrough,
        TwoSided = true,
        Overlay = 3,
    };

    static readonly Material Lit = new() { Unlit = true, TwoSided = true };

    /// <summary>The outline and the light over a bay of this size, in a space whose z runs along it.</summary>
    public static Node Bay(Vector2 size)
    {
        var node = new Node("Goal glow");
        var (x, z) = (size.X / 2, size.Y / 2);
        var floor = Brush.NewMesh();
        floor
            .Use(Yellow.WithAlpha(0.16f))
            .Quad(new(-x, 0.02f, -z), new(-x, 0.02f, z), new(x, 0.02f, z), new(x, 0.02f, -z));
        floor.Use(Yellow.WithAlpha(0.95f));
        foreach (var (from, to) in Edges(x, z))
            Band(floor, from, to);
        node.Add(new Model(floor.ToMesh(), Paint) { CastsShadow = false });

        var curtain = new MeshBuilder();
        curtain.Use(Yellow);
        foreach (var (from, to) in Edges(x, z))
            curtain.Quad(from, from + Vector3.Up * CurtainHeight, to + Vector3.Up * CurtainHeight, to, new(0, 0, 1, 1));
        node.Add(new Model(curtain.ToMesh(), Curtain) { CastsShadow = false });
        return node;
    }

    /// <summary>A hoop of light across a lane, standing on its lower edge.</summary>
    public static Node Ring(float radius)
    {
        var node = new Node(MainParker.CheckPointName) { LocalPosition = Vector3.Up * radius };
        var mesh = new MeshBuilder();
        const int Sides = 28;
        List<Vector3[]> sections = [];
        for (var i = 0; i <= Sides; i++)
        {
            var angle = MathF.Tau * i / Sides;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            sections.Add([new(c * radius, s * radius, 0), new(c * (radius - 0.35f), s * (radius - 0.35f), 0)]);
        }
        mesh.Use(Rim).Loft(Shifted(sections, -0.05f, 1.12f), Skin.Sheet);
        mesh.Use(Yellow).Loft(sections, Skin.Sheet);
        node.Add(new Model(mesh.ToMesh(), Lit) { CastsShadow = false });
        node.Add(new Halo { Colour = Yellow.WithAlpha(0.35f), Size = radius * 2.4f });
        return node;
    }

    /// <summary>A green tick, seen from its back: <see cref="TowardsCam"/> turns its node to face the camera.</summary>
    public static Node Tick(float size)
    {
        var node = new Node("Tick");
        var mesh = new MeshBuilder();
        Vector2[] stroke = [new(-0.5f, 0.05f), new(-0.15f, -0.3f), new(0.55f, 0.45f)];
        foreach (var (colour, pen, depth) in new[] { (Rim, 0.32f, 0.02f), (Green, 0.2f, 0) })
        {
            mesh.Use(colour);
            for (var i = 1; i < stroke.Length; i++)
                Segment(mesh, stroke[i - 1] * size, stroke[i] * size, pen * size, depth);
        }
        node.AddChild("Face").Add(new Model(mesh.ToMesh(), Lit) { CastsShadow = false }).Node.LocalAngles = new(
            0,
            180,
            0
        );
        return node;
    }

    /// <summary>A plate in the kit's panel colour, edged in yellow, standing behind words that face along -z.</summary>
    public static Mesh Plate(Vector2 size)
    {
        var mesh = new MeshBuilder();
        mesh.Use(Yellow).RoundedBox(new(0, 0, -0.06f), new(size.X + 0.16f, size.Y + 0.16f, 0.04f), 0.14f);
        mesh.Use(Colour.Hex(0x26324A)).RoundedBox(new(0, 0, -0.03f), new(size.X, size.Y, 0.04f), 0.1f);
        return mesh.ToMesh();
    }

    /// <summary>A flat arrow pointing along z, rimmed so that it stands out from whatever lies behind it.</summary>
    /// <summary>An arrow pointing along Z, edged in asphalt unless another rim is given.</summary>
    public static Mesh Arrow(float length, float thickness, Colour colour, Colour? rim = null)
    {
        var mesh = new MeshBuilder();
        var (head, shaft) = (length * 0.45f, length * 0.2f);
        Vector2[] outline =
        [
            new(-shaft, -length / 2),
            new(-shaft, length / 2 - head),
            new(-length * 0.42f, length / 2 - head),
            new(0, length / 2),
            new(length * 0.42f, length / 2 - head),
            new(shaft, length / 2 - head),
            new(shaft, -length / 2),
        ];
        mesh.Use(colour, Surface.Lamp)
            .At(default, new(90, 0, 0), () => mesh.Extrude(outline, -thickness / 2, thickness / 2));
        var edge = outline.Select(point => point * 1.14f + new Vector2(0, -length * 0.02f)).ToArray();
        mesh.Use(rim ?? Rim).At(default, new(90, 0, 0), () => mesh.Extrude(edge, -thickness * 0.4f, thickness * 0.4f));
        return mesh.ToMesh();
    }

    public static Material ArrowMaterial { get; } = new() { Unlit = true };

    static IEnumerable<(Vector3, Vector3)> Edges(float x, float z)
    {
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        return corners.Select((corner, i) => (corner, corners[(i + 1) % 4]));
    }

    // A painted band along the inside of an edge.
    static void Band(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var inwards = Vector3.Cross(Vector3.Up, to - from).Normalized * Outline;
        var lift = Vector3.Up * 0.025f;
        mesh.Quad(from + lift, from + inwards + lift, to + inwards + lift, to + lift);
    }

    static void Segment(MeshBuilder mesh, Vector2 from, Vector2 to, float pen, float depth)
    {
        var along = (to - from).Normalized * pen / 2;
        var aside = new Vector2(-along.Y, along.X);
        Vector3 At(Vector2 point) => new(point.X, point.Y, depth);
        mesh.Quad(At(from - along - aside), At(from - along + aside), At(to + along + aside), At(to + along - aside));
    }

    static List<Vector3[]> Shifted(List<Vector3[]> sections, float depth, float grow) =>
        [
            .. sections.Select(section =>
                section.Select((point, i) => (point * (i == 0 ? grow : 2 - grow)) with { Z = depth }).ToArray()
            ),
        ];

    static Texture Fade() =>
        new Texture(4, 64) { HasMipmaps = false }.Draw(canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(
                new(0, 64),
                new(0, 0),
                [new SKColor(255, 255, 255, 200), new SKColor(255, 255, 255, 70), SKColors.Transparent],
                [0, 0.55f, 1],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, 4, 64, paint);
        });
}
