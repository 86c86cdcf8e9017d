using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>The playground, the bandstand and the walks.</summary>
static partial class Park
{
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
        Gardens.Lay(town, site with { Plan = Plan(30, 20) }, Boundary.Pickets, (0, 3, 3));
    }

    static void Bandstand(Building stand)
    {
        const float Radius = 5;
        var mesh = stand
            .Shell.Use(Concrete)
            .Round(default, 8, new(Radius + 0.4f, -2), new(Radius + 0.4f, 0.8f), new(0, 0.8f))
            .Use(White);
        for (var post = 0; post < 8; post++)
        {
            var at = Quaternion.FromYaw(45 * post) * Vector3.Forward * (Radius - 0.3f);
            mesh.Pillar(at.X, at.Z, 0.25f, 0.8f, 4.4f);
        }
        mesh.Round(default, 8, new(0, 4.4f), new(Radius + 0.7f, 4.4f), new(Radius + 0.7f, 4.8f));
        mesh.Use(Colour.Hex(0x3F9A86))
            .Round(default, 8, new(Radius + 0.7f, 4.8f), new(2, 6.2f), new(0.5f, 7.6f), new(0, 9));
        stand.Solid(Plan(9, 9, z: -4.5f), 4);
    }
}
