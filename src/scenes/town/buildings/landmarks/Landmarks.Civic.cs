using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

// The public buildings, each on the site that the map keeps for it.
static partial class Landmarks
{
    static readonly Colour Sandstone = Colour.Hex(0xEAD8B0);
    static readonly Colour Copper = Colour.Hex(0x5FAE98);
    static readonly Colour Slate = Colour.Hex(0x59627A);
    static readonly Colour RedBrick = Colour.Hex(0xB5543C);
    static readonly Colour Red = Colour.Hex(0xD2302C);

    static void TownHall(Townscape town, Plot site)
    {
        const float Front = 17;
        Forecourt(town, site, site.Plan.Width, Front + 20, Townscape.Flagstones);
        town.Raise(
            site.At(0, Front),
            hall =>
            {
                var (wings, middle) = (Plan(57.6f, 16, z: 2), Plan(16, 20));
                hall.HipRoof(wings, hall.Body(wings, 2, Facade.Arched, Sandstone, storey: 5), 4, Copper);
                var top = hall.Body(middle, 3, Facade.Arched, Sandstone, storey: 5, door: Panel.GreatDoor);
                hall.FlatRoof(middle, top, White, depth: 1);
                Portico(hall, Plan(16, 4, z: -4), height: 9.5f);
                ClockTower(hall, Plan(6.4f, 6.4f, z: 4), top, storeys: 2, Sandstone, Copper, spire: 7);
            }
        );
        foreach (var side in new[] { -1, 1 })
        {
            town.Raise(site.At(side * 10.5f, 9), pole => Flag(pole, Colour.Hex(side < 0 ? 0x2F7DE1u : 0xFFC531u)));
            StreetLamps.Lantern(town, site.At(side * 13, 5));

            // Floodlights.
            foreach (var x in new[] { 5, 20 })
                town.Scenery.Lamps.Add(site.At(side * x, Front - 2).Beside(0, 30 - x));
            foreach (var x in new[] { 19, 27, 35 })
            {
                town.Place(Trees.Blossom[x % 3], site.At(side * x, 9));
                town.Place(Furniture.Bench, site.At(side * (x - 4), 9));
            }
        }
    }

    static void Chapel(Townscape town, Plot site)
    {
        const float Front = 12;
        var stone = Colour.Hex(0xD8D2C4);
        Forecourt(town, site, 7, Front, Townscape.Flagstones);
        town.Raise(
            site.At(0, Front),
            chapel =>
            {
                var (nave, tower) = (Plan(13, 22, z: 5), Plan(5.6f, 5.6f));
                var eaves = chapel.Body(nave, 1, Facade.Arched, stone, storey: 7);
                chapel.GableRoof(nave, eaves, 6.5f, Slate, Facade.Brick, stone, facesFront: true);
                ClockTower(
                    chapel,
                    tower,
                    chapel.Body(tower, 2, Facade.Brick, stone, storey: 4.5f),
                    1,
                    stone,
                    Slate,
                    spire: 13
                );
                chapel.Hang(Panel.GreatDoor, default, 2.8f, 4);
            }
        );
        foreach (var (x, z) in new[] { (-8, 4), (8, 4), (-13, 16), (13, 16), (-15, 30), (15, 30), (-22, 7), (22, 8) })
            town.Place(Math.Abs(x) > 20 ? Trees.Oaks[z % 3] : Trees.Poplars[z % 3], site.At(x, z).Moved(0, -0.3f));
        Gardens.Lay(town, site, Boundary.Wall, (0, 7, 0));
    }

    static void School(Townscape town, Plot site)
    {
        const float Front = 15;
        var yellow = Colour.Hex(0xF2C14E);
        Forecourt(town, site, 54, Front + 4, Townscape.Hardstanding);
        town.Raise(
            site.At(0, Front),
            school =>
            {
                var (main, porch) = (Plan(51.2f, 12.8f, z: 3), Plan(9.6f, 10));
                school.HipRoof(main, school.Body(main, 2, Facade.Sash, RedBrick, storey: 3.8f), 3.6f, Slate);
                var eaves = school.Body(porch, 2, Facade.Arched, yellow, storey: 4.1f, door: Panel.GreatDoor);
                school.GableRoof(porch, eaves, 3.8f, Slate, Facade.Plaster, yellow, facesFront: true);
                school.Hang(Panel.Clock, new(0, eaves + 0.2f, 0), 2.2f, 2.2f, yellow);
                foreach (var side in new[] { -1, 1 })
                {
                    var wing = Plan(12.8f, 22.4f, side * 32, -5);
                    var top = school.Body(wing, 2, Facade.Balcony, yellow, storey: 3.6f);
                    school.GableRoof(wing, top, 4, Slate, Facade.Plaster, yellow, facesFront: true);
                }
            }
        );
        town.Raise(site.At(-9, 7), pole => Flag(pole, Colour.Hex(0x2FBF71)));
        town.Raise(site.At(17, 6), Playthings.Slide);
        town.Raise(site.At(-19, 7), Playthings.Swings);
        Gardens.Lay(town, site, Boundary.Railings, (0, 8, 0));
    }

