/*
 * Builds the park's fixed features and then has its walks laid. Build raises the playground on its
 * landmark plot and the bandstand at a set point, claiming the ground round the latter. Playground
 * borrows its equipment from Playthings and its fence from Gardens. Bandstand is a design passed
 * to Raise, which gives it a building to fill, so its coordinates are relative to the stand.
 */
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>The playground, the bandstand and the walks.</summary>
static partial class Park
{
    /// <summary>
    /// Two of the Spurs end 5 short of this point, at (-62, 407) and (-62, 417), so they must move
    /// with it.
    /// </summary>
    static readonly Vector2 BandstandAt = new(-62, 412);
    static readonly Colour Sand = Colour.Hex(0xF0D9A0);

    public static void Build(Townscape town)
    {
        Playground(town, Landmarks.PlotOf(town, "playground"));
        var stand = town.Standing(BandstandAt, yaw: 0);
        town.Plots.Take(new(stand, new(new(-12), new(12))));
        town.Raise(stand, Bandstand);
        town.Scenery.Lamps.Add(stand.Beside(0, 5));
        LayWalks(town);
    }

    static void Playground(Townscape town, Plot site)
    {
        town.Pave(site with { Plan = Plan(26, 16, z: 3) }, Sand, followsLand: true);
        (float X, float Z, Action<Building> Design)[] things =
        [
            (-7, 8, Playthings.Swings),
            (3, 7, Playthings.Slide),
            (-4, 15, Playthings.Slide),
            (7, 14, Playthings.Seesaw),
        ];
        foreach (var (x, z, design) in things)
            town.Raise(town.Standing(site.PointAt(new(x, z)), site.Front.Yaw), design);
        // The path is 3 long because the sand begins 3 into the plot, so the two meet behind the
        // gap in the pickets.
        Gardens.Lay(town, site with { Plan = Plan(30, 20) }, Boundary.Pickets, (0, 3, 3));
    }

    /// <summary>
    /// An eight-sided stand on a brick plinth with steps up to its open side: white posts with a railing between
    /// them, brackets under a frieze, and a roof of two greens that ends in a golden finial.
    /// </summary>
    static void Bandstand(Building stand)
    {
        const float Radius = 5;
        const float Floor = 0.8f;
        const float Eaves = 4.4f;
        var (mesh, brick, roof, gold) = (stand.Shell, Colour.Hex(0xA8553F), Colour.Hex(0x3F9A86), Colour.Hex(0xE2B84A));
        mesh.Use(brick).Round(default, 8, new(Radius + 0.4f, -2), new(Radius + 0.4f, Floor - 0.12f));
        mesh.Use(White)
            .Round(default, 8, new(Radius + 0.55f, Floor - 0.12f), new(Radius + 0.55f, Floor), new(0, Floor));
        // Step 0 is the lowest and furthest out. The tops rise to 0.27, 0.53 and 0.8, the last
        // level with the floor, while each step starts 0.45 further in and so runs half under the
        // next.
        for (var step = 0; step < 3; step++)
            mesh.Use(Concrete.Shaded(1 - 0.05f * step))
                .Block(Plan(2.6f, 0.9f, z: Radius - 0.4f + 0.45f * (2 - step)), -0.2f, Floor * (step + 1) / 3);
        for (var post = 0; post < 8; post++)
        {
            // Corner 8 needs no wrapping: its yaw of 382.5 degrees is that of corner 0, 22.5.
            var (here, next) = (Corner(post), Corner(post + 1));
            mesh.Use(White).Pillar(here.X, here.Y, 0.25f, Floor, Eaves);
            var outwards = Vector2.Normalize(here).AtHeight(0);
            stand
                .Trim.Use(White)
                .Rod(
                    here.AtHeight(Eaves - 0.9f) - outwards * 0.1f,
                    here.AtHeight(Eaves - 0.2f) + outwards * 0.5f,
                    0.06f
                );
            // The front bay is left open to the steps.
            if (post == 7)
                continue;
            stand.Trim.Use(White).Rod(here.AtHeight(Floor + 0.95f), next.AtHeight(Floor + 0.95f), 0.07f);
            for (var baluster = 1; baluster < 6; baluster++)
            {
                // Five balusters cut the bay into six equal gaps; 0 and 6 would fall on the posts.
                var foot = Vector2.Lerp(here, next, baluster / 6f);
                stand.Trim.Rod(foot.AtHeight(Floor), foot.AtHeight(Floor + 0.95f), 0.035f);
            }
        }
        // Each profile from here up starts at the radius and height where the one below ended,
        // such as 5.7 at 0.45 above the eaves and 3.4 at 1.1. Change a joint in both places or the
        // roof opens.
        mesh.Use(White).Round(default, 8, new(0, Eaves), new(Radius + 0.7f, Eaves), new(Radius + 0.7f, Eaves + 0.45f));
        mesh.Use(roof).Round(default, 8, new(Radius + 0.7f, Eaves + 0.45f), new(3.4f, Eaves + 1.1f));
        mesh.Use(roof.Shaded(1.2f)).Round(default, 8, new(3.4f, Eaves + 1.1f), new(2, Eaves + 1.8f));
        mesh.Use(roof).Round(default, 8, new(2, Eaves + 1.8f), new(0.5f, Eaves + 3.2f), new(0.18f, Eaves + 4.3f));
        mesh.Use(gold, Surface.Satin)
            .Round(default, 6, new(0.18f, Eaves + 4.3f), new(0.32f, Eaves + 4.6f), new(0, Eaves + 5.1f));
        // One square block serves for the whole stand, so its outline does not follow the eight
        // sides or the steps.
        stand.Solid(Plan(9, 9, z: -4.5f), 4);

        // The half turn of 22.5 degrees puts a bay, not a post, on the forward axis. That bay lies
        // between posts 7 and 0, where the steps are.
        static Vector2 Corner(int post) =>
            (Quaternion.FromYaw(45 * post + 22.5f) * Vector3.Forward * (Radius - 0.3f)).XZ;
    }
}
