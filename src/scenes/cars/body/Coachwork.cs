using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>One body in the making: its right half is shaped, cut and trimmed, and then mirrored.</summary>
sealed partial class Coachwork
{
    readonly CarDesign design;
    readonly Detail detail;
    readonly MeshBuilder half = new();

    /// <summary>What is not the same on both sides.</summary>
    readonly MeshBuilder whole = new();
    readonly LensSet lenses = new();
    Lamp[] sirens = [];

    readonly Shell uncut;

    /// <summary>What is left of the hull's sheet as openings are cut in it.</summary>
    Shell skin;

    /// <param name="hullDetail">For a plain body that still needs a true outline.</param>
    public Coachwork(CarDesign design, Detail detail, Detail? hullDetail = null)
    {
        (this.design, this.detail) = (design, detail);
        Hull = new(design);
        Greenhouse = new(design, Hull, detail);
        Seating = new(design, Hull, Greenhouse);
        skin = uncut = Hull.Skin(hullDetail ?? detail);

        HouseWheels();
        Glaze();
        AddLoad();
        AddPatches();
        half.Use(Coat.Paint).Add(skin).Use(RoofCoat).Add(Frame);
        if (detail == Detail.Distant)
        {
            HintLamp(PatchView.Front, PatchFill.Head);
            HintLamp(PatchView.Rear, PatchFill.Tail);
            return;
        }
        AddFittings();
        foreach (var extra in design.Extras)
            AddExtra(extra);
    }

    public Hull Hull { get; }
    public Greenhouse Greenhouse { get; }
    public Seating Seating { get; }
    public CarLamps Lamps => lenses.ToLamps(sirens);

    public Bounds Bounds =>
        new(
            new(-design.Width / 2, design.Clearance, -design.Length / 2),
            new(design.Width / 2, Math.Max(design.Height, design.LoadHeight), design.Length / 2)
        );

    bool IsFull => detail == Detail.Full;
    Coat Accent => Coat.Gloss(design.Accent);
    Coat Trim => design.Brightwork ? Coat.Chrome : Coat.Black;

    /// <summary>The right half of the paintwork ahead of the driver, parted where the glass meets it.</summary>
    public (Shell Inside, Shell Outside) Foredeck =>
        skin.Partition(point => point.Position.Z > Seating.Eye.Z && point.Uv.Y > 0.85f)
            .Chosen.Charted(point => point.Position.XZ)
            .Cut(Greenhouse.Footprint(inset: -0.006f));

    /// <summary>The body, darkened towards the ground as if by its own shadow.</summary>
    public MeshBuilder Assemble() =>
        new MeshBuilder()
            .MergeBothSides(half.ToMesh())
            .Merge(whole.ToMesh())
            .Shade(vertex => Maths.Lerp(0.76f, 1, (vertex.Position.Y - design.Clearance) / 0.5f));

    /// <summary>A number of sides or steps, for the detail in hand.</summary>
    int Steps(int full, int light) => IsFull ? full : light;

    /// <summary>A box whose edges are rounded if anyone is near enough to see.</summary>
    void Block(MeshBuilder mesh, Vector3 centre, Vector3 size, float radius)
    {
        if (IsFull)
            mesh.RoundedBox(centre, size, radius, radius > 0.06f ? 2 : 1);
        else
            mesh.Box(centre, size);
    }

    /// <summary>Cuts an opening in the top of the hull, whose outline is given in x and z.</summary>
    Shell OpenTop(Vector2[] outline)
    {
        var (top, sides) = skin.Partition(point => point.Uv.Y > 0.95f);
        var (piece, rest) = top.Charted(point => point.Position.XZ).Cut(outline);
        skin = sides + rest;
        return piece;
    }
}
