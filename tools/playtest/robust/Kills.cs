namespace Skolvar.Playtest;

/// <summary>
/// Kills the game at random moments, as a power cut or a crash would, while the monkey plays, buys and saves, and
/// launches it again each time: it must start with the progress that it had before.
/// </summary>
static class Kills
{
    const int Lanes = 3;
    const float LongestLife = 12;

    static readonly MonkeyPlan Playing = new(int.MaxValue);
    static readonly MonkeyPlan Relaunch = new(8 * Time.FramesPerSecond, Idle: true);

    /// <summary>Kills in several copies of a lived-in data folder at once, so that there is something to buy.</summary>
    public static void Run(RunOptions options, string lived, int kills, Ordeal ordeal)
    {
        var folders = Enumerable.Range(0, Lanes).Select(_ => Child.Copy(lived)).ToArray();
        Parallel.For(
            0,
            Lanes,
            new() { MaxDegreeOfParallelism = Lanes },
            lane =>
                Lane(
                    options,
                    folders[lane],
                    [.. Enumerable.Range(0, kills).Where(kill => kill % Lanes == lane)],
                    ordeal
                )
        );
        foreach (var folder in folders)
            Directory.Delete(folder, recursive: true);
    }

    static void Lane(RunOptions options, string folder, IReadOnlyList<int> kills, Ordeal ordeal)
    {
        if (kills.Count == 0)
            return;
        var dice = new Rng(options.Seed * 31 + kills[0]);
        var report = Path.Combine(Path.GetTempPath(), $"skolvar-kill-{Environment.ProcessId}-{kills[0]}.json");
        var before = Progress.Of(folder);
        for (var round = 0; round < kills.Count; round++)
        {
            var kill = kills[round];
            var life = dice.Range(0.5f, LongestLife);
            var what = $"kill {kill + 1}, after {life:0.0} s";
            File.Delete(report);
            using (
                var game = Child.Launch(
                    options with
                    {
                        Seed = options.Seed * 1000 + kill,
                    },
                    folder,
                    Playing,
                    2 * round + 1,
                    report
                )
            )
                if (!game.WaitForExit(TimeSpan.FromSeconds(life)))
                {
                    game.Kill();
                    game.WaitForExit();
                }
            var played = Child.Report(report);
            var relaunch = Child.Play(options, folder, Relaunch, 2 * round + 2, report);
            var after = Progress.Of(folder);
            var damaged = Directory.EnumerateFiles(folder, "*.damaged", SearchOption.AllDirectories).ToList();
            ordeal.Judge(
                what,
                [
                    .. played?.Fault is { } failure
                        ? [$"the play before the kill failed: {WithoutReplay(failure)}"]
                        : Array.Empty<string>(),
                    .. relaunch.Fault is { } fault
                        ? [$"the relaunch failed: {WithoutReplay(fault)}"]
                        : Array.Empty<string>(),
                    .. before.MissingFrom(after),
                    .. damaged.Select(file => $"{Path.GetFileName(file)} was set aside as damaged"),
                ]
            );
            foreach (var file in damaged)
                File.Delete(file);
            before = after;
        }
        File.Delete(report);
        ordeal.Note($"after {kills.Count} kills: {before}");
    }

    // A launch on a data folder that earlier kills left behind is not played again by a command line; its steps say
    // what happened.
    static string WithoutReplay(string fault) =>
        fault.IndexOf("Play it again", StringComparison.Ordinal) is var cut and >= 0 ? fault[..cut].TrimEnd() : fault;
}
