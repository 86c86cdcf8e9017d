using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Skolvar.Playtest;

/// <summary>Measures the game against its budgets. Of several courses, each figure is the worst.</summary>
static class Bench
{
    const int WarmUpFrames = 3000;
    const int HeadlessFrames = 1800;
    const int DrawnFrames = 150;
    const int Reloads = 50;

    static readonly string[] Courses = ["ProvingGround", "ProvingGroundNight"];

    public static void Run(RunOptions options)
    {
        using var game = new Playthrough(options with { Window = true });
        game.Launch();
        var launch = DateTime.Now - Process.GetCurrentProcess().StartTime;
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
        game.DrawsEveryFrame = false;
        game.Load(course);
        game.World.Input.Press(Key.W);
        game.World.Input.Press(Key.A);
        game.Frames(WarmUpFrames);
        var updates = Enumerable.Range(0, HeadlessFrames).Select(_ => Timed(() => game.Frames())).Order().ToList();

        game.DrawsEveryFrame = true;
        game.Frames(10);
        var (triangles, drawCalls) = (0, 0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var drawing = Timed(() =>
        {
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                game.Frames();
                triangles = Math.Max(triangles, game.Window.Stats.Triangles);
                drawCalls = Math.Max(drawCalls, game.Window.Stats.DrawCalls);
            }
        });

        return new(
            FramesPerSecond: DrawnFrames / drawing,
            triangles,
            drawCalls,
            UpdateMilliseconds: updates[updates.Count / 2] * 1000,
            AllocatedBytes: (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / DrawnFrames,
            HeadlessSpeed: (double)HeadlessFrames / Time.FramesPerSecond / updates.Sum()
        );
    }

    /// <summary>The slowest of many loads, and the bytes that they left behind.</summary>
    static (double Seconds, long Growth) Reload(Playthrough game)
    {
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var slowest = Enumerable.Range(0, Reloads).Max(load => Timed(() => game.Load(Courses[load % Courses.Length])));
        return (slowest, GC.GetTotalMemory(forceFullCollection: true) - before);
    }

    static double Timed(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    sealed record Lap(
        double FramesPerSecond,
        int Triangles,
        int DrawCalls,
        double UpdateMilliseconds,
        long AllocatedBytes,
        double HeadlessSpeed
    );
}
