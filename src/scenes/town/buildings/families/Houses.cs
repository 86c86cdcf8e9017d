/*
 * Makes detached houses with a garage at one side. Any fixes the footprints and the plot's size,
 * and its callback later sets the floor height, raises the house through Build, and lays and
 * plants the garden around the same footprints. Build takes its choices from the building's own
 * dice, and finishes with Porch. AnyDoor and AtticWindow also serve the terraces.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>Detached houses, each with a porch, a garage and a garden.</summary>
static class Houses
{
    const float Storey = 2.9f;
    const float GarageWidth = 3.8f;
    const float Depth = 8;

    static readonly Colour[] Paints = Colours(
        0xF5F0E2,
        0xF3DC9A,
        0xA9CBE0,
        0xB5CFA6,
        0xEBB9A0,
        0x8FA5BE,
        0xD9CDB8,
        0xC96B57
    );
    static readonly Colour[] Bricks = Colours(0xB65E44, 0xCDA578);
    static readonly Colour[] Roofs = Colours(0x59627A, 0xB4573A, 0x7A5546, 0x4B6B66, 0x8E4036);

    public static Panel AnyDoor(Rng dice) => dice.Pick([Panel.RedDoor, Panel.BlueDoor, Panel.OakDoor]);

    public static Frontage Any(Rng dice)
    {
        var (width, setback, side) = (dice.Pick([9.4f, 9.4f, 10.6f]), dice.Range(6f, 7.5f), dice.Pick([-1, 1]));
        // House and garage share a wall, and the pair is centred on the plot. With a width of 9.4
        // and side 1, the house spans -6.6 to 2.8 and the garage 2.8 to 6.6.
        var home = Plan(width, Depth, -side * GarageWidth / 2, setback);
        var garage = Plan(GarageWidth, 6, side * width / 2, setback + 1.2f);
        return new(
            new(width + GarageWidth + dice.Range(3.5f, 6), setback + Depth + 2),
            (town, plot) =>
            {
                // The floor sits 12 cm above the land at the house's front, given as an offset
                // from the plot's front. If the land there is 0.5 m higher than the front, the
                // house is moved up by 0.62 m.
                var floor = town.Map.Land.HeightAt(plot.PointAt(new(0, setback))) + 0.12f - plot.Front.Position.Y;
                town.Raise(plot.Front.Moved(0, floor), building => Build(building, home, garage));
                var boundary = dice.Pick([
                    Boundary.Hedge,
                    Boundary.Hedge,
                    Boundary.Pickets,
                    Boundary.Pickets,
                    Boundary.None,
                ]);
                Gardens.Lay(town, plot, boundary, (DoorIn(home), 1.2f, setback), (garage.Centre.X, 3.2f, garage.Min.Y));
                Gardens.Plant(town, plot, home, -side);
            }
        );
    }

    /// <summary>A small window in a gable that faces the front.</summary>
    public static void AtticWindow(Building building, Vector3 foot, Facade facade, Colour wall)
    {
        // Smaller z is nearer the street, so the picture hangs 5 cm in front of the wall and does
        // not share its plane.
        var (middle, half) = (foot.XZ - new Vector2(0, 0.05f), new Vector2(0.95f, 0));
        var area = FacadeSheet.Area(facade, building.Dice.Range(0, FacadeSheet.Bays), 1);
        Picture(
            building.Shell,
            middle - half,
            middle + half,
            foot.Y + 0.1f,
            foot.Y + 1.9f,
            area with
            {
                Max = area.At(new(1, 0.9f)),
            },
            wall
        );
    }

    static void Build(Building building, Rect home, Rect garage)
    {
        var dice = building.Dice;
        var facade = dice.Pick([Facade.Cottage, Facade.Cottage, Facade.Cottage, Facade.Sash, Facade.Shuttered]);
        // Only the sash facade has brick colours, because its windowless form, used for the
        // garage, is brick too.
        var (wall, tiles) = (dice.Pick(facade == Facade.Sash ? Bricks : Paints), dice.Pick(Roofs));
        var eaves = building.Body(home, dice.Pick([1, 2, 2]), facade, wall, Storey, door: AnyDoor(dice));

        var (style, rise) = (dice.Range(0, 3), dice.Range(2.9f, 3.6f));
        if (style == 0)
            building.HipRoof(home, eaves, rise * 0.8f, tiles);
        else
            building.GableRoof(home, eaves, rise, tiles, facade, wall, facesFront: style == 2);
        // Only style 2 turns a gable to the front. Even the lowest, 2.9 m over a width of 9.4 m,
        // is still about 2.3 m high at the window's edge, which clears its top at 1.9 m.
        if (style == 2)
            AtticWindow(building, new(home.Centre.X, eaves, home.Min.Y), facade, wall);
        building.Chimney(home.At(new(0.25f, 0.55f)), eaves, eaves + rise + 0.6f, Bricks[0]);

        // The inner call puts up the garage's walls first and returns the height at which the roof
        // starts.
        building.HipRoof(garage, building.Body(garage, 1, facade.Bare(), wall, storey: 2.6f), 1.2f, tiles);
        building.Hang(Panel.GarageDoor, new(garage.Centre.X, 0, garage.Min.Y), 3, 2.25f);
        Porch(
            building,
            Plan(dice.Chance(0.4f) ? home.Width - 0.6f : 2.8f, 1.8f, DoorIn(home), home.Min.Y - 1.8f),
            tiles
        );
    }

    static void Porch(Building building, Rect plan, Colour tiles)
    {
        const float Height = 2.5f;
        var (mesh, roof) = (building.Trim, plan.Grown(0.2f));
        // The slab reaches 1 m below the floor, so that no gap shows where the ground falls away.
        mesh.Use(Concrete)
            .Block(plan, -1, 0.14f)
            .Use(White)
            .Sides(roof, Height, Height + 0.16f)
            .Underside(roof, Height);
        var (left, right) = (roof.Min.AtHeight(Height + 0.16f), roof.At(Vector2.UnitX).AtHeight(Height + 0.16f));
        var (slope, back) = (new Vector3(0, 0.55f, roof.Height), Vector3.Forward * roof.Height);
        mesh.Triangle(left, left + back, left + slope).Triangle(right, right + slope, right + back);
        mesh.Use(tiles).Quad(left, left + slope, right + slope, right).Use(White);

        // The porch is centred on the door, so no post may stand at 0.5. On a porch 8.8 m wide the
        // inner two leave 2.64 m between them.
        float[] posts = plan.Width > 4 ? [0.02f, 0.35f, 0.65f, 0.98f] : [0.05f, 0.95f];
        foreach (var share in posts)
            mesh.Pillar(plan.At(new(share, 0)).X, plan.Min.Y + 0.15f, 0.16f, 0, Height);
    }
}