    static void FireStation(Townscape town, Plot site)
    {
        const float Front = 11;
        Forecourt(town, site, 30, Front + 2, Townscape.Hardstanding);
        town.Raise(
            site.At(0, Front),
            station =>
            {
                var (hall, tower) = (Plan(22.4f, 16), Plan(6.4f, 6.4f, 14.4f, -1));
                var floor = station.Body(hall, 1, Facade.Brick, RedBrick, storey: 5.6f);
                station.Shell.Use(White).Canopy(hall.Grown(0.2f), floor, floor + 0.4f);
                station.FlatRoof(hall, station.Storeys(hall, floor + 0.4f, 1, Facade.Sash, RedBrick), Red, depth: 0.9f);
                foreach (var x in new[] { -7, 0, 7 })
                    station.Hang(Panel.EngineDoor, new(x, 0, 0), 5.2f, 4.9f);
                station.HipRoof(
                    tower,
                    station.Body(tower, 5, Facade.Sash, RedBrick, storey: 3.5f, door: Panel.RedDoor),
                    3,
                    Red
                );
            }
        );
        town.Raise(site.At(-13.5f, 5), pole => Flag(pole, Red));
        town.Scenery.Lamps.Add(site.At(0, Front - 3).Beside(0, 6));
    }

    static void Supermarket(Townscape town, Plot site)
    {
        const float Front = 9;
        var (green, fruit) = (Colour.Hex(0x3E9B4F), Shop.All.First(shop => shop.Trade == "fruit"));
        Forecourt(town, site, site.Plan.Width, Front + 2, Townscape.Flagstones);
        town.Raise(
            site.At(0, Front),
            market =>
            {
                var (hall, entrance) = (Plan(57.6f, 38.4f), Plan(13.6f, 3, z: -3));
                market.FlatRoof(
                    hall,
                    market.Body(hall, 2, Facade.Ribs, White, storey: 4, ground: Facade.Lobby),
                    green,
                    depth: 1.4f
                );
                market.Trim.Use(green).Canopy(Plan(hall.Width, 2.6f, z: -2.6f), 3.9f, 4.2f);
                market.FlatRoof(entrance, market.Body(entrance, 2, Facade.Plaster, green, storey: 5.4f), White);
                var (from, to) = SidesOf(entrance.Grown(0.06f))[0];
                Picture(market.Shell, from, to, 0, 8.2f, FacadeSheet.Area(fruit), green);
                // A canopy on slim posts keeps the rain off those who wait at the doors.
                market.Shell.Use(White).Canopy(Plan(16, 4, z: -7), 4.4f, 4.9f);
                market.Trim.Use(green).Canopy(Plan(16.2f, 0.2f, z: -7.1f), 4.5f, 4.8f);
                foreach (var x in new[] { -7.4f, 7.4f })
                    market.Trim.Use(White).Pillar(x, -6.6f, 0.28f, 0, 4.4f);
            }
        );
        foreach (var side in new[] { -1, 1 })
            StreetLamps.Lantern(town, site.At(side * 14, 2));
        // Trees in the forecourt, each its own kind, so that the dice of the rest of the town are left alone.
        foreach (var (x, tree) in new[] { -24f, -19f, 19f, 24f }.Select((x, i) => (x, Trees.Oaks[i % 3])))
            town.Place(tree, site.At(x, 4), 0.8f);
    }

    static void Portico(Building building, Rect plan, float height)
    {
        building.Shell.Use(White).Block(plan.Grown(0.8f), -1, 0.35f).Canopy(plan, height, height + 1);
        foreach (var share in new[] { 0.05f, 0.22f, 0.39f, 0.61f, 0.78f, 0.95f })
            building.Shell.Round(plan.At(new(share, 0.2f)), 8, new(0.6f, 0.35f), new(0.48f, height));
        building.GableRoof(plan, height + 1, 2.8f, Copper, Facade.Plaster, White, facesFront: true);
        building.Solid(plan, height);
    }

    static void ClockTower(Building building, Rect plan, float y, int storeys, Colour wall, Colour roof, float spire)
    {
        y = building.Storeys(plan, y, storeys, Facade.Arched, wall, storey: 4.6f);
        foreach (var (from, to) in SidesOf(plan))
            Picture(building.Shell, from, to, y + 0.5f, y + 0.5f + plan.Width, FacadeSheet.Area(Panel.Clock), wall);
        building.Shell.Use(White).Canopy(plan.Grown(0.3f), y, y + 0.5f);
        building.HipRoof(plan, y + 0.5f + plan.Width, spire, roof);
    }

    static void Flag(Building pole, Colour colour)
    {
        pole.Shell.Use(White).Rod(Vector3.Down, Vector3.Up * 10, 0.09f).Use(colour);
        for (var fold = 0; fold < 3; fold++)
            pole.Shell.Board(Cloth(fold, 8.3f), Cloth(fold, 9.8f), Cloth(fold + 1, 9.8f), Cloth(fold + 1, 8.3f));
        pole.Solid(Plan(0.2f, 0.2f), 3);

        static Vector3 Cloth(int fold, float height) => new(fold * 0.8f, height - 0.06f * fold, fold % 2 * 0.3f);
    }
}
