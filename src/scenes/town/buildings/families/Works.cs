/*
 * Makes industrial plots with a yard in front. Any picks one of four designs along with the plan's
 * size, and its callback paves the yard, raises the chosen design, then adds clutter and the
 * fence. The designs share one signature, so a new one only has to be added to that list.
 * Warehouse and Mill put up walls and a roof, whereas Tanks and Stacks just fill the plan with
 * separate objects.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>The industrial quarter's warehouses, mills, tanks and container yards, each behind a paved yard.</summary>
static class Works
{
    const float Yard = 9;

    static readonly Colour[] Cladding = Colours(0x6F93B3, 0xC4CAD0, 0x6E9C8A, 0xD6C6A0, 0xB8644C);
    static readonly Colour[] Containers = Colours(0xC9473A, 0x2F6FB5, 0xE5A02E, 0x3E8F63, 0xDCDDDA);
    static readonly Colour Brick = Colour.Hex(0xA2543E);
    static readonly Colour Zinc = Colour.Hex(0x9AA3AD);

    public static Frontage Any(Rng dice)
    {
        var plan = Plan(dice.Pick([19.2f, 25.6f, 32]), 22.4f, z: Yard);
        // Repeats are weights: of seven entries three are warehouses and two are mills.
        var design = dice.Pick<Action<Building, Rect>>([Warehouse, Warehouse, Warehouse, Mill, Mill, Tanks, Stacks]);
        return new(
            plan.Size + new Vector2(5, Yard + 1),
            (town, plot) =>
            {
                town.Pave(
                    plot with
                    {
                        Plan = new(plot.Plan.Min with { Y = -0.5f }, plot.Plan.Max),
                    },
                    Townscape.Hardstanding
                );
                town.Raise(plot.Front, building => design(building, plan));
                town.Raise(plot.Front.Moved(plan.Min.X + 1.5f, 0, 4.4f), Clutter.Any);
                Gardens.Lay(town, plot, Boundary.Netting, (Middle: 0, Width: 9, Length: 0));
            }
        );
    }

    public static void Container(Building building, Rect plan, int high)
    {
        const float Height = 2.6f;
        var colour = Colour.White;
        for (var level = 0; level < high; level++)
            building.Storeys(plan, level * Height, 1, Facade.Ribs, colour = building.Dice.Pick(Containers), Height);
        building.Shell.Use(colour).Lid(plan, high * Height);
        building.Solid(plan, high * Height);
    }

    static void Warehouse(Building building, Rect plan)
    {
        var wall = building.Dice.Pick(Cladding);
        var eaves = building.Body(plan, 2, Facade.Works, wall, storey: 4.2f, ground: Facade.Ribs);
        // A 19.2 m hall has one roof, while 25.6 and 32 m are split into two spans, each with its
        // own gable and pair of doors.
        var spans = plan.Width > 22 ? 2 : 1;
        for (var i = 0; i < spans; i++)
        {
            var span = new Rect(plan.At(new((float)i / spans, 0)), plan.At(new((i + 1f) / spans, 1)));
            building.GableRoof(span, eaves, span.Width * 0.17f, Zinc, Facade.Ribs, wall, facesFront: true);
            building.Hang(Panel.RollerDoor, new(span.Centre.X - 1.5f, 0, Yard), 5, 4.3f);
            building.Hang(Panel.BlueDoor, new(span.Centre.X + 3.5f, 0, Yard), 1.2f, 2.3f);
            building.Trim.Use(Steel).Canopy(Plan(6.4f, 2, span.Centre.X - 1.5f, Yard - 2), 4.5f, 4.7f);
        }
        // The posters hang on the two side walls, which are the odd entries of SidesOf, 0.1 m
        // clear of the wall. At 7 by 3.5 m they keep the two-to-one shape in which posters are
        // laid out on the sheet.
        var poster = FacadeSheet.PosterArea(building.Dice.Range(0, FacadeSheet.Posters));
        foreach (
            var (from, to) in SidesOf(new(plan.Min.X - 0.1f, Yard + 1.5f, plan.Width + 0.2f, 7))
                .Where((_, side) => side % 2 == 1)
        )
            LitSign(building.Trim, from, to, 1.2f, 4.7f, poster);
        Crates(building, new(plan.Max.X - 2.5f, Yard - 2.4f));
    }

    /// <summary>Brick, under a saw-toothed roof.</summary>
    static void Mill(Building building, Rect plan)
    {
        const float Tooth = 6.4f;
        var eaves = building.Body(plan, 2, Facade.Sash, Brick, storey: 3.8f, door: Panel.GreatDoor);
        // All the widths are multiples of the tooth: 25.6 m takes four. The 1 m margin stops a
        // rounding error in x from adding one more beyond the end.
        for (var x = plan.Min.X; x < plan.Max.X - 1; x += Tooth)
        {
            Vector3 foot = new(x, eaves, Yard),
                peak = new(x + Tooth, eaves + 2.8f, Yard),
                heel = new(x + Tooth, eaves, Yard);
            var back = Vector3.Forward * plan.Height;
            building.Shell.Use(Brick).Triangle(foot, peak, heel).Triangle(heel + back, peak + back, foot + back);
            building.Shell.Use(Steel).Quad(foot, foot + back, peak + back, peak);
            // The upright side of each tooth is its window, from the eaves to the peak.
            building.Wall(heel.XZ, (heel + back).XZ, eaves, peak.Y, Facade.Ribbon, Zinc);
        }
        var stack = plan.At(new(0.15f, 0.8f));
        building.Shell.Use(Brick).Round(stack, 8, new(1.4f, eaves), new(0.9f, 23));
        // The cap ends at radius 0, which closes the chimney's top.
        building.Shell.Use(Steel).Round(stack, 8, new(1.1f, 23), new(1.1f, 24), new(0, 24));
    }

    static void Tanks(Building building, Rect plan)
    {
        const float Radius = 4.2f;
        var (band, height) = (building.Dice.Pick(Containers), building.Dice.Range(8f, 13));
        // Tanks are 8.4 m across and 9.6 m apart, leaving 1.2 m between them. Widths of 19.2 and
        // 25.6 m hold two, and 32 m holds three.
        for (var x = plan.Min.X + 4.8f; x < plan.Max.X - 4; x += 9.6f)
        {
            var at = new Vector2(x, Yard + Radius);
            building.Shell.Use(White, Surface.Satin).Round(at, 12, new(Radius, -1), new(Radius, height - 2));
            building.Shell.Use(band).Round(at, 12, new(Radius, height - 2), new(Radius, height));
            building.Shell.Use(Zinc).Round(at, 12, new(Radius, height), new(0, height + 1.2f));
            building.Trim.Use(Steel).Rod(new(x, 0, Yard - 0.3f), new(x, height, Yard - 0.3f), 0.2f);
            // A square stands in for the round tank. Starting 0.15 radii behind its front and 1.7
            // radii deep, it is centred on the tank.
            building.Solid(Plan(1.7f * Radius, 1.7f * Radius, x, Yard + 0.15f * Radius), height);
        }
        building
            .Trim.Use(Containers[2])
            .Rod(new(plan.Min.X + 2, 1, Yard - 0.3f), new(plan.Max.X - 4, 1, Yard - 0.3f), 0.28f);
    }

    static void Stacks(Building building, Rect plan)
    {
        // Containers are 2.5 m wide, so a step of 2.8 leaves a slit and 5.6 an aisle of 3.1 m.
        // Stopping 3 m before the end keeps the last one inside the plan.
        for (var x = plan.Min.X; x < plan.Max.X - 3; x += building.Dice.Pick([2.8f, 2.8f, 5.6f]))
            Container(building, new(x, Yard + building.Dice.Range(-2f, 1), 2.5f, 12), building.Dice.Range(1, 4));
    }

    static void Crates(Building building, Vector2 at)
    {
        var pile = Plan(2.6f, 1.3f, at.X, at.Y);
        building.Trim.Use(Colour.Hex(0xC49A5E)).Block(pile, 0, 1.1f);
        building.Trim.Use(Colour.Hex(0xAD8248)).Block(Plan(1.1f, 1.1f, at.X - 0.5f, at.Y + 0.1f), 1.1f, 2.1f);
        // One box over the lower crate's footprint covers the upper crate too, almost to its top
        // at 2.1 m.
        building.Solid(pile, 2);
    }
}
