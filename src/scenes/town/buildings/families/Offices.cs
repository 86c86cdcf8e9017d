/*
 * Makes office towers, both along streets and within blocks. Any returns a frontage that paves its
 * forecourt before raising the tower, while FillBlocks tries places on a grid and raises towers
 * directly. Both end in Build, which stacks lobby, shaft and an optional crown by passing each
 * part's top height on to the next.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>The towers along the avenues: a glazed lobby, a shaft, and a smaller crown.</summary>
static class Offices
{
    const float Setback = 2.5f;
    const float LobbyHeight = 4.6f;

    static readonly Colour[] Panels = Colours(0xE6E2D8, 0xC9D1D9, 0xD9C3A0, 0xB8755A);
    static readonly Colour[] Spandrels = Colours(0x3C5F86, 0x2F6F78, 0x4A5568);

    public static Frontage Any(Rng dice)
    {
        var plan = Plan(dice.Range(5, 8) * FacadeSheet.Bay, 5 * FacadeSheet.Bay, z: Setback);
        return new(
            plan.Size + new Vector2(2, Setback),
            (town, plot) =>
            {
                Shops.Forecourt(town, plot);
                town.Raise(plot.Front, building => Build(building, plan, storeys: dice.Range(3, 8)));
            }
        );
    }

    /// <summary>Taller ones inside the centre's blocks, which give the town a skyline behind its streets.</summary>
    public static void FillBlocks(Townscape town)
    {
        for (var x = -290; x < 50; x += 12)
        for (var z = -170; z < 20; z += 12)
        {
            var (front, plan) = (town.Standing(new(x, z), yaw: 0), Plan(6 * FacadeSheet.Bay, 6 * FacadeSheet.Bay));
            var plot = new Plot(front, plan.Grown(9));
            // The clearance is tested first, so a plot too near something is never claimed. The
            // plot is the 19.2 m square tower with 9 m added on each side.
            if (town.Map.Clearance(plot.Centre) > 20 && town.Plots.TryTake(plot))
                town.Raise(front, building => Build(building, plan, storeys: town.Dice.Range(7, 14)));
        }
    }

    static void Build(Building building, Rect plan, int storeys)
    {
        var dice = building.Dice;
        var facade = dice.Pick([Facade.Curtain, Facade.Ribbon]);
        var wall = dice.Pick(facade == Facade.Curtain ? Spandrels : Panels);
        var y = building.Body(plan, 1, Facade.Lobby, Panels[0], LobbyHeight);
        // The canopy is placed from the plan's front and not from Setback alone, since FillBlocks
        // passes a plan that has no setback.
        building.Trim.Use(Steel).Canopy(Plan(7, Setback - 0.3f, z: plan.Min.Y - Setback + 0.3f), 3.5f, 3.8f);

        y = building.Storeys(plan, y, storeys, facade, wall);
        building.FlatRoof(plan, y, Panels[0], depth: 0.8f, overhang: 0.15f);
        // Taking a whole bay off each side keeps whole bays: a shaft of 5 by 5 gets a crown of 3
        // by 3.
        var crown = plan.Grown(-FacadeSheet.Bay);
        if (dice.Chance(0.5f))
        {
            y = building.Storeys(crown, y + 0.8f, dice.Range(1, 4), facade, wall);
            building.FlatRoof(crown, y, Panels[0], overhang: 0.15f);
        }
        // Here y is the top of the crown if there is one, and otherwise of the shaft, so the block
        // stands on whichever is highest.
        building.Shell.Use(Concrete).Block(crown.Grown(-2.2f), y, y + 2.8f);
    }
}
