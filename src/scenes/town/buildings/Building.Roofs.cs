/*
 * Adds roofs and chimneys to a building's meshes. The roof methods take the plan of the walls and
 * the height of their top, and let the roof reach out beyond them, so undersides are built too
 * where they show. Sloping faces and gables go through Clad, which fits a patch of the facade
 * sheet to them; plain edges go straight into Shell.
 */
namespace Skolvar.Scenes.Town;

sealed partial class Building
{
    const float Eaves = 0.45f;
    const float Fascia = 0.22f;

    static readonly Colour Felt = Colour.Hex(0x7C8089);

    /// <summary>A flat roof behind a cornice.</summary>
    public void FlatRoof(Rect plan, float y, Colour cornice, float depth = 0.6f, float overhang = 0.3f)
    {
        var edge = plan.Grown(overhang);
        Shell.Use(cornice).Sides(edge, y, y + depth).Use(Felt).Lid(edge, y + depth);
        Shell.Use(cornice.Shaded(0.8f)).Underside(edge, y);
    }

    /// <summary>A roof that slopes to all four sides; on a square plan, a pyramid.</summary>
    public void HipRoof(Rect plan, float y, float rise, Colour tiles)
    {
        var edge = plan.Grown(Eaves);
        // Shrinks the eaves until the shorter side is almost nothing: a plan of 10 by 6 has eaves
        // of 10.9 by 6.9 and a ridge of 4.02 by 0.02. The hundredth keeps the ridge a true
        // rectangle, whose four sides pair up in order with those of the eaves.
        var ridge = edge.Grown(-Math.Min(edge.Width, edge.Height) / 2 + 0.01f);
        Shell.Use(White).Sides(edge, y, y + Fascia).Use(White.Shaded(0.8f)).Underside(edge, y);
        y += Fascia;
        foreach (var (low, high) in SidesOf(edge).Zip(SidesOf(ridge)))
            Clad(
                Facade.Tiles,
                tiles,
                low.From.AtHeight(y),
                high.From.AtHeight(y + rise),
                high.To.AtHeight(y + rise),
                low.To.AtHeight(y)
            );
    }

    /// <summary>A roof of two slopes, whose gables face the front and the back or else the sides.</summary>
    public void GableRoof(
        Rect plan,
        float y,
        float rise,
        Colour tiles,
        Facade facade,
        Colour wall,
        bool facesFront = false
    )
    {
        var (half, length) = facesFront ? (plan.Width / 2, plan.Height / 2) : (plan.Height / 2, plan.Width / 2);
        // The drop carries the slope on in a straight line past the wall: with a half of 4 and a
        // rise of 3, the eaves hang 0.45 out and 0.34 down.
        var (reach, end, drop) = (half + Eaves, length + Eaves * 0.6f, -rise * Eaves / half);
        var covering = facade.Bare() == Facade.Ribs ? Facade.Ribs : Facade.Tiles;
        // Half draws one gable and one slope about the plan's centre, and the half turn supplies
        // the other two. Its gable spans x, hence the extra quarter turn when the gables face the
        // sides.
        foreach (var turn in new[] { 0, 180 })
            Shell.At(plan.Centre.AtHeight(y), new(0, turn + (facesFront ? 0 : 90), 0), Half);

        // One gable with its bargeboards, and one slope.
        void Half()
        {
            Vector3 left = new(-reach, drop, -end),
                peak = new(0, rise, -end),
                right = new(reach, drop, -end);
            var (up, back) = (Vector3.Up * Fascia, Vector3.Forward * 2 * end);
            Clad(facade.Bare(), wall, new(-half, 0, -length), new(0, rise, -length), new(half, 0, -length));
            Clad(covering, tiles, right + up, peak + up, peak + up + back, right + up + back);
            Shell.Use(White).Quad(left, left + up, peak + up, peak).Quad(peak, peak + up, right + up, right);
            Shell.Quad(right, right + up, right + up + back, right + back);
            Shell.Use(White.Shaded(0.75f)).Quad(right + back, peak + back, peak, right);
        }
    }

    public void Chimney(Vector2 at, float from, float to, Colour colour)
    {
        // A block has no underside, so the stack has to start at or below the roof's surface.
        var stack = Plan(0.8f, 0.8f, at.X, at.Y);
        Shell.Use(colour).Block(stack, from, to);
        Trim.Use(Concrete).Block(stack.Grown(0.08f), to, to + 0.14f);
    }

    /// <summary>A face of any outline that starts at its bottom left and ends at its bottom right.</summary>
    void Clad(Facade surface, Colour colour, params Vector3[] corners)
    {
        // The second corner must lie at the face's full height, above the first, as the shares are
        // divided by this rise.
        var (along, rise) = (corners[^1] - corners[0], corners[1].Y - corners[0].Y);
        var area = FacadeSheet.Area(surface, 0, along.Length() / FacadeSheet.Bay);
        Shell.Use(colour, Surface.Painted).Polygon(corners, corner => area.At(ShareOf(corner - corners[0])));

        // Across, 0 to 1 runs from the first corner to the last; down, 0 is the top. A gable's
        // peak is thus at (0.5, 0) and its feet are at (0, 1) and (1, 1).
        Vector2 ShareOf(Vector3 offset) => new(Vector3.Dot(offset, along) / along.LengthSquared(), 1 - offset.Y / rise);
    }
}
