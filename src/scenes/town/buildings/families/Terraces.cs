/*
 * Makes houses for closed rows: single gabled ones by the quay, and brick rows that share a roof.
 * QuayHouse and BrickRow each roll their plan at once and return a frontage, whose callback raises
 * the building through Gabled or Row. Doors and attic windows come from Houses.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>Houses that stand wall to wall.</summary>
static class Terraces
{
    const float Width = 2 * FacadeSheet.Bay;
    const float Depth = 3 * FacadeSheet.Bay;

    static readonly Colour[] Bricks = Colours(0xB0553C, 0xA04A38, 0xBE6B48, 0xC79C6C);
    static readonly Colour[] Paints = Colours(0xF2BE4A, 0xDD6A4E, 0x5F9FCB, 0x74B596, 0xF0E4CC, 0xE59AA0, 0x4F72A8);
    static readonly Colour Slate = Colour.Hex(0x555E70);
    static readonly Colour Pantile = Colour.Hex(0xBE5C38);

    /// <summary>Tall, narrow and brightly painted, with its gable to the river.</summary>
    public static Frontage QuayHouse(Rng dice)
    {
        var plan = Plan(dice.Pick([Width, Width, 1.5f * Width]), Depth, z: 1.2f);
        // Only 0.3 m is added to the width, so neighbouring houses all but touch.
        return new(
            plan.Size + new Vector2(0.3f, plan.Min.Y),
            (town, plot) =>
            {
                Shops.Forecourt(town, plot);
                town.Raise(plot.Front, building => Gabled(building, plan));
            }
        );
    }

    /// <summary>A row of brick houses under one slate roof, behind low walls.</summary>
    public static Frontage BrickRow(Rng dice)
    {
        var (homes, setback) = (dice.Range(2, 5), 4);
        var plan = Plan(homes * Width, Depth, z: setback);
        // Row and the garden paths both use these plans, so each path meets its own door. Three
        // homes start at -9.6, -3.2 and 3.2.
        var plans = Enumerable
            .Range(0, homes)
            .Select(home => new Rect(plan.Min.X + home * Width, setback, Width, Depth))
            .ToArray();
        return new(
            plan.Size + new Vector2(2.5f, setback),
            (town, plot) =>
            {
                town.Raise(plot.Front, building => Row(building, plan, plans));
                Gardens.Lay(town, plot, Boundary.Wall, [.. plans.Select(home => (DoorIn(home), 1.3f, (float)setback))]);
            }
        );
    }

    static void Gabled(Building building, Rect plan)
    {
        var (dice, facade) = (building.Dice, building.Dice.Pick([Facade.Shuttered, Facade.Cottage, Facade.Arched]));
        var wall = dice.Pick(Paints);
        var eaves = building.Body(plan, dice.Range(2, 5), facade, wall, storey: 3, door: Houses.AnyDoor(dice));
        // The rise follows the width to keep the gable's pitch the same: 3.84 m on a 6.4 m house
        // and 5.76 m on a 9.6 m one.
        building.GableRoof(
            plan,
            eaves,
            plan.Width * 0.6f,
            dice.Chance(0.7f) ? Pantile : Slate,
            facade,
            wall,
            facesFront: true
        );
        // The plan is centred on x = 0, so that is the gable's middle.
        Houses.AtticWindow(building, new(0, eaves, plan.Min.Y), facade, wall);
    }

    static void Row(Building building, Rect plan, Rect[] homes)
    {
        var (dice, brick) = (building.Dice, building.Dice.Pick(Bricks));
        // The storeys are rolled once for the whole row, because one roof has to lie level on all
        // the homes. That is also why the eaves of the last home can stand for the rest.
        var (storeys, eaves) = (dice.Pick([2, 2, 3]), 0f);
        foreach (var home in homes)
        {
            eaves = building.Body(
                home,
                storeys,
                Facade.Sash,
                brick.Shaded(dice.Range(0.92f, 1.06f)),
                storey: 3,
                door: Houses.AnyDoor(dice)
            );
            building.Chimney(home.At(new(0.1f, 0.46f)), eaves, eaves + 4.3f, brick);
            building.Trim.Use(White).Canopy(Plan(1.8f, 0.7f, DoorIn(home), home.Min.Y - 0.7f), 2.55f, 2.7f);
        }
        // The roof comes after the loop, when the height of the eaves is known.
        building.GableRoof(plan, eaves, 3, Slate, Facade.Sash, brick);
    }
}
