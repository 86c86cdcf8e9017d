/*
 * Builds each toll plaza on the network from its road's cross-section. One canopy covers the full
 * width, each median strip gets a booth, and each lane gets lights turned to suit its direction.
 * The parts are modelled separately around the plaza's pose and meet only through Headroom, the
 * underside of the canopy, to which the columns and lights are fitted.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>A canopy over the toll lanes, with a booth on each island between them.</summary>
static class TollPlaza
{
    const float Headroom = 5.8f;

    static readonly Colour Blue = Colour.Hex(0x2F7DE1);
    static readonly Colour White = Colour.Hex(0xF0F1EE);
    static readonly Colour Dark = Colour.Hex(0x26324A);
    static readonly Colour Go = Colour.Hex(0x3BE08A);
    static readonly Colour NoEntry = Colour.Hex(0xF0484D);
    static readonly Colour Lit = Colour.Hex(0xFFF3D0);

    public static void Build(Scenery scenery, TownMap map)
    {
        foreach (var plaza in map.Network.Features(TownFeatures.TollPlaza))
        {
            var (pose, section) = (plaza.Pose, plaza.Road.Section);
            // The canopy is centred on the road and sized from the right edge alone, so it relies
            // on a section that is the same on both sides.
            scenery.Build(pose, mesh => Canopy(mesh, section.RightEdge + 2.5f, plaza.Length));
            foreach (var island in section.Strips.Where(strip => strip.Kind == StripKind.Median))
            {
                scenery.Build(pose.Moved(island.Middle), Booth);
                // The box stands from the ground to 3 and is 12 long, which just takes in the
                // striped blocks that end 6 from the middle.
                scenery.AddBox(pose.Beside(island.Middle, 1.5f), new(1.5f, 3, 12), pose.Rotation);
            }
            foreach (var lane in section.Strips.Where(strip => strip.IsLane))
            {
                // After the turn the lane's own traffic drives towards positive z, so LaneLights
                // need not know the direction.
                var facing = lane.Flow > 0 ? pose.Moved(lane.Middle) : pose.Moved(lane.Middle).Reversed;
                scenery.Build(facing, mesh => LaneLights(mesh, plaza.Length / 2));
                scenery.Lamps.Add(facing.Beside(0, Headroom));
            }
        }
    }

    static void Canopy(MeshBuilder mesh, float half, float depth)
    {
        mesh.Use(White).Box(new(0, Headroom + 0.15f, 0), new(2 * half - 0.4f, 0.3f, depth - 0.4f));
        mesh.Use(Blue, Surface.Satin).Box(new(0, Headroom + 0.8f, 0), new(2 * half, 1.1f, depth));
        mesh.Use(Brush.YellowPaint).Box(new(0, Headroom + 0.35f, 0), new(2 * half + 0.1f, 0.16f, depth + 0.1f));
        // Eleven points from -1 to 1 trace a parabola, from 7.16 at the edges, just clear of the
        // blue band's top at 7.15, to 9.06 in the middle. The roof overhangs the band by 0.7 at
        // the sides and 0.6 at the ends.
        var vault = Enumerable
            .Range(0, 11)
            .Select(step => step / 5f - 1)
            .Select(x => new Vector2(x * (half + 0.7f), Headroom + 1.36f + 1.9f * (1 - x * x)));
        mesh.Use(White, Surface.Satin).Extrude([.. vault], -depth / 2 - 0.6f, depth / 2 + 0.6f);
    }

    static void Booth(MeshBuilder mesh)
    {
        mesh.Use(Blue).Box(new(0, 0.65f, 0), new(1.4f, 1.1f, 3.2f));
        mesh.Use(Colour.Hex(0x9CC4D8), Surface.Glass with { Glow = 0.7f }).Box(new(0, 1.8f, 0), new(1.3f, 1.2f, 3.1f));
        mesh.Use(White).Box(new(0, 2.55f, 0), new(1.6f, 0.3f, 3.5f));
        foreach (var end in new[] { -1, 1 })
        {
            foreach (var side in new[] { -0.64f, 0.64f })
                mesh.Use(White).Box(new(side, 1.8f, end * 1.54f), new(0.1f, 1.2f, 0.1f));
            // The columns stand 4 either side of the booth and stop at Headroom, so a plaza has to
            // be more than 8 long for the canopy to rest on them.
            mesh.Use(White).Cylinder(new(0, 0, end * 4), new(0, Headroom, end * 4), 0.28f, sides: 8);
            for (var band = 0; band < 4; band++)
                mesh.Use(band % 2 == 0 ? Brush.YellowPaint : Dark)
                    .Box(new(0, 0.26f + band * 0.28f, end * 5.4f), new(1.2f, 0.28f, 1.2f));
        }
    }

    // A green arrow meets the lane's own traffic, and a red cross the other way's.
    static void LaneLights(MeshBuilder mesh, float reach)
    {
        const float Height = Headroom + 0.85f;
        mesh.Use(Lit, Surface.Lamp).Box(new(0, Headroom, 0), new(0.5f, 0.1f, reach));
        // The housings reach 0.15 beyond the canopy's ends. The lights are centred at 0.16 and are
        // 0.04 thick, so they stand 0.03 proud of the dark face.
        foreach (var end in new[] { -1, 1 })
            mesh.Use(Dark).Box(new(0, Height, end * reach), new(1.1f, 1, 0.3f));
        foreach (var tilt in new[] { -45, 45 })
        {
            // Both bars turn about a point near their lower end, which makes a V with its tip at
            // the bottom. With the upright added after the loop it becomes an arrow pointing down
            // at the lane. The red bars turn about their middles and so form a cross.
            mesh.Use(Go, Surface.Lamp)
                .At(
                    new(0, Height - 0.3f, -reach - 0.16f),
                    new(0, 0, tilt),
                    () => mesh.Box(new(0, 0.2f, 0), new(0.14f, 0.52f, 0.04f))
                );
            mesh.Use(NoEntry, Surface.Lamp)
                .At(new(0, Height, reach + 0.16f), new(0, 0, tilt), () => mesh.Box(default, new(0.14f, 0.9f, 0.04f)));
        }
        mesh.Use(Go, Surface.Lamp).Box(new(0, Height + 0.03f, -reach - 0.16f), new(0.14f, 0.66f, 0.04f));
    }
}
