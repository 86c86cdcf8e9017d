/*
 * Makes blocks of flats together with the plots they stand on. Any rolls the size at once and
 * returns a frontage, whose callback raises the block through Build and then lays the garden. Both
 * work from one plan, set back behind the lawn, so the path, the entrance canopy and the gap
 * between the balconies share the middle line x = 0.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>Blocks of flats with coloured balconies, behind a strip of lawn.</summary>
static class Flats
{
    const float Setback = 5;
    const float Storey = 3;

    static readonly Colour[] Walls = Colours(0xEFE6D2, 0xE3CFB4, 0xD9DEE3, 0xE8C9A6);
    static readonly Colour[] Balconies = Colours(0xE07A3F, 0x3A8FB7, 0x5FA463, 0xE8B83A, 0xC9524A);

    public static Frontage Any(Rng dice)
    {
        // An odd count of bays leaves one in the middle, which Build keeps free of balconies.
        var plan = Plan(dice.Pick([5, 7]) * FacadeSheet.Bay, 4 * FacadeSheet.Bay, z: Setback);
        return new(
            plan.Size + new Vector2(4, Setback),
            (town, plot) =>
            {
                town.Raise(plot.Front, building => Build(building, plan));
                Gardens.Lay(town, plot, Boundary.Hedge, (Middle: 0, Width: 3, Length: Setback));
            }
        );
    }

    static void Build(Building building, Rect plan)
    {
        var (storeys, accent) = (building.Dice.Range(4, 7), building.Dice.Pick(Balconies));
        var top = building.Body(
            plan,
            storeys,
            Facade.Balcony,
            building.Dice.Pick(Walls),
            Storey,
            door: Panel.GreatDoor
        );
        building.FlatRoof(plan, top, accent, depth: 0.5f);
        building.Shell.Use(Concrete).Block(Plan(4, 4, z: plan.Centre.Y - 2), top, top + 2.6f);
        building.Trim.Use(accent).Canopy(Plan(3.6f, 1.8f, z: Setback - 1.8f), 2.8f, 3);

        // Each wing is half of what the middle bay leaves, less 0.96 m. A 16 m front gets
        // balconies 5.44 m long, centred 4.8 m from the middle.
        var width = (plan.Width - FacadeSheet.Bay) / 2 - FacadeSheet.Bay * 0.3f;
        for (var floor = 1; floor < storeys; floor++)
            foreach (var side in new[] { -1, 1 })
                building
                    .Shell.Use(accent)
                    .Canopy(
                        Plan(width, 1.2f, side * (plan.Width + FacadeSheet.Bay) / 4, Setback - 1.2f),
                        floor * Storey,
                        floor * Storey + 1
                    );
    }
}
