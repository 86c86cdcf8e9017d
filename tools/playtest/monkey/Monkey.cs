using System.Diagnostics;
using System.Text.Json;

namespace Skolvar.Playtest;

/// <summary>
/// Does whatever a player could, at random, to find faults that no script thought of. When the monkey quits the game,
/// it launches it again on the same data folder, as a player would, until it has played all its frames. The game's
/// state is static, so each launch is a process of its own.
/// </summary>
static class Monkey
{
    public static void Run(RunOptions options, MonkeyPlan plan, bool verbose)
    {
        var folder = options.Data ?? Directory.CreateTempSubdirectory("skolvar-monkey-").FullName;
        var report = Path.Combine(Path.GetTempPath(), $"skolvar-monkey-{Environment.ProcessId}.json");
        var total = new MonkeySession.Outcome();
        var clock = Stopwatch.StartNew();
        try
        {
            var progress = Progress.Of(folder);
            for (var launch = 0; total.Frames < plan.Frames; launch++)
            {
                var outcome = Launch(options, plan, folder, launch, total.Frames, verbose, report);
                total = total.Add(outcome);
                // What one launch saved, the next must have kept.
                var kept = Progress.Of(folder);
                if (outcome.Fault is null && progress.MissingFrom(kept).ToList() is [_, ..] lost)
                    outcome = outcome with
                    {
                        Fault =
                            $"Launch {launch + 1} lost progress: {string.Join(", ", lost)} "
                            + $"({plan.Describe(options)}); play it again with\n  {plan.Replay(options)}",
                    };
                progress = kept;
                if (outcome.Fault is { } fault)
                {
                    Console.Error.WriteLine($"The data folder is kept in {folder}.");
                    throw new PlaytestFailure(fault);
                }
                if (!outcome.Quit)
                    break;
            }
            if (plan.MustSay is { } text && !total.Said)
                throw new PlaytestFailure(
                    $"The game never said \"{text}\" ({plan.Describe(options)}); play it again with\n  {plan.Replay(options)}"
                );
        }
        finally
        {
            File.Delete(report);
        }
        if (options.Data is null)
            Directory.Delete(folder, recursive: true);
        Console.WriteLine($"What the monkey reached, and how often it left it again:\n{Sights.Describe(total.Sights)}");
        Console.WriteLine(
            $"{total.Frames} frames without a fault ({plan.Describe(options)}) in {clock.Elapsed.TotalSeconds:0} s: "
                + $"{total.Launches} launches, {total.Clicks} clicks, {total.Keys} keys, {total.Escapes} of them Esc, "
                + $"{total.Drives} lessons taken over by the test driver, "
                + $"{total.Switches} service switches moved, {total.Scenes.Count} scenes seen: "
                + string.Join(", ", total.Scenes.Order(StringComparer.Ordinal))
        );
    }

    /// <summary>One launch, in a process of its own; <see cref="MonkeySession"/> plays it.</summary>
    static MonkeySession.Outcome Launch(
        RunOptions options,
        MonkeyPlan plan,
        string folder,
        int launch,
        int fromFrame,
        bool verbose,
        string report
    )
    {
        File.Delete(report);
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "Skolvar.Playtest"),
            MonkeySession.Arguments(options, folder, plan, launch, fromFrame, verbose, report)
        );
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (!File.Exists(report))
            throw new PlaytestFailure(
                $"Launch {launch} ended with code {process.ExitCode} and no word of how it went "
                    + $"({plan.Describe(options)}); play it again with\n  {plan.Replay(options)}"
            );
        return JsonSerializer.Deserialize<MonkeySession.Outcome>(File.ReadAllText(report))!;
    }
}
