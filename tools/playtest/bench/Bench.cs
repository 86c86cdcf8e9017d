using System.Diagnostics;
using System.Text.Json.Nodes;
using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

/// <summary>Measures the game against its budgets. Of several courses, each figure is the worst.</summary>
static class Bench
{
    const int HeadlessFrames = 1800;
    const int DrawnFrames = 600;
    const int Reloads = 50;

    static readonly string[] Courses = [TestDrive.Day, TestDrive.Night];

    // Down the main street and over the river.
    const string Destination = "hill-4:170";

    public static void Run(RunOptions options)
    {
        using var game = new Playthrough(options with { Window = true });
        game.Launch();

        // The frames here run flat out, so the time for which the real game shows its logo is added.
        var launch = DateTime.Now - Process.GetCurrentProcess().StartTime + TimeSpan.FromSeconds(Time.RealNow);
        var laps = Courses.Select(course => Drive(game, course)).ToList();
        var (loadSeconds, growth) = Reload(game);
        game.Quit();

        Console.WriteLine(
            new JsonObject
            {
                ["courses"] = string.Join(", ", Courses),
                ["fps"] = Math.Round(laps.Min(lap => lap.FramesPerSecond), 1),
                ["triangles"] = laps.Max(lap => lap.Triangles),
                ["draw_calls"] = laps.Max(lap => lap.DrawCalls),
                ["update_ms"] = Math.Round(laps.Max(lap => lap.UpdateMilliseconds), 3),
                ["alloc_bytes"] = laps.Max(lap => lap.AllocatedBytes),
                ["headless_speed"] = Math.Round(laps.Min(lap => lap.HeadlessSpeed)),
                ["launch_s"] = Math.Round(launch.TotalSeconds, 2),
                ["level_load_s"] = Math.Round(loadSeconds, 3),
                ["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                ["growth_mb"] = Math.Round(growth / 1e6, 1),
            }
        );
    }

    static Lap Drive(Playthrough game, string course)
    {
        // The first run of each kind is only to have everything compiled and cached.
        game.DrawsEveryFrame = false;
        Measure(game, course, HeadlessFrames, seated: false);
        var headless = Measure(game, course, HeadlessFrames, seated: false);
        game.DrawsEveryFrame = true;
        Measure(game, course, DrawnFrames / 10, seated: false);
        Sample[] drawn =
        [
            .. Measure(game, course, DrawnFrames, seated: false),
            .. Measure(game, course, DrawnFrames, seated: true),
        ];

        return new(
            FramesPerSecond: 1 / drawn.Average(frame => frame.Seconds),
            drawn.Max(frame => frame.Stats.Triangles),
            drawn.Max(frame => frame.Stats.DrawCalls),
            UpdateMilliseconds: headless.Select(frame => frame.Seconds).Order().ElementAt(headless.Length / 2) * 1000,
            AllocatedBytes: (long)drawn.Average(frame => frame.Bytes),
            HeadlessSpeed: 1 / headless.Average(frame => frame.Seconds) / Time.FramesPerSecond
        );
    }

    /// <param name="game">The game.</param>
    /// <param name="course">The scene to drive in.</param>
    /// <param name="frames">For how long.</param>
    /// <param name="seated">Whether from the driver's seat, or from behind the car.</param>
    static Sample[] Measure(Playthrough game, string course, int frames, bool seated)
    {
        Load(game, course);
        if (seated)
            game.Tap(Key.C);
        game.Seconds(1);
        var network = TownMap.Current.Network;
        var driver = new RouteFollower(
            game.World.Input,
            Stage.Find<VehicleControl>()!,
            network.RouteBetween(network.Place(TestDrive.Start), network.Place(Destination))!
        );

        var samples = new Sample[frames];
        foreach (ref var sample in samples.AsSpan())
        {
            driver.Drive();
            var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            sample = new(
                Stopwatch.GetElapsedTime(start).TotalSeconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes,
                game.Window.Stats
            );
        }
        driver.LetGo();
        return samples;
    }

    /// <summary>The slowest of many loads, and the bytes that they left behind.</summary>
    static (double Seconds, long Growth) Reload(Playthrough game)
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var slowest = Enumerable.Range(0, Reloads).Max(load => Timed(() => Load(game, Courses[load % Courses.Length])));
        return (slowest, GC.GetTotalMemory(forceFullCollection: true) - before);
    }

    // As the game does behind its loading screen: the level before gives way to it and is collected, with what the
    // graphics card holds for it, before the next is built; and what the building left behind is collected before the
    // first frame is drawn.
    static void Load(Playthrough game, string course)
    {
        foreach (var scene in Stage.LoadedScenes)
            Stage.Unload(scene.Name);
        game.Frames();
        Assets.ReleaseUnused();
        game.Frames();

        var draws = game.DrawsEveryFrame;
        game.DrawsEveryFrame = false;
        game.Load(course);
        Assets.ReleaseUnused();
        game.DrawsEveryFrame = draws;
        game.Frames();
    }

    static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    readonly record struct Sample(double Seconds, long Bytes, Desktop.FrameStats Stats);

    sealed record Lap(
        double FramesPerSecond,
        int Triangles,
        int DrawCalls,
        double UpdateMilliseconds,
        long AllocatedBytes,
        double HeadlessSpeed
    );
}
