/*
 * Looks for unclaimed ground along the outer line of each straight road edge that has a pavement,
 * and furnishes what it finds. Fill steps along the line and offers the town one plot per step;
 * only a plot that TryTake accepts is passed to Furnish. Whatever should keep its ground must
 * therefore claim it before Fill runs. Furnish chooses by district and then by chance.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>Furnishes the ground behind a pavement wherever nothing was built on it.</summary>
static class Gaps
{
    const float Spacing = 20;

    public static void Fill(Townscape town)
    {
        foreach (var edge in town.Map.RoadEdges.Where(edge => edge is { IsCorner: false, From.Walk: > 0 }))
        {
            var line = edge.Outer;
            // The first plot lies half a spacing in, so a line of 50 is tried at 10 and 30, and
            // one of 10 or less gets none.
            for (var along = Spacing / 2; along < line.Length; along += Spacing)
            {
                var pavement = line.At(along);
                var plot = new Plot(new(pavement.Position, -pavement.Right), Building.Plan(6, 5, z: 0.8f));
                if (town.Plots.TryTake(plot))
                    Furnish(town, plot, edge.Road.District);
            }
        }
    }

    static void Furnish(Townscape town, Plot plot, string district)
    {
        var dice = town.Dice;
        if (district == "industrial")
        {
            town.Raise(Spot(0, 3.6f), Clutter.Any);
            town.Tuft(Lace.Meadow, Spot(2.6f, 2).Position, width: 1.6f, height: 0.8f);
            return;
        }
        if (dice.Chance(0.35f))
        {
            town.Place(Furniture.Bench, Spot(0, 1.2f));
            town.Place(Furniture.Bin, Spot(1.8f, 1.2f));
            town.Place(dice.Pick(dice.Pick([Trees.Blossom, Trees.Birches])), Spot(-1.5f, 4.5f));
            return;
        }
        // The row further back grows taller and shows over the front one: 0.65 at depth 1.4, then
        // 0.9 at 2.4.
        foreach (var z in new[] { 1.4f, 2.4f })
            town.Border(
                dice.Pick(Laces.Flowers),
                Spot(-3, z).Position,
                Spot(3, z).Position,
                width: 0.9f,
                height: 0.3f + z / 4
            );
        town.Place(dice.Pick(Trees.Bushes), Spot(dice.Range(-2f, 2), 4), dice.Range(1.1f, 1.5f));

        PathPose Spot(float x, float z) => town.Standing(plot.PointAt(new(x, z)), plot.Front.Yaw);
    }
}
