/*
 * Makes street buildings with shops below and flats above. Any picks a width of one to three
 * shops, and its callback paves the forecourt and raises the building through Build. Build has
 * Parade fill the ground floor, then stacks the flats on the height it returns, and adds one of
 * two roofs. Parade takes its shops from the town's deck, and gives each its front, its display
 * and perhaps an awning.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>Shops with awnings, under a few storeys of flats.</summary>
static partial class Shops
{
    const float ShopWidth = 6.8f;
    const float ShopHeight = 4.1f;
    const float Setback = 1.6f;
    const float Depth = 12;

    static readonly Colour[] Bricks = Colours(0xB4593F, 0x9A4B3C, 0xC9805A, 0xD2B183, 0x7F5148);
    static readonly Colour[] Plasters = Colours(0xF2DDB0, 0xEDB08A, 0xBFD9C4, 0xE9C8C4, 0xB9D0E6, 0xF3CF74, 0xEFE9DC);
    static readonly Colour[] Roofs = Colours(0x566074, 0xB65A3C, 0x6C5A58);

    public static Frontage Any(Rng dice)
    {
        var plan = Plan(dice.Pick([1, 2, 2, 2, 3]) * ShopWidth, Depth, z: Setback);
        return new(
            plan.Size + new Vector2(0, Setback),
            (town, plot) =>
            {
                Forecourt(town, plot);
                town.Raise(plot.Front, building => Build(building, town.Trades, plan));
            }
        );
    }

    /// <summary>Carries the pavement up to a building, and a little way past it on both sides.</summary>
    public static void Forecourt(Townscape town, Plot plot) =>
        town.Pave(
            plot with
            {
                Plan = new(plot.Plan.Min.X - 1.5f, -0.35f, plot.Plan.Width + 3, plot.Plan.Max.Y),
            },
            Townscape.Flagstones
        );

    /// <summary>A ground floor of shops along a plan's front.</summary>
    /// <returns>Its height.</returns>
    static float Parade(Building building, Deck<Shop> shops, Rect plan, Facade sides, Colour wall)
    {
        // The first side is the front, which is left out because the shop pictures below fill it.
        foreach (var (from, to) in SidesOf(plan)[1..])
            building.Wall(from, to, 0, ShopHeight, sides, wall);
        building.Enclose(plan, 0, ShopHeight);

        // The plan is a whole number of shops wide, but float division may land just under it, so
        // the result is rounded and not cut off.
        var count = Maths.RoundToInt(plan.Width / ShopWidth);
        for (var i = 0; i < count; i++)
        {
            var shop = shops.Next();
            // Ends are shares of the plan's front: of two shops, the second runs from 0.5 to 1.
            // The cast keeps i / count from being a whole-number division.
            var (from, to) = (plan.At(new((float)i / count, 0)), plan.At(new((i + 1f) / count, 0)));
            Picture(building.Shell, from, to, 0, ShopHeight, FacadeSheet.Area(shop), wall);
            Display(building, shop, from);
            // The awning ends about 5 m along a 6.8 m front, short of the hanging sign at 6.3 m.
            if (building.Dice.Chance(0.7f))
                Awning(building, from + new Vector2(0.3f, 0), (to.X - from.X) * 0.69f, shop.Paint);
        }
        return ShopHeight;
    }

    static void Build(Building building, Deck<Shop> shops, Rect plan)
    {
        var dice = building.Dice;
        var facade = dice.Pick([Facade.Sash, Facade.Sash, Facade.Shuttered, Facade.Shuttered, Facade.Arched]);
        var wall = dice.Pick(facade == Facade.Sash ? Bricks : Plasters);
        var floor = Parade(building, shops, plan, facade, wall);
        var eaves = building.Storeys(plan, floor, dice.Range(1, 4), facade, wall);
        building.Plinth(plan, eaves);
        building.Trim.Use(White).Canopy(new(plan.Min.X, plan.Min.Y - 0.25f, plan.Width, 0.25f), floor, floor + 0.22f);

        if (dice.Chance(0.55f))
        {
            building.FlatRoof(plan, eaves, White, depth: dice.Range(0.5f, 0.9f));
            building.Chimney(plan.At(new(0.15f, 0.25f)), eaves, eaves + 2.2f, wall);
            return;
        }
        // Only a building of a single shop, 6.8 m wide, is under 8 m and turns its gable to the
        // street.
        building.GableRoof(plan, eaves, 3.6f, dice.Pick(Roofs), facade, wall, facesFront: plan.Width < 8);
        building.Chimney(plan.At(new(0.8f, 0.35f)), eaves, eaves + 4.4f, Bricks[0]);
    }

    static void Awning(Building building, Vector2 left, float width, Colour colour)
    {
        // An odd count gives both outer stripes the shop's colour, since even strips are coloured
        // and odd ones white.
        const int Stripes = 7;
        var (top, reach, valance) = (left.AtHeight(2.95f), new Vector3(0, -0.5f, -1.35f), Vector3.Down * 0.22f);
        var isStriped = building.Dice.Chance(0.65f);
        var (strips, mesh) = (isStriped ? Stripes : 1, building.Trim);
        var across = Vector3.Right * width / strips;
        for (var i = 0; i < strips; i++)
        {
            var (back, front) = (top + across * i, top + across * i + reach);
            mesh.Use(i % 2 == 0 ? colour : White)
                .Quad(front, back, back + across, front + across)
                .Quad(front + valance, front, front + across, front + across + valance);
        }
        // From here on this is the full width again, for the underside and the far end.
        across *= strips;
        // The underside lists its corners the opposite way round from the top, so that it faces
        // down. The end boards drop 3.3 valances, about 0.73 m, at the wall, which brings them
        // level with the valance's lower edge in front.
        mesh.Use(colour.Shaded(0.8f))
            .Quad(top + reach + across, top + across, top, top + reach)
            .Board(top + reach + valance, top + reach, top, top + valance * 3.3f)
            .Board(top + across + reach + valance, top + across + reach, top + across, top + across + valance * 3.3f);
    }
}
