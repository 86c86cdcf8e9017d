using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The buildings of which there is only one, and by which a driver knows a district.</summary>
static partial class Landmarks
{
    public static void Build(Townscape town)
    {
        OnSite(town, "town-hall", TownHall);
        OnSite(town, "chapel", Chapel);
        OnSite(town, "school", School);
        OnSite(town, "fire-station", FireStation);
        OnSite(town, "supermarket", Supermarket);
        Alone(town, new(-440, -200), yaw: 0, radius: 9, WaterTower);
        Wharf(town, town.Standing(new(222, -160), yaw: 90));
        Alone(town, new(512, 468), yaw: 290, radius: 24, Windmill);
        Alone(town, new(571, 505), yaw: 90, radius: 9, Lookout);
        foreach (
            var (at, yaw) in new (Vector2, float)[]
            {
                (new(365, 255), 80),
                (new(-560, 470), 250),
                (new(395, 105), 0),
                (new(60, -520), 170),
            }
        )
            Farmstead(town, at, yaw);
        foreach (
            var at in new Vector2[] { new(-265, -535), new(-75, -535), new(-585, -60), new(-580, 120), new(300, -520) }
        )
            Alone(town, at, yaw: 215, radius: 5, WindTurbine);
    }

    /// <summary>The whole of a site, seen from the middle of its front.</summary>
    public static Plot PlotOf(Townscape town, string name)
    {
        var site = town.Map.Site(name);
        var centre = town.Standing(site.Centre, site.Facing + 180);
        var front = centre.Moved(0, 0, -site.Size[1] / 2);
        var road = town.Map.Network.Nearest(front.Position).Pose.Position;
        front = front with { Position = front.Position with { Y = road.Y + CrossSection.KerbHeight } };
        return new(front, Building.Plan(site.Size[0], site.Size[1]));
    }

    static void OnSite(Townscape town, string name, Action<Townscape, Plot> build) => build(town, PlotOf(town, name));

    static void Alone(Townscape town, Vector2 at, float yaw, float radius, Action<Building> design)
    {
        var pose = town.Standing(at, yaw);
        town.Plots.Take(new(pose, new(new(-radius), new(radius))));
        town.Raise(pose, design);
    }

    /// <summary>Paves a site from the pavement to so far in.</summary>
    static void Forecourt(Townscape town, Plot site, float width, float depth, Colour colour)
    {
        var gap = town.Map.Clearance(site.Front.Position.XZ) + 0.5f;
        var court = site with { Plan = Building.Plan(width, depth + gap, z: -gap) };
        town.Pave(court, colour);
        town.Plots.Take(court);
    }

    static PathPose At(this Plot site, float x, float z) => site.Front.Moved(x, 0, z);
}
