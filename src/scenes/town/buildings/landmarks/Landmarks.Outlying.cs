/*
 * Builds the landmarks of the open country: the water tower, the wharf and its crane, the
 * windmill, the lookout, the wind turbine and the farm. Methods that take a Building draw about
 * its own origin, with the ground at y 0 and the front towards -z; Wharf and Farmstead take the
 * town instead, because they also pave ground and place several things. Silo, Tractor, Rotor and
 * the like draw parts of a larger landmark. Solid shapes are given apart from the drawn ones, with
 * sizes of their own, so whoever moves or resizes a part must change both.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

// What stands alone in the open, each about its own origin.
static partial class Landmarks
{
    static void WaterTower(Building tower)
    {
        const float Legs = 19;
        foreach (var yaw in new[] { 45, 135, 225, 315 })
        {
            // Each turn draws one leg and a brace that climbs from its foot to the next leg and
            // back to its own top. The legs lean in from 6 to 4, so halfway up they are about 5
            // out, which is where the brace has to touch.
            var (here, next) = (
                Quaternion.FromYaw(yaw) * Vector3.Forward,
                Quaternion.FromYaw(yaw + 90) * Vector3.Forward
            );
            tower
                .Shell.Use(Steel)
                .Rod(here * 6 + Vector3.Down, here * 4 + Vector3.Up * Legs, 0.35f)
                .Rod(here * 6, next * 5 + Vector3.Up * Legs / 2, 0.14f)
                .Rod(next * 5 + Vector3.Up * Legs / 2, here * 4 + Vector3.Up * Legs, 0.14f);
        }
        // Round turns a profile of (radius, height) pairs about a point, with the given number of
        // sides. This pipe up the middle keeps the Steel set in the loop above.
        tower.Shell.Round(default, 6, new(0.7f, -1), new(0.7f, Legs));
        var tank = Colour.Hex(0x9CCBE3);
        // The tank's underside starts at Legs - 2 and is already 4.5 wide at Legs - 1, so the tops
        // of the legs, 4 out at Legs, end hidden inside it.
        tower
            .Shell.Use(tank, Surface.Satin)
            .Round(default, 14, new(0, Legs - 2), new(4.5f, Legs - 1), new(6, Legs + 1), new(6, Legs + 7));
        tower.Shell.Use(White, Surface.Satin).Round(default, 14, new(6.03f, Legs + 3.2f), new(6.03f, Legs + 4.4f));
        tower.Shell.Use(Red).Round(default, 14, new(6, Legs + 7), new(6.5f, Legs + 7), new(0, Legs + 10.5f));
        tower.Shell.Use(Red).Round(default, 6, new(0.5f, Legs + 10.3f), new(0.3f, Legs + 11.2f), new(0, Legs + 11.5f));

        // A catwalk round the tank's foot, and a ladder up one leg to the tank.
        const float Walk = Legs + 1;
        tower
            .Shell.Use(Steel)
            .Round(default, 14, new(0, Walk - 0.15f), new(7, Walk - 0.15f), new(7, Walk), new(0, Walk));
        // Twenty-eight posts are two for each of the catwalk's 14 sides. The last one's rail runs
        // to Around(28), a full turn, and so closes the ring at post 0.
        for (var post = 0; post < 28; post++)
        {
            var (here, next) = (Around(post), Around(post + 1));
            tower
                .Trim.Use(Steel)
                .Rod(here.AtHeight(Walk), here.AtHeight(Walk + 1.1f), 0.04f)
                .Rod(here.AtHeight(Walk + 1.1f), next.AtHeight(Walk + 1.1f), 0.04f);
        }
        // The yaw must be that of one of the legs. The ladder starts 0.4 outside the leg's foot
        // and leans in with it.
        var leg = Quaternion.FromYaw(45) * Vector3.Forward;
        var (foot, top) = (leg * 6.4f, leg * 4.5f + Vector3.Up * (Legs - 1.3f));
        // The cross product with up is level and at right angles to the climb. Made 0.25 long, it
        // is half the ladder's width, used both ways for rails and rungs.
        var across = Vector3.Cross(top - foot, Vector3.Up).Normalized * 0.25f;
        tower.Trim.Rod(foot + across, top + across, 0.04f).Rod(foot - across, top - across, 0.04f);
        // Rungs are placed by share of the ladder's length, from 0.03 to 0.99, which makes 25 of
        // them.
        for (var rung = 0.03f; rung < 1; rung += 0.04f)
        {
            var at = Vector3.Lerp(foot, top, rung);
            tower.Trim.Rod(at + across, at - across, 0.025f);
        }
        tower.Solid(Plan(8.5f, 8.5f, z: -4.25f), Legs);

        static Vector2 Around(int post) => (Quaternion.FromYaw(360f / 28 * post) * Vector3.Forward * 6.9f).XZ;
    }

    /// <summary>A paved quay from the river's fence to the railway, with a crane among its containers.</summary>
    static void Wharf(Townscape town, PathPose middle)
    {
        // This plan is a bare rectangle, x -42 to 31 and z -25 to 25, so the quay is not centred
        // on the pose. The stacks below are placed by PointAt within the same plot, while the
        // crane stands at the pose itself.
        var quay = new Plot(middle.Moved(0, -1), new(-42, -25, 73, 50));
        town.Plots.Take(quay);
        town.Pave(quay, Townscape.Hardstanding, followsLand: true);
        town.Raise(middle, DockCrane);
        foreach (var (x, z) in new[] { (22, -18), (22, 8), (-26, -16), (-30, 8) })
            town.Raise(
                town.Standing(quay.PointAt(new(x, z)), middle.Yaw).Moved(0, -0.15f),
                stack =>
                {
                    // Three rows side by side, 2.8 apart for boxes 2.5 wide, which leaves gaps of
                    // 0.3. Each row throws the stack's dice once for its height.
                    for (var row = -1; row <= 1; row++)
                        Works.Container(stack, Plan(2.5f, 12, row * 2.8f), stack.Dice.Range(1, 4));
                }
            );
    }

    /// <summary>A gantry over a few containers, with its boom towards -z.</summary>
    static void DockCrane(Building crane)
    {
        const float Height = 20;
        var (mesh, yellow) = (crane.Shell, Colour.Hex(0xF2A91E));
        foreach (var x in new[] { -7f, 7 })
        {
            foreach (var z in new[] { -8f, 8 })
            {
                mesh.Use(yellow).Pillar(x, z, 1.1f, -1, Height);
                // Pillar is given its middle but Plan its near edge, so half of 1.1 is taken off z
                // to lay the solid over the leg.
                crane.Solid(Plan(1.1f, 1.1f, x, z - 0.55f), Height);
            }
            mesh.Canopy(Plan(1, 16, x, -8), 9, 10).Rod(new(x, 10, -8), new(x, Height, 8), 0.35f);
            // The four legs' struts meet at one peak, 11 above the beams and at z -4. The stays
            // below start from the same point, so the figures must change together.
            mesh.Rod(new(x, Height, -8), new(0, Height + 11, -4), 0.4f);
        }
        mesh.Canopy(Plan(15.5f, 1.4f, z: -8.7f), Height - 1.4f, Height)
            .Canopy(Plan(15.5f, 1.4f, z: 7.3f), Height - 1.4f, Height);
        mesh.Use(Red).Canopy(Plan(2.6f, 56, z: -42), Height, Height + 1.8f);
        mesh.Use(White)
            .Canopy(Plan(5, 7, z: 5), Height + 1.8f, Height + 5)
            .Canopy(Plan(2.8f, 3, z: -28), Height - 2.4f, Height);
        // The stays end on what is already there: the boom's top at Height + 1.8, and the roof of
        // the white house at Height + 5.
        mesh.Use(Steel)
            .Rod(new(0, Height + 11, -4), new(0, Height + 1.8f, -38), 0.16f)
            .Rod(new(0, Height + 11, -4), new(0, Height + 5, 10), 0.16f);
        // The x here is a left edge, not a middle. The first three boxes stand between the legs,
        // at -4.2 to 3.9, and the last stands outside them from 10 to 12.5.
        foreach (var x in new[] { -4.2f, -1.4f, 1.4f, 10 })
            Works.Container(crane, new(x, -6, 2.5f, 12), crane.Dice.Range(1, 4));
    }

    /// <summary>
    /// A white tower mill under a brick cap, with a timber stage round its middle and four sails, each a lattice of
    /// bars with its cloth furled along half of it.
    /// </summary>
    static void Windmill(Building mill)
    {
        const float Hub = 13;
        const float Stage = 5.2f;
        var timber = Colour.Hex(0x6B4A32);
        mill.Shell.Use(White).Round(default, 10, new(4.6f, -3), new(4.2f, 0), new(2.7f, Hub - 1));
        mill.Shell.Use(RedBrick)
            .Round(default, 10, new(2.7f, Hub - 1), new(3.2f, Hub - 1), new(2.5f, Hub + 1.5f), new(0, Hub + 3));
        // The tower's wall is 4.2 from the middle at ground level, so a new radius there means
        // moving the door too.
        mill.Hang(Panel.OakDoor, new(0, 0, -4.2f), 1.4f, 2.5f);
        mill.Shell.Use(timber.Shaded(1.2f))
            .Round(default, 10, new(0, Stage - 0.25f), new(5.4f, Stage - 0.25f), new(5.4f, Stage), new(0, Stage));
        for (var post = 0; post < 20; post++)
        {
            var (here, next) = (Around(post), Around(post + 1));
            mill.Trim.Use(timber)
                .Rod(here.AtHeight(Stage), here.AtHeight(Stage + 1), 0.05f)
                .Rod(here.AtHeight(Stage + 1), next.AtHeight(Stage + 1), 0.045f);
        }
        mill.Solid(Plan(7.4f, 7.4f, z: -3.7f), Hub);
        Rotor(
            mill.Shell,
            new(0, Hub, -4.3f),
            blades: 4,
            mesh =>
            {
                // One sail, drawn straight up from the hub; Rotor turns it into four. The spar is
                // 10.4 long, and the lattice starts at 1.6 to leave the hub clear.
                mesh.Use(timber).Rod(default, Vector3.Up * 10.4f, 0.2f);
                mesh.Rod(new(0.12f, 1.6f, 0.1f), new(0.12f, 10.2f, 0.1f), 0.05f)
                    .Rod(new(2.3f, 1.6f, 0.3f), new(2.3f, 10.2f, 0.3f), 0.05f);
                // Ten bars, the last at 10.24. They slant back from z 0.08 at the spar to 0.3 at
                // the outer edge, which gives the sail its pitch.
                for (var bar = 1.6f; bar <= 10.3f; bar += 0.96f)
                    mesh.Rod(new(0, bar, 0.08f), new(2.3f, bar, 0.3f), 0.035f);
                // The cloth slants with the bars but lies slightly behind them: at x 1.2 it is at
                // z 0.22, where a bar is at about 0.195. The lattice thus stays visible from the
                // front.
                mesh.Use(Sandstone)
                    .Board(
                        new(0.12f, 1.6f, 0.12f),
                        new(0.12f, 10.2f, 0.12f),
                        new(1.2f, 10.2f, 0.22f),
                        new(1.2f, 1.6f, 0.22f)
                    );
            }
        );
        mill.Shell.Use(Steel).Rod(new(0, Hub, 0), new(0, Hub, -4.5f), 0.45f);

        static Vector2 Around(int post) => (Quaternion.FromYaw(18 * post) * Vector3.Forward * 5.25f).XZ;
    }

    /// <summary>A timber tower, with a gallery round its cabin.</summary>
    static void Lookout(Building tower)
    {
        const float Deck = 11;
        // The cabin has to stay centred on the origin, because Leg spreads the feet by scaling its
        // corners about that point.
        var (mesh, cabin) = (tower.Shell, Plan(4.8f, 4.8f, z: -2.4f));
        var gallery = cabin.Grown(1.2f);
        mesh.Use(Furniture.Timber.Shaded(0.8f)).Canopy(gallery, Deck - 0.35f, Deck);
        foreach (var (from, to) in SidesOf(cabin))
        {
            mesh.Rod(Leg(from, -0.6f), Leg(from, 3), 0.28f);
            for (var stage = 0; stage < 3; stage++)
                mesh.Rod(Leg(from, stage), Leg(to, stage + 1), 0.13f).Rod(Leg(to, stage), Leg(from, stage + 1), 0.13f);
        }
        foreach (var (from, to) in SidesOf(gallery))
            mesh.Use(White)
                .Pillar(from.X, from.Y, 0.16f, Deck, Deck + 1.1f)
                .Rod(from.AtHeight(Deck + 1.1f), to.AtHeight(Deck + 1.1f), 0.09f);
        tower.HipRoof(cabin.Grown(0.6f), tower.Storeys(cabin, Deck, 1, Facade.Ribbon, RedBrick), 2.2f, Copper);
        tower.Solid(cabin.Grown(1.4f), Deck);

        // Stage 0 is the ground and 3 the top; the legs narrow evenly between them. A corner at
        // 2.4 goes to 3.84 at stage 0 and back to 2.4 at stage 3, height 10.7, inside the deck's
        // thickness. Stage -0.6 carries the feet below ground.
        static Vector3 Leg(Vector2 corner, float stage) =>
            (corner * (1.6f - 0.2f * stage)).AtHeight(stage * (Deck - 0.3f) / 3);
    }

    static void WindTurbine(Building turbine)
    {
        const float Hub = 38;
        turbine
            .Shell.Use(White)
            .Round(default, 8, new(1.5f, -2), new(0.8f, Hub))
            .Canopy(Plan(2, 5.5f, z: -2.4f), Hub - 1, Hub + 1);
        turbine.Solid(Plan(2.6f, 2.6f, z: -1.3f), Hub);
        // The blade sets no paint, so it takes the White used for the tower. At 19 long on a hub
        // at 38, a tip stays 19 or more above the ground.
        Rotor(
            turbine.Shell,
            new(0, Hub, -2.6f),
            blades: 3,
            mesh => mesh.Board(new(-0.4f, 0, 0), new(-0.2f, 19, 0), new(1.4f, 3.5f, 0), new(0.4f, 0, 0))
        );
    }

    /// <summary>
    /// A farm with a gravel yard before its barn's door, and trees that shelter it from behind, chosen by dice of its
    /// own so that the rest of the town stays as it was.
    /// </summary>
    static void Farmstead(Townscape town, Vector2 at, float yaw)
    {
        Alone(town, at, yaw, radius: 16, Farm);
        // The seed comes from the position alone, so a farm at the same place gets the same trees
        // each time: (100, 40) gives 3140.
        var (pose, dice) = (town.Standing(at, yaw), new Rng((int)(at.X * 31 + at.Y)));
        // The gravel runs from z -21 to -8, where the barn's front stands, and shares its centre
        // at x -4.
        town.Pave(new(pose, Plan(10, 13, -4, -21)), Colour.Hex(0xB9AB8C), followsLand: true);
        // Each tree throws three times, for kind, turn and size in that order, so adding one or
        // reordering the list changes the trees after it. Each place is turned into the town's
        // axes first, so that Standing finds the ground there.
        foreach (
            var (x, z, isPoplar) in new[]
            {
                (-17f, 9f, true),
                (-14f, 15f, true),
                (-6f, 17f, false),
                (5f, 15f, true),
                (14f, 9f, false),
            }
        )
            town.Place(
                dice.Pick(isPoplar ? Trees.Poplars : Trees.Oaks),
                town.Standing(Vector3.Transform(new Vector3(x, 0, z), pose.Space).XZ, dice.Range(0f, 360)),
                dice.Range(0.9f, 1.2f)
            );
    }

    /// <summary>
    /// A red barn with white trim and a hayloft door in its gable, a banded silo with its ladder, and a tractor by a
    /// paddock's rails.
    /// </summary>
    static void Farm(Building farm)
    {
        var (barn, red) = (Plan(11, 16, -4, -8), Colour.Hex(0xB23A30));
        var eaves = farm.Body(barn, 2, Facade.Boards, red, storey: 2.7f);
        farm.GableRoof(barn, eaves, 4.2f, Slate, Facade.Boards, red, facesFront: true);
        // These are the barn's four corners, written out from its plan: -4 less and plus 5.5, and
        // z -8 and 8.
        foreach (var (x, z) in new[] { (-9.5f, -8f), (1.5f, -8f), (-9.5f, 8f), (1.5f, 8f) })
            farm.Trim.Use(White).Pillar(x, z, 0.34f, 0, eaves);
        farm.Hang(Panel.GreatDoor, new(-4, 0, -8), 4.6f, 4.2f);
        farm.Hang(Panel.OakDoor, new(-4, eaves + 0.5f, -8), 1.7f, 1.9f);
        farm.Trim.Use(White).Canopy(Plan(2.3f, 0.3f, -4, -8.3f), eaves + 0.3f, eaves + 0.5f);
        Silo(farm, new(6, 0));
        HayBales(farm);
        Tractor(farm, new(-12.5f, 0, -11), yaw: 250);
        Paddock(farm, Plan(10, 8, 11, -20));
    }

    /// <summary>A concrete silo bound with steel hoops, under a dome, with a caged ladder up its side.</summary>
    static void Silo(Building farm, Vector2 at)
    {
        const float Radius = 2.8f;
        const float Top = 11;
        var (mesh, dome) = (farm.Shell, Colour.Hex(0xC9CDD2));
        mesh.Use(Concrete).Round(at, 12, new(Radius, -2), new(Radius, Top));
        // Six hoops, the last at 10.9, set 0.05 out from the wall so that they show. The dome
        // starts at 0.1 out and overhangs them.
        for (var band = 1.4f; band < Top; band += 1.9f)
            mesh.Use(Steel).Round(at, 12, new(Radius + 0.05f, band), new(Radius + 0.05f, band + 0.22f));
        mesh.Use(dome, Surface.Satin).Round(at, 12, new(Radius + 0.1f, Top), new(2.1f, Top + 1.8f), new(0, Top + 2.7f));
        var side = at.AtHeight(0) + new Vector3(-Radius - 0.25f, 0, 0);
        foreach (var rail in new[] { -0.3f, 0.3f })
            farm.Trim.Use(Steel).Rod(side + new Vector3(0, 0.4f, rail), side + new Vector3(0, Top + 0.6f, rail), 0.05f);
        for (var rung = 0.8f; rung < Top; rung += 0.6f)
            farm.Trim.Rod(side + new Vector3(0, rung, -0.3f), side + new Vector3(0, rung, 0.3f), 0.03f);
        // The silo is round about its middle, so the near edge of the plan is one radius before
        // it.
        farm.Solid(Plan(2 * Radius, 2 * Radius, at.X, at.Y - Radius), Top);
    }

    /// <summary>A small tractor: a green bonnet and cab, great rear wheels and small front ones.</summary>
    static void Tractor(Building farm, Vector3 at, float yaw)
    {
        var (mesh, green, tyre, hub) = (farm.Trim, Colour.Hex(0x3E8E3A), Colour.Hex(0x2A2D31), Colour.Hex(0xE8C13A));
        mesh.At(
            at,
            new(0, yaw, 0),
            () =>
            {
                mesh.Use(green, Surface.Satin)
                    .RoundedBox(new(0, 1.15f, -0.6f), new(1.1f, 0.9f, 2.2f), 0.15f)
                    .RoundedBox(new(0, 1.0f, 0.9f), new(1.5f, 0.7f, 1.2f), 0.1f);
                mesh.Use(Steel).Cylinder(new(0.25f, 1.6f, -1.2f), new(0.25f, 2.5f, -1.2f), 0.07f, sides: 6);
                mesh.Use(Colour.Hex(0x8FB8CF), Surface.Satin).Box(new(0, 2.1f, 1), new(1.3f, 1.1f, 1.1f));
                mesh.Use(green, Surface.Satin).Box(new(0, 2.72f, 1), new(1.5f, 0.12f, 1.3f));
                // An axle's height equals its wheel's radius, 0.8 behind and 0.45 in front, so the
                // tyres just touch the ground. The hubs stand 0.02 proud of them.
                foreach (var x in new[] { -1, 1 })
                {
                    mesh.Use(tyre, Surface.Matte)
                        .Cylinder(new(x * 0.75f, 0.8f, 1.1f), new(x * 1.2f, 0.8f, 1.1f), 0.8f, sides: 12)
                        .Cylinder(new(x * 0.45f, 0.45f, -1.3f), new(x * 0.75f, 0.45f, -1.3f), 0.45f, sides: 10);
                    mesh.Use(hub, Surface.Satin)
                        .Cylinder(new(x * 1.2f, 0.8f, 1.1f), new(x * 1.22f, 0.8f, 1.1f), 0.42f, sides: 10)
                        .Cylinder(new(x * 0.75f, 0.45f, -1.3f), new(x * 0.77f, 0.45f, -1.3f), 0.24f, sides: 8);
                }
            }
        );
        // Given outside mesh.At, so it does not turn with the tractor. A square of 4 about the
        // middle serves whatever the yaw.
        farm.Solid(new(at.X - 2, at.Z - 2, 4, 4), 2.8f);
    }

    /// <summary>Posts and two rails of weathered timber round a paddock, open at a gate on its near side.</summary>
    static void Paddock(Building farm, Rect plan)
    {
        var (mesh, timber) = (farm.Trim, Colour.Hex(0xA8845A));
        foreach (var (side, (from, to)) in SidesOf(plan).Index())
        {
            // Rounding up keeps a panel to 2.6 or less: a side of 10 gets four of 2.5, and one of
            // 8 four of 2.
            var posts = (int)MathF.Ceiling(Vector2.Distance(from, to) / 2.6f);
            for (var i = 0; i < posts; i++)
            {
                var (a, b) = (Vector2.Lerp(from, to, (float)i / posts), Vector2.Lerp(from, to, (float)(i + 1) / posts));
                // Only the post at the start of a panel is drawn. The last panel ends at the first
                // post of the next side, so no corner gets two.
                mesh.Use(timber.Shaded(0.85f)).Pillar(a.X, a.Y, 0.16f, -0.2f, 1.25f);
                // The gate is left by skipping the rails of one panel on the near side, the third
                // of four here. Its post is already in place, so both gateposts stand.
                if (side == 0 && i == posts / 2)
                    continue;
                foreach (var height in new[] { 0.55f, 1.05f })
                    mesh.Use(timber).Rod(a.AtHeight(height), b.AtHeight(height), 0.06f);
            }
        }
    }

    /// <summary>Round bales of straw in the yard before the silo, a little sunk, as a heavy bale settles.</summary>
    static void HayBales(Building farm)
    {
        var (straw, cut) = (Colour.Hex(0xD8B25C), Colour.Hex(0xEBCB7E));
        foreach (
            var (x, z, yaw) in new[] { (5f, -6.5f, 10f), (7.2f, -7.4f, -8f), (9.6f, -6.2f, 4f), (6.6f, -10.2f, 80f) }
        )
            farm.Trim.At(
                new(x, 0.62f, z),
                new(0, yaw, 0),
                () =>
                    farm
                        .Trim.Use(straw, Surface.Matte)
                        .Cylinder(new(-0.6f, 0, 0), new(0.6f, 0, 0), 0.75f, sides: 10)
                        .Use(cut, Surface.Matte)
                        .Cylinder(new(0.6f, 0, 0), new(0.61f, 0, 0), 0.6f, sides: 10)
                        .Cylinder(new(-0.61f, 0, 0), new(-0.6f, 0, 0), 0.6f, sides: 10)
            );
        // One box covers all four bales, x 4.05 to 10.55 and z -11.4 to -5.4. A bale's top is at
        // 0.62 + 0.75 = 1.37.
        farm.Solid(Plan(6.5f, 6, 7.3f, -11.4f), 1.4f);
    }

    /// <param name="blade">Builds one that points straight up from the hub.</param>
    static void Rotor(MeshBuilder mesh, Vector3 hub, int blades, Action<MeshBuilder> blade)
    {
        // The blades are spread evenly round the z axis, starting from 25 degrees: three stand at
        // 25, 145 and 265. At moves the origin to the hub, so a blade must be drawn from zero.
        for (var i = 0; i < blades; i++)
            mesh.At(hub, new(0, 0, 25 + 360f * i / blades), () => blade(mesh));
    }
}
