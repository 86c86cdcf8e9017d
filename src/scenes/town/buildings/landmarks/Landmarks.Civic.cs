/*
 * Models the town's public buildings and furnishes the plots they stand on. Each building's method
 * takes a plot, lays a forecourt, then passes town.Raise a callback that draws the building about
 * a point Front into the plot, facing -z; flags, lamps and trees are set out on the plot
 * afterwards. Heights are handed upwards: Body and Storeys return the height they reach, and the
 * roof, band or tower above starts from it, so walls come before what rests on them. Smaller
 * methods draw pieces such as a portico or a trailer inside those callbacks, and Use sets the
 * paint for what the same mesh draws next.
 */
using Skolvar.Engine.Modelling;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

// The public buildings, each on the site that the map keeps for it.
static partial class Landmarks
{
    /// <summary>
    /// These colours paint the outlying landmarks as well, so a change here reaches those too:
    /// Sandstone is also the cloth of the windmill's sails, and Copper the roof of the lookout.
    /// </summary>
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
                // A Plan is centred across on its x and runs back from its z. The wings fill z 2
                // to 18 and the middle 0 to 20, so the middle stands 2 proud of them at front and
                // back.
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
                // 19, 27 and 35 leave 1, 0 and 2 when divided by 3, so each side gets three
                // different kinds without a throw of the dice.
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
                // The tower's two lower storeys are built while the arguments are worked out, so
                // their top is known before ClockTower adds one more storey, the clock faces and
                // the spire.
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
        // The kind hangs on the position: the pair more than 20 out are oaks, the rest poplars,
        // and z % 3 picks which. Moving a tree in depth can therefore change it: z 16 gives poplar
        // 1, z 30 poplar 0.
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
                    // Centred at 32 and 12.8 wide, a wing spans 25.6 to 38.4. The main block is
                    // 51.2 wide and ends at 25.6, so the walls just meet; a new width for either
                    // needs a new centre here.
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
                // A white band 0.4 thick lies between the engine hall and the storey over it. That
                // storey has to start at floor + 0.4, the band's top, or it would sink into the
                // band or float above it.
                station.Shell.Use(White).Canopy(hall.Grown(0.2f), floor, floor + 0.4f);
                station.FlatRoof(hall, station.Storeys(hall, floor + 0.4f, 1, Facade.Sash, RedBrick), Red, depth: 0.9f);
                // Doors 5.2 wide at a spacing of 7 leave piers of 1.8 between them and 1.6 at each
                // end of the 22.4 front. Their height of 4.9 stays within the 5.6 storey.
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
                Entrance(market, entrance, fruit, green);
                SignBand(market, hall, entrance, green);
                // The figure is written out, not passed up from the roof: two storeys of 4 and the
                // roof's depth of 1.4 make 9.4. Change it along with either of those.
                Plant(market, hall, top: 9.4f);
                LoadingDock(market, hall);
            }
        );
        foreach (var side in new[] { -1, 1 })
            StreetLamps.Lantern(town, site.At(side * 14, 2));
        town.Raise(site.At(11, Front - 4.6f), TrolleyBay);
        // The yard is laid only where the ground is free, while the loading dock above is built in
        // either case.
        ServiceYard(town, site, Front);

        // Trees in the forecourt, each its own kind, so that the dice of the rest of the town are left alone.
        foreach (var (x, tree) in new[] { -24f, -19f, 19f, 24f }.Select((x, i) => (x, Trees.Oaks[i % 3])))
            town.Place(tree, site.At(x, 4), 0.8f);
    }

    /// <summary>Glass doors under a canopy on slim posts, and the emblem, lit, above them.</summary>
    static void Entrance(Building market, Rect entrance, Shop emblem, Colour green)
    {
        // Side 0 is the front. The plan is grown by 0.06 so that the picture of the doors lies
        // just before the wall, not in the same plane, where the two would flicker. That puts
        // from.Y at -3.06.
        var (from, to) = SidesOf(entrance.Grown(0.06f))[0];
        Picture(market.Shell, from, to, 0, 4.4f, FacadeSheet.Area(Facade.Lobby, 0, 4), green);
        market.Trim.Use(White).Canopy(Plan(entrance.Width + 0.2f, 0.3f, z: from.Y - 0.24f), 4.9f, 5.2f);
        var middle = (from + to) / 2;
        // Each layer begins where the last one ends: the white board reaches z -3.31, the painted
        // panel -3.36, and the apple stands out from there. The panel is 0.2 smaller on every
        // side, which leaves the board showing as a frame.
        market.Shell.Use(White).Block(Plan(4.4f, 0.25f, middle.X, middle.Y - 0.25f), 5.6f, 10.2f);
        market.Shell.Use(emblem.Paint).Block(Plan(4, 0.05f, middle.X, middle.Y - 0.3f), 5.8f, 10);
        Apple(market.Shell, new(middle.X, 7.8f, middle.Y - 0.3f), size: 3.3f);

        // A canopy on slim posts keeps the rain off those who wait at the doors.
        market.Shell.Use(White).Canopy(Plan(16, 4, z: -7), 4.4f, 4.9f);
        market.Trim.Use(green).Canopy(Plan(16.2f, 0.2f, z: -7.1f), 4.5f, 4.8f);
        foreach (var x in new[] { -7.4f, 7.4f })
            market.Trim.Use(White).Pillar(x, -6.6f, 0.28f, 0, 4.4f);
    }

    /// <summary>A lit apple, modelled so that it is sharp from close by. It faces the front, and its middle is at a point.</summary>
    static void Apple(MeshBuilder mesh, Vector3 middle, float size)
    {
        const float Depth = 0.1f;
        mesh.At(
            middle,
            default,
            () =>
            {
                mesh.Use(White, Surface.Lamp);
                foreach (var side in new[] { -1, 1 })
                    mesh.Extrude(Shaped(Outlines.Circle(0.27f, 16), new(side * 0.1f, -0.06f), 1, 0), -Depth, 0);
                mesh.Extrude(Shaped(Outlines.Rectangle(new(0.035f, 0.2f)), new(0, 0.26f), 1, -12), -Depth, 0);
                // The leaf is a circle flattened to 0.42 of its height and tilted by 40 degrees.
                // It is extruded a fifth deeper than the fruit and stalk, so its face stays in
                // front where they overlap.
                mesh.Use(Colour.Hex(0xB9E07A), Surface.Lamp)
                    .Extrude(Shaped(Outlines.Circle(0.13f, 10), new(0.13f, 0.34f), 0.42f, 40), -Depth * 1.2f, 0);
            }
        );

        // Stretched across, turned by so many degrees and moved, in shares of the size.
        Vector2[] Shaped(Vector2[] outline, Vector2 at, float thinness, float turn) =>
            Array.ConvertAll(
                outline,
                point =>
                {
                    // The order matters: flatten, turn, move, then scale, so that the flattening
                    // follows the shape's own axis. A leaf point at (0.13, 0) turns to about
                    // (0.10, 0.08), moves to (0.23, 0.42) and, at size 3.3, lands near (0.76,
                    // 1.40).
                    var (sin, cos) = MathF.SinCos(turn * MathF.PI / 180);
                    var stretched = point with { Y = point.Y * thinness };
                    return (
                            new Vector2(stretched.X * cos - stretched.Y * sin, stretched.X * sin + stretched.Y * cos)
                            + at
                        ) * size;
                }
            );
    }

    /// <summary>A fascia the length of the front, with a lit tile for each of the departments inside.</summary>
    static void SignBand(Building market, Rect hall, Rect entrance, Colour green)
    {
        const float Bottom = 4.5f,
            Top = 6.1f,
            Proud = 0.3f;
        string[] departments = ["fruit", "bakery", "fish", "flowers", "chemist", "cafe"];
        foreach (var (left, right) in new[] { (hall.Min.X, entrance.Min.X), (entrance.Max.X, hall.Max.X) })
        {
            var band = new Rect(left + 0.3f, -Proud, right - left - 0.6f, Proud);
            market.Shell.Use(green).Block(band, Bottom, Top).Underside(band, Bottom);
            market.Trim.Use(White).Block(new(band.Min.X, -Proud - 0.02f, band.Width, 0.02f), Top - 0.32f, Top - 0.22f);
            // The cast rounds down, so each tile has at least 3.6 of band to itself, and a band
            // narrower than that gets none. Here each band is 22 - 0.6 = 21.4 wide, which gives 5
            // tiles, one at the middle of each fifth.
            var tiles = (int)(band.Width / 3.6f);
            for (var i = 0; i < tiles; i++)
            {
                var x = float.Lerp(band.Min.X, band.Max.X, (i + 0.5f) / tiles);
                // The right-hand band starts three places on, so it shows flowers, chemist, cafe,
                // fruit and bakery where the left begins with fruit. First throws if no shop has
                // the trade, so every name in the list must match one in Shop.All.
                var shop = Shop.All.First(shop =>
                    shop.Trade == departments[(i + (left < 0 ? 0 : 3)) % departments.Length]
                );
                // The white stripe reaches z -0.32 and runs behind the upper part of the tiles, so
                // they are set 0.01 further out to cover it.
                var z = -Proud - 0.03f;
                LitSign(
                    market.Trim,
                    new(x - 0.6f, z),
                    new(x + 0.6f, z),
                    Bottom + 0.2f,
                    Bottom + 1.4f,
                    FacadeSheet.EmblemArea(shop)
                );
            }
        }
    }

    /// <summary>The boxes of the cooling plant on the roof, which break its long line.</summary>
    static void Plant(Building market, Rect hall, float top)
    {
        foreach (var (x, z, width) in new[] { (-16f, 14f, 6f), (-5f, 24f, 4f), (13f, 12f, 8f), (21f, 28f, 4f) })
        {
            var unit = Plan(width, 2.6f, x, z);
            market.Shell.Use(Concrete).Block(unit, top, top + 1.7f);
            // One fan for each 2 of width, the first 1 in from the end, which centres the row: a
            // unit 6 wide has fans at 1, 3 and 5. An odd width would leave the row off centre.
            for (var fan = 0; fan < (int)(width / 2); fan++)
                market
                    .Trim.Use(Steel)
                    .Round(
                        new(unit.Min.X + 1 + 2 * fan, unit.Centre.Y),
                        6,
                        new(0.7f, top + 1.7f),
                        new(0.7f, top + 1.85f),
                        new(0, top + 1.85f)
                    );
        }
    }

    /// <summary>Two raised dock doors on the side that faces the service yard, one with a trailer backed up to it.</summary>
    static void LoadingDock(Building market, Rect hall)
    {
        const float Deck = 1.2f;
        var wall = hall.Min.X;
        var dock = new Rect(wall - 2, 18, 2, 18);

        // Stock rooms, not shop floor, lie behind the back half of the side: cladding over its windows.
        // This wall runs from the back to the front, as it is seen from outside.
        var (back, middle) = (new Vector2(wall - 0.05f, hall.Max.Y), new Vector2(wall - 0.05f, 14));
        Picture(market.Shell, back, middle, 0, 4, FacadeSheet.Area(Facade.Ribs, 0, 8), White);
        market.Shell.Use(Concrete).Block(dock, 0, Deck);
        market
            .Trim.Use(Colour.Hex(0xF2C14E))
            .Block(new(dock.Min.X - 0.01f, dock.Min.Y, 0.02f, dock.Height), Deck - 0.12f, Deck);
        market.Solid(dock, Deck);
        market.Trim.Use(Steel).Canopy(new(wall - 3.2f, 17, 3.2f, 20), 5.4f, 5.6f);
        foreach (var z in new[] { 22.5f, 29.5f })
        {
            // Left has the greater z, since this wall too is drawn from back to front. At 0.06
            // out, the door clears the cladding, which is 0.05 out.
            var (left, right) = (new Vector2(wall - 0.06f, z + 3.8f), new Vector2(wall - 0.06f, z));
            Picture(market.Shell, left, right, Deck, Deck + 3.3f, FacadeSheet.Area(Panel.RollerDoor), White);
            // Dark buffers, 0.4 wide, centred on the two edges of the door. They stand 0.22 out
            // from the dock, just enough to touch a trailer that stops 0.2 short of it.
            foreach (var side in new[] { z - 0.2f, z + 3.6f })
                market.Trim.Use(Colour.Hex(0x23262B)).Block(new(dock.Min.X - 0.22f, side, 0.22f, 0.4f), 0.5f, 1.1f);
        }
        // 24.4 is the middle of the first door, which runs from 22.5 to 26.3. Move the trailer if
        // the doors move.
        Trailer(market, new(wall - 2.2f, 24.4f));
    }

    /// <summary>A box trailer, its back at a point, standing on its legs.</summary>
    static void Trailer(Building market, Vector2 back)
    {
        const float Length = 12,
            Width = 2.5f,
            Floor = 1.25f;
        var box = new Rect(back.X - Length, back.Y - Width / 2, Length, Width);
        market.Shell.Use(Colour.Hex(0xE9ECEF)).Block(box, Floor, 4);
        market.Shell.Use(Steel).Underside(box, Floor);
        market.Trim.Use(Colour.Hex(0x3E9B4F)).Sides(box.Grown(0.01f), 3.2f, 3.5f);
        var tyres = Colour.Hex(0x23262B);
        // Two axles near the back. Plan takes the near edge in z, not the middle, so half the
        // tyre's 0.3 is taken off; each tyre then stands out 0.1 beyond the side of the box.
        foreach (var x in new[] { back.X - 1.4f, back.X - 2.6f })
        foreach (var side in new[] { -1, 1 })
            market.Trim.Use(tyres).Block(Plan(1, 0.3f, x, back.Y + side * (Width / 2 - 0.05f) - 0.15f), 0, 1);
        foreach (var side in new[] { -1, 1 })
            market
                .Trim.Use(Steel)
                .Rod(new(back.X - 9, 0, back.Y + side * 0.9f), new(back.X - 9, Floor, back.Y + side * 0.9f), 0.08f);
        market.Solid(box, 4);
    }

    static void TrolleyBay(Building bay)
    {
        // The roof repeats the supermarket's green by value, as the stripe on the trailer does, so
        // a new colour for the shop has to be written in all three places.
        var (roof, red) = (Colour.Hex(0x3E9B4F), Colour.Hex(0xD2302C));
        var shelter = Plan(4.4f, 2.2f);
        bay.Shell.Use(roof).Canopy(shelter.Grown(0.15f), 2.3f, 2.45f);
        foreach (var (x, z) in new[] { (-2.1f, 0.1f), (2.1f, 0.1f), (-2.1f, 2.1f), (2.1f, 2.1f) })
            bay.Trim.Use(Steel).Rod(new(x, 0, z), new(x, 2.3f, z), 0.05f);
        bay.Trim.Use(Steel).Rod(new(-2.1f, 0.9f, 2.1f), new(2.1f, 0.9f, 2.1f), 0.04f);

        // Two rows of trolleys pushed one into another: a wire basket on wheels, with a handle for each trolley.
        var (wire, tyres) = (Colour.Hex(0xC9CED4), Colour.Hex(0x23262B));
        foreach (var x in new[] { -1f, 1f })
        {
            var row = Plan(0.56f, 1.9f, x, 0.15f);
            foreach (var (side, y) in new[] { (-1, 0.5f), (1, 0.5f), (-1, 0.95f), (1, 0.95f) })
                bay.Trim.Use(wire, Surface.Satin)
                    .Rod(new(x + side * 0.28f, y, row.Min.Y), new(x + side * 0.28f, y, row.Max.Y), 0.015f);
            // Steps of 0.3 from 0.15, stopping short of 1.85, give six trolleys to a row. Each
            // adds two uprights and a red handle, while the long wires above are shared by the
            // whole row.
            for (var z = row.Min.Y; z < row.Max.Y - 0.2f; z += 0.3f)
            {
                foreach (var side in new[] { -1, 1 })
                    bay.Trim.Use(wire).Rod(new(x + side * 0.28f, 0.12f, z), new(x + side * 0.28f, 1.05f, z), 0.015f);
                bay.Trim.Use(red).Rod(new(x - 0.3f, 1.05f, z), new(x + 0.3f, 1.05f, z), 0.025f);
            }
            bay.Trim.Use(tyres).Block(row.Grown(-0.05f), 0, 0.12f);
        }
        bay.Solid(shelter, 2.4f);
    }

    /// <summary>The hardstanding beside the hall where lorries turn and unload, if the ground beyond the site is free.</summary>
    static void ServiceYard(Townscape town, Plot site, float front)
    {
        const float Beyond = 12;
        var (min, depth) = (site.Plan.Min.X - Beyond, 40);
        // Short of the site's edge, where the ground counts as the site's own and so is never free.
        if (!town.Plots.TryTake(site with { Plan = new(min, front + 2, Beyond - 0.5f, depth) }))
            return;
        // The paved yard reaches 4.5 into the site to meet the hall's surroundings. The
        // free-ground test could not cover that strip, so it is made first on the narrower plan,
        // and the wider one is then taken without asking.
        var yard = site with { Plan = new(min, front + 2, Beyond + 4.5f, depth) };
        town.Pave(yard, Townscape.Hardstanding, followsLand: true);
        town.Plots.Take(yard);
    }

    static void Portico(Building building, Rect plan, float height)
    {
        building.Shell.Use(White).Block(plan.Grown(0.8f), -1, 0.35f).Canopy(plan, height, height + 1);
        // The shares are fractions of the plan's width. The middle gap is 0.22 against 0.17 for
        // the others, 3.52 against 2.72 on a front of 16, which leaves more room before the door.
        // Each column tapers from 0.6 to 0.48.
        foreach (var share in new[] { 0.05f, 0.22f, 0.39f, 0.61f, 0.78f, 0.95f })
            building.Shell.Round(plan.At(new(share, 0.2f)), 8, new(0.6f, 0.35f), new(0.48f, height));
        building.GableRoof(plan, height + 1, 2.8f, Copper, Facade.Plaster, White, facesFront: true);
        building.Solid(plan, height);
    }

    static void ClockTower(Building building, Rect plan, float y, int storeys, Colour wall, Colour roof, float spire)
    {
        // From here y is the top of the added storeys. The clock faces serve as the walls of the
        // stage above: each is as high as the plan is wide, so the plan should be square. At 6.4
        // wide they run from y + 0.5 to y + 6.9, where the spire starts.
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

        // Gives one upright edge of the cloth. Neighbouring boards share an edge, so the flag has
        // no gaps; each fold goes 0.8 further out, sags 0.06 and swings between z 0 and 0.3.
        static Vector3 Cloth(int fold, float height) => new(fold * 0.8f, height - 0.06f * fold, fold % 2 * 0.3f);
    }
}
