namespace Skolvar.Playtest;

/// <summary>
/// Damages each file of a lived-in data folder in turn, in each of the ways a disk or an editor can: the game must
/// start, say what it must, and lose nothing that the file did not hold.
/// </summary>
static class DamagedFiles
{
    static readonly MonkeyPlan Relaunch = new(8 * Time.FramesPerSecond, Idle: true);

    static readonly (string Name, Func<byte[], Rng, byte[]> Damage)[] Damages =
    [
        ("cut in half", (contents, _) => contents[..(contents.Length / 2)]),
        ("emptied", (_, _) => []),
        (
            "filled with junk",
            (contents, dice) =>
                [.. Enumerable.Range(0, Math.Max(64, contents.Length)).Select(_ => (byte)dice.Range(0, 256))]
        ),
    ];

    // A malformed services.json is the one file whose trouble the player is told of; the rest the game mends or
    // fetches again.
    static readonly Dictionary<string, string> MustSay = new() { ["services.json"] = "Trouble.Services.Title" };

    public static void Run(RunOptions options, string lived, Progress progress, Ordeal ordeal)
    {
        var files = Directory
            .EnumerateFiles(lived, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(lived, file))
            .Where(file => file != "running.lock")
            .Order(StringComparer.Ordinal)
            .ToList();
        var trials = files
            .SelectMany(file => Damages.Select(damage => (file, damage)))
            .Select((trial, number) => (trial.file, trial.damage, number))
            .ToList();
        Parallel.ForEach(
            trials,
            new() { MaxDegreeOfParallelism = 3 },
            trial =>
            {
                var (file, (how, damage), number) = trial;
                var folder = Child.Copy(lived);
                var path = Path.Combine(folder, file);
                File.WriteAllBytes(path, damage(File.ReadAllBytes(path), new Rng(options.Seed * 7919 + number)));
                var mustSay = how == "emptied" ? null : MustSay.GetValueOrDefault(file);
                var relaunch = Child.Monkey(options, folder, Relaunch with { MustSay = mustSay });
                ordeal.Judge(
                    $"{file} {how}",
                    [.. Child.Complaint(relaunch), .. progress.DifferencesFrom(Progress.Of(folder))]
                );
                Directory.Delete(folder, recursive: true);
            }
        );
        ordeal.Note($"{files.Count} files, each {string.Join(", ", Damages.Select(damage => damage.Name))}");
    }
}
