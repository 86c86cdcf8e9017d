/*
 * Designs for play equipment, each a method that fills the building it is given with a mesh and a
 * simple solid. They keep no state and work round the building's own origin, so a caller such as
 * the park can pass them to Raise for any spot.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>What children play on, in the park and at the school.</summary>
static class Playthings
{
    static readonly Colour Red = Colour.Hex(0xE5484D);
    static readonly Colour Blue = Colour.Hex(0x2F7DE1);
    static readonly Colour Yellow = Colour.Hex(0xFFC531);

    public static void Swings(Building frame)
    {
        var mesh = frame.Shell.Use(Red).Rod(new(-2.6f, 2.8f, 0), new(2.6f, 2.8f, 0), 0.1f);
        // Only the side at positive x is written out; BothSides repeats it mirrored, which makes
        // two swings from one seat.
        mesh.BothSides(() =>
        {
            mesh.Use(Blue)
                .Rod(new(2.6f, -0.3f, -1.2f), new(2.5f, 2.8f, 0), 0.1f)
                .Rod(new(2.6f, -0.3f, 1.2f), new(2.5f, 2.8f, 0), 0.1f);
            mesh.Use(Steel)
                .Rod(new(0.8f, 0.6f, 0), new(0.8f, 2.8f, 0), 0.03f)
                .Rod(new(1.5f, 0.6f, 0), new(1.5f, 2.8f, 0), 0.03f);
            // The seat is centred on 1.15, midway between its ropes at 0.8 and 1.5, and its top at
            // 0.62 just covers their lower ends.
            mesh.Use(Yellow).Block(Plan(0.8f, 0.3f, 1.15f, -0.15f), 0.52f, 0.62f);
        });
        frame.Solid(Plan(5.2f, 2, z: -1), 2.8f);
    }

    public static void Slide(Building tower)
    {
        var (deck, mesh) = (Plan(1.8f, 1.8f, z: -0.9f), tower.Shell.Use(Blue));
        foreach (var (corner, _) in SidesOf(deck))
            mesh.Pillar(corner.X, corner.Y, 0.14f, -0.3f, 3.5f);
        mesh.Use(Colour.Hex(0x2FBF71)).Canopy(deck, 1.7f, 2.4f).Use(Yellow);
        // The chute starts at x 0.9, the edge of the deck, and drops from 1.9 to 0.2.
        mesh.Board(new(4.6f, 0.2f, -0.45f), new(0.9f, 1.9f, -0.45f), new(0.9f, 1.9f, 0.45f), new(4.6f, 0.2f, 0.45f));
        foreach (var z in new[] { -0.45f, 0.45f })
            mesh.Board(new(4.6f, 0.2f, z), new(0.9f, 1.9f, z), new(0.9f, 2.25f, z), new(4.6f, 0.5f, z));
        tower.HipRoof(deck.Grown(-0.2f), 3.5f, 1.1f, Red);
        tower.Solid(deck, 3.5f);
    }

    public static void Seesaw(Building seesaw)
    {
        seesaw.Shell.Use(Blue).Block(Plan(0.4f, 0.5f, z: -0.25f), -0.3f, 0.6f).Use(Red);
        // Tilted by 14 degrees about its middle, the 4 long beam has one end near 0.17 and the
        // other near 1.13.
        seesaw.Shell.At(Vector3.Up * 0.65f, new(0, 0, 14), () => seesaw.Shell.Box(default, new(4, 0.1f, 0.35f)));
        seesaw.Solid(Plan(4, 0.5f, z: -0.25f), 1);
    }
}
