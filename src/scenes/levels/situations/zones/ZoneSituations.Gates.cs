namespace Skolvar.Scenes.Levels;

// Gates that open for the car, and the edges of places: where a part of the town loads, where the weather changes.
public static partial class ZoneSituations
{
    const float GateApproach = 14;

    static void RegisterGates()
    {
        Situations.Register("swing-gates", SwingGates);
        Situations.Register("barrier", Barrier);
        Situations.Register("town-gate", TownGate);
        Situations.Register("weather-edge", WeatherEdge);
    }

    /// <summary>A pair of gates across the road that swing open as the car comes up: <c>"open": true</c> shuts them instead.</summary>
    static void SwingGates(Site site)
    {
        var open = site.Bool("open");
        var (section, strip) = (site.At.Lane.Road.Section, site.At.Lane.Strip);
        float[] kerbs =
        [
            (section.LeftKerb - strip.Middle) * strip.Flow,
            (section.RightKerb - strip.Middle) * strip.Flow,
        ];
        var (left, right) = (kerbs.Min(), kerbs.Max());
        var gates = Gates.Pair(site.Root, site.At.Pose, left, right, open);
        var volume = site.Volume("Gates swing", -GateApproach, -GateApproach + 4, Across.Road);
        volume.Add(new ToggleGates { gates = gates });
    }

    /// <summary>
    /// A car park's barrier arm across the site's lane: <c>"auto": true</c> lifts it for each car and drops it behind;
    /// otherwise it lifts once. <c>"entry": true</c> for one on the way in.
    /// </summary>
    static void Barrier(Site site)
    {
        var lane = site.At.Lane;
        var post = site.At.Pose.Moved(lane.Strip.Width / 2 + 0.5f);
        ClearKerb(post.Position, 3);
        var arm = Gates.Barrier(site.Root, post, lane.Strip.Width + 0.3f);
        var volume = site.Volume("Barrier", -6, 3);
        volume.Add(
            new GatePassScript
            {
                exitpass = arm.Node,
                autoOpen = site.Bool("auto"),
                isEntryStopper = site.Bool("entry"),
            }
        );
    }

    /// <summary>
    /// Where one part of the town gives way to another: <c>"load": "…"</c> is the scene ahead, <c>"unload": "…"</c>
    /// the one left behind.
    /// </summary>
    static void TownGate(Site site) =>
        site.Volume("Town gate", 0, 3, Across.Road)
            .Add(new CityGate { levelToLoad = site.Text("load") ?? "", levelToUnload = site.Text("unload") ?? "" });

    /// <summary>Where the rain begins, <c>"start": true</c>, or ends, as under a tunnel's roof or past a storm.</summary>
    static void WeatherEdge(Site site) =>
        site.Volume("Weather edge", 0, 3, Across.Road)
            .Add(new StartStopParticles { start = site.Bool("start"), stop = site.Bool("stop") });
}
