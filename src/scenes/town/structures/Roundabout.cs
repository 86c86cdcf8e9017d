/*
 * Builds the island at the middle of the roundabout, in the space of a pose that stands on the
 * land and is not turned. Beds makes the kerb, hedge and flowers up to a flat top at 0.9, and
 * Fountain starts from that same height, so the two have to be changed together. Build then adds
 * plain boxes for the island's bulk and a lamp at the tip of the spray.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The roundabout's island: a fountain in a ring of flower beds.</summary>
static class Roundabout
{
    const float BedRadius = 12.5f;
    const int Clumps = 30;

    static readonly Colour Stone = Colour.Hex(0xDDD3BF);
    static readonly Colour Pool = Colour.Hex(0x5FB4DA);
    static readonly Colour Spray = Colour.Hex(0xD8F0FA);
    static readonly Colour Hedge = Colour.Hex(0x3F7F42);
    static readonly Colour[] Flowers = [Colour.Hex(0xE8565A), Colour.Hex(0xFFD04A), Colour.Hex(0xB57BD9)];

    public static void Build(Scenery scenery, TownMap map)
    {
        var centre = map.Land.At(map.Site("circus").Centre);
        scenery.Build(
            new PathPose(centre, Vector3.Forward),
            mesh =>
            {
                Beds(mesh);
                Fountain(mesh);
            }
        );
        // A square looks the same after a quarter turn, so three of them 30 degrees apart have a
        // corner every 30 degrees and come close to a circle. A side of 18.1 puts the corners 12.8
        // out, between the kerb's 12.5 and 12.9.
        foreach (var yaw in new[] { 0, 30, 60 })
            scenery.AddBox(centre, new(1.45f * BedRadius, 2.4f, 1.45f * BedRadius), Quaternion.FromYaw(yaw));
        scenery.Lamps.Add(centre + Vector3.Up * 7);
    }

    static void Beds(MeshBuilder mesh)
    {
        mesh.Use(Stone)
            .Lathe([new(BedRadius + 0.4f, -0.2f), new(BedRadius + 0.4f, 0.45f), new(BedRadius, 0.45f)], Clumps);
        mesh.Use(Hedge)
            .Lathe(
                [new(BedRadius, 0.4f), new(9.4f, 0.9f), new(9.2f, 1.35f), new(8.2f, 1.35f), new(8, 0.9f), new(0, 0.9f)],
                Clumps
            );
        // The colours go in pairs, 0, 0, 1, 1, 2, 2, and 30 clumps make five full rounds, so the
        // ring closes without a break in the pattern. The count should stay a multiple of 6. The
        // bed is about 0.63 high at this radius, so a base at 0.5 sinks the clumps in a little.
        for (var clump = 0; clump < Clumps; clump++)
            mesh.Use(Flowers[clump / 2 % Flowers.Length].Shaded(0.95f + 0.08f * Noise.Speck(clump, 0)))
                .At(
                    Quaternion.FromYaw(360f * clump / Clumps) * new Vector3(0, 0.5f, 11.1f),
                    new(0, 47 * clump, 0),
                    () => mesh.Lathe([new(1.15f, 0), new(0.8f, 0.45f), new(0, 0.62f)], 6, crease: 0)
                );
    }

    static void Fountain(MeshBuilder mesh)
    {
        mesh.Use(Stone).Lathe([new(5.6f, 0.9f), new(5.8f, 1.8f), new(5.3f, 1.8f), new(5.3f, 1.5f)], 16);
        // No colour is chosen here, so the pedestal and its bowls keep the basin's stone.
        mesh.Lathe(
            [
                new(1.2f, 1.5f),
                new(0.6f, 2.4f),
                new(0.6f, 3),
                new(2.8f, 3.8f),
                new(2.6f, 3.9f),
                new(0.4f, 3.8f),
                new(0.3f, 5),
                new(1.4f, 5.5f),
                new(0, 5.5f),
            ],
            12
        );
        // The water lies 0.2 below the rim and 0.1 above the bottom of the basin's inner wall,
        // which hides that open edge.
        mesh.Use(Pool, Surface.Glass with { Glow = 0.3f }).Lathe([new(5.3f, 1.6f), new(0, 1.6f)], 16);
        mesh.Use(Spray, Surface.Satin with { Glow = 0.6f }).Lathe([new(0.08f, 5.5f), new(0.22f, 6.7f), new(0, 7)], 6);
        // Eight jets, 45 degrees apart, leave the lip of the large bowl and end at 1.6, the height
        // of the water.
        for (var jet = 0; jet < 8; jet++)
            mesh.At(
                default,
                new(0, 45 * jet, 0),
                () =>
                    mesh.Sweep(
                        Outlines.Circle(0.07f, 3),
                        [new(0, 3.85f, 2.7f), new(0, 3.7f, 3.2f), new(0, 2.9f, 3.7f), new(0, 1.6f, 4)],
                        Skin.Tube
                    )
            );
    }
}
