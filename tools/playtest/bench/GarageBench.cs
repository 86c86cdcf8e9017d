using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Skolvar.Playtest;

/// <summary>
/// Steps through every car of the garage by the arrow key, twice, drawing each frame: how long each car takes to
/// show, and what memory the walk leaves behind.
/// </summary>
static class GarageBench
{
    const int Laps = 2;

    public static void Run(RunOptions options)
    {
        using var game = new Playthrough(options with { Window = true });
        game.DrawsEveryFrame = true;
        game.Launch(Z5RGameConstants.sceneNameGarage);
        game.Seconds(2);
        var cars = CarDynamicData.carDynamicData!.SortedDynamicCars.Count;
        var frameStart = Stopwatch.GetTimestamp();
        game.Frames(30);
        var frame = Stopwatch.GetElapsedTime(frameStart).TotalSeconds / 30;
        var steps = new List<double>();
        var memory = new List<long>();
        for (var lap = 0; lap < Laps; lap++)
        {
            Step(game, cars + CarDynamicData.NoOfCategories, steps);
            // The disposer waits for a pause in the browsing.
            game.Seconds(4);
            memory.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
        game.Quit();

        var lastLap = steps.Skip(steps.Count / Laps).Order().ToArray();
        Console.WriteLine(string.Join(" ", lastLap.Reverse().Take(8).Select(step => $"{step * 1000:0}")));
        Console.WriteLine(
            new JsonObject
            {
                ["garage_steps"] = lastLap.Length,
                ["garage_frame_ms"] = Math.Round(frame * 1000, 1),
                ["garage_step_median_ms"] = Math.Round(lastLap[lastLap.Length / 2] * 1000, 1),
                ["garage_step_worst_ms"] = Math.Round(lastLap[^1] * 1000, 1),
                ["garage_lap_mb"] = new JsonArray([.. memory.Select(bytes => (JsonNode)Math.Round(bytes / 1e6, 1))]),
                ["garage_growth_mb"] = Math.Round((memory[^1] - memory[0]) / 1e6, 1),
                ["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            }
        );
    }

    /// <summary>The real time from the key's press to the end of the frame that first draws the next car.</summary>
    static void Step(Playthrough game, int count, List<double> steps)
    {
        for (var step = 0; step < count; step++)
        {
            var before = BaseGarage.inst!.CurrentVisibleCar;
            var start = Stopwatch.GetTimestamp();
            game.World.Input.Press(Key.Right);
            game.Frames();
            for (
                var frame = 0;
                frame < 30 && BaseGarage.inst.CurrentVisibleCar is var now && (now == before || now is null);
                frame++
            )
                game.Frames();
            // Past the player's own cars the card for more shows in place of a car.
            if (BaseGarage.inst.CurrentVisibleCar is not null)
                steps.Add(Stopwatch.GetElapsedTime(start).TotalSeconds);
            game.World.Input.Release(Key.Right);
            // A player looks for a moment before the next press.
            game.Frames(3);
        }
    }
}
