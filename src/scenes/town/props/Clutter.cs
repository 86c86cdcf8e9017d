/*
 * Builds small piles of goods for a yard. Any picks one design at random and runs it on the
 * Building it is given; each design draws into Trim and then adds a plain box with Solid that
 * roughly covers it.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>What lies about in the industrial quarter's yards and on its waste ground.</summary>
static class Clutter
{
    /// <summary>
    /// Skip takes its colour by position, at index 2, so a change of order repaints it.
    /// </summary>
    static readonly Colour[] Paints = Colours(0x2F6FB5, 0xC9473A, 0xE5A02E, 0x3E8F63);
    /// <summary>
    /// Drums are listed twice, which gives them two chances in six.
    /// </summary>
    static readonly Action<Building>[] Designs = [Drums, Drums, Skip, Pipes, Reel, Heap];

    public static void Any(Building heap) => heap.Dice.Pick(Designs)(heap);

    static void Drums(Building drums)
    {
        foreach (var at in new Vector2[] { new(-0.8f, 0), new(0, 0.2f), new(-0.3f, -0.55f), new(1.1f, -0.2f) })
            drums
                .Trim.Use(drums.Dice.Pick(Paints), Surface.Satin)
                .Round(at, 6, new(0.36f, -0.2f), new(0.36f, 1.05f), new(0, 1.05f));
        drums.Solid(Plan(2.5f, 1.3f, 0.15f, -0.8f), 1.1f);
    }

    static void Skip(Building skip)
    {
        Vector2[] side =
        [
            new(-1.1f, -0.2f),
            new(-1.9f, 0.9f),
            new(-1.2f, 1.4f),
            new(1.2f, 1.4f),
            new(1.9f, 0.9f),
            new(1.1f, -0.2f),
        ];
        skip.Trim.Use(Paints[2])
            .Extrude(side, -0.9f, 0.9f)
            .Use(Steel)
            .Round(default, 5, new(0.85f, 1.4f), new(0, 1.8f));
        skip.Solid(Plan(3.6f, 1.8f, z: -0.9f), 1.4f);
    }

    /// <summary>Three rusty pipes stacked on two timber bearers, dark inside their open ends.</summary>
    static void Pipes(Building pile)
    {
        const float Length = 2.2f;
        foreach (var x in new[] { -1.4f, 1.4f })
            pile.Trim.Use(Furniture.Timber.Shaded(0.8f)).Box(new(x, 0.07f, 0), new(0.22f, 0.14f, 2.1f));
        // The lower pipes rest on the bearers, and the third lies in the groove: its centre is
        // about 0.93 from theirs, close to twice the radius of 0.46.
        foreach (var (y, z) in new[] { (0.58f, -0.47f), (0.58f, 0.47f), (1.38f, 0) })
        {
            pile.Trim.Use(Colour.Hex(0xB8653A).Shaded(1 + z / 5), Surface.Satin)
                .Cylinder(new(-Length, y, z), new(Length, y, z), 0.46f, sides: 8);
            // These dark discs are narrower than the pipe and stand 0.01 proud of its ends, so
            // they show as openings.
            foreach (var end in new[] { -1, 1 })
                pile.Trim.Use(Colour.Hex(0x2B2420))
                    .Cylinder(new(end * Length, y, z), new(end * (Length + 0.01f), y, z), 0.37f, sides: 8);
        }
        pile.Solid(Plan(4.4f, 1.9f, z: -0.95f), 1.85f);
    }

    static void Reel(Building reel)
    {
        reel.Trim.Use(Steel).Cylinder(new(0, 1, -0.5f), new(0, 1, 0.5f), 0.7f, sides: 7).Use(Furniture.Timber);
        foreach (var z in new[] { -0.6f, 0.5f })
            reel.Trim.Cylinder(new(0, 1, z), new(0, 1, z + 0.1f), 1.1f, sides: 8);
        reel.Solid(Plan(2, 1.2f, z: -0.6f), 2);
    }

    static void Heap(Building heap)
    {
        heap.Trim.Use(Colour.Hex(0xD6B57C)).Round(default, 7, new(2, -0.2f), new(0.6f, 1.2f), new(0, 1.45f));
        // The solid is narrower than the mound, whose foot spreads to 2 from the middle, so the
        // low skirt lies outside it.
        heap.Solid(Plan(2.4f, 2.4f, z: -1.2f), 1.2f);
    }
}
