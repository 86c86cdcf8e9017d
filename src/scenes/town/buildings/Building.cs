using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>
/// A building in the making. Its origin is on the ground at the middle of its front, which faces -z; a plan is a
/// rectangle of x and z.
/// </summary>
sealed partial class Building(Rng dice)
{
    public static readonly Colour White = Colour.Hex(0xF4F2EC);
    public static readonly Colour Concrete = Colour.Hex(0xB4B1AA);
    public static readonly Colour Steel = Colour.Hex(0x56616F);

    // Deep enough to meet the ground on any slope that is built on.
    const float Footing = 2;

    public Rng Dice => dice;

    /// <summary>What is seen from afar, and throws the shadow.</summary>
    public MeshBuilder Shell { get; } = new();

    /// <summary>What is seen only from close by.</summary>
    public MeshBuilder Trim { get; } = new();

    public List<Bounds> Solids { get; } = [];

    /// <summary>What its walls close in all round and its roofs cover, so that nothing behind shows through it.</summary>
    public List<Bounds> Enclosures { get; } = [];

    /// <summary>A plan so wide and deep, centred on x = 0 unless it is moved.</summary>
    public static Rect Plan(float width, float depth, float x = 0, float z = 0) => new(x - width / 2, z, width, depth);

    public static Colour[] Colours(params uint[] rgb) => Array.ConvertAll(rgb, each => Colour.Hex(each));

    /// <summary>The storeys of all four walls, on a solid plinth.</summary>
    /// <param name="ground">The ground floor's facade, where it differs.</param>
    /// <param name="door">It takes the middle bay of the front.</param>
    /// <returns>The height of the eaves.</returns>
    public float Body(
        Rect plan,
        int storeys,
        Facade facade,
        Colour colour,
        float storey = FacadeSheet.Bay,
        Facade? ground = null,
        Panel? door = null
    )
    {
        Plinth(plan, storeys * storey);
        Enclose(plan, 0, storey);
        foreach (var (side, (from, to)) in SidesOf(plan).Index())
        {
            if (side == 0 && door is { } panel)
                Entrance(from, to, storey, ground ?? facade, colour, panel);
            else
                Wall(from, to, 0, storey, ground ?? facade, colour);
        }
        return Storeys(plan, storey, storeys - 1, facade, colour, storey);
    }

    /// <returns>The height of their top.</returns>
    public float Storeys(Rect plan, float y, int count, Facade facade, Colour colour, float storey = FacadeSheet.Bay)
    {
        Enclose(plan, y, y + count * storey);
        for (var i = 0; i < count; i++, y += storey)
            foreach (var (from, to) in SidesOf(plan))
                Wall(from, to, y, y + storey, facade, colour);
        return y;
    }

    /// <summary>Walls all round a plan from one height to another: on top of any that end where these begin, they add to them.</summary>
    public void Enclose(Rect plan, float bottom, float top)
    {
        const float Join = 0.01f;
        var (from, to) = (plan.Min.AtHeight(bottom), plan.Max.AtHeight(top));
        var below = Enclosures.FindIndex(box =>
            box.Min.XZ == plan.Min && box.Max.XZ == plan.Max && Math.Abs(box.Max.Y - bottom) < Join
        );
        if (below < 0)
            Enclosures.Add(new(from, to));
        else
            Enclosures[below] = Enclosures[below] with { Max = to };
    }

    public void Plinth(Rect plan, float solidHeight)
    {
        Trim.Use(Concrete.Shaded(0.8f)).Sides(plan.Grown(0.02f), -Footing, 0.12f);
        Solid(plan, solidHeight);
    }

    public void Solid(Rect plan, float height) =>
        Solids.Add(new(plan.Min.AtHeight(-Footing), plan.Max.AtHeight(height)));

    /// <summary>One storey of a wall, from left to right as it is seen from outside.</summary>
    public void Wall(Vector2 from, Vector2 to, float bottom, float top, Facade facade, Colour colour) =>
        Picture(
            Shell,
            from,
            to,
            bottom,
            top,
            FacadeSheet.Area(facade, dice.Range(0, FacadeSheet.Bays), BaysIn(from, to)),
            colour
        );

    /// <summary>Hangs a panel on a wall that faces the front.</summary>
    public void Hang(Panel panel, Vector3 foot, float width, float height, Colour? wall = null)
    {
        var (middle, half) = (foot.XZ - new Vector2(0, 0.06f), new Vector2(width / 2, 0));
        Picture(Shell, middle - half, middle + half, foot.Y, foot.Y + height, FacadeSheet.Area(panel), wall ?? White);
    }

    /// <summary>A sign that is lit from within after dark. It has black behind it, or its light would be washed out.</summary>
    public static void LitSign(MeshBuilder mesh, Vector2 from, Vector2 to, float bottom, float top, Rect area) =>
        Picture(mesh, from, to, bottom, top, area, Colour.Black);

    public static void Picture(
        MeshBuilder mesh,
        Vector2 from,
        Vector2 to,
        float bottom,
        float top,
        Rect area,
        Colour colour
    ) =>
        mesh.Use(colour, Surface.Painted)
            .Quad(from.AtHeight(bottom), from.AtHeight(top), to.AtHeight(top), to.AtHeight(bottom), area);

    /// <summary>The front, the right, the back and the left.</summary>
    public static (Vector2 From, Vector2 To)[] SidesOf(Rect plan)
    {
        var (right, left) = (plan.At(Vector2.UnitX), plan.At(Vector2.UnitY));
        return [(plan.Min, right), (right, plan.Max), (plan.Max, left), (left, plan.Min)];
    }

    /// <summary>Where <see cref="Body"/> puts a plan's door.</summary>
    public static float DoorIn(Rect plan)
    {
        var bays = BaysIn(plan.Min, plan.At(Vector2.UnitX));
        return plan.Min.X + plan.Width * (bays / 2 + 0.5f) / bays;
    }

    static int BaysIn(Vector2 from, Vector2 to) =>
        Math.Max(1, Maths.RoundToInt(Vector2.Distance(from, to) / FacadeSheet.Bay));

    void Entrance(Vector2 from, Vector2 to, float height, Facade facade, Colour colour, Panel door)
    {
        var bays = BaysIn(from, to);
        var (left, right) = (
            Vector2.Lerp(from, to, bays / 2 / (float)bays),
            Vector2.Lerp(from, to, (bays / 2 + 1f) / bays)
        );
        if (bays > 1)
            Wall(from, left, 0, height, facade, colour);
        Wall(left, right, 0, height, facade.Bare(), colour);
        if (bays > 2)
            Wall(right, to, 0, height, facade, colour);
        var (width, tall) = door == Panel.GreatDoor ? (2.6f, height * 0.85f) : (1.25f, 2.35f);
        Hang(door, ((left + right) / 2).AtHeight(0.1f), width, tall);
    }
}
