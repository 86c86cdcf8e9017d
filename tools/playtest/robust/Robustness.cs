namespace Skolvar.Playtest;

/// <summary>
/// The <c>robust</c> command: the game killed at random moments, each file of its data folder damaged, each remote
/// value malformed, and its data folder read-only. Each time it must start, say what it must and lose nothing else.
/// </summary>
static class Robustness
{
    public const string Kills = "kills",
        Files = "files",
        Remote = "remote",
        ReadOnly = "read-only";
    public static readonly string[] Ordeals = [Kills, Files, Remote, ReadOnly];

    public static void Run(RunOptions options, int kills, int frames, IReadOnlyCollection<string> only)
    {
        var ordeals = (only.Count > 0 ? only : Ordeals).Select(name => new Ordeal(name)).ToList();
        var lived = Directory.CreateTempSubdirectory("skolvar-robust-").FullName;
        try
        {
            // A rich save that has been played on, with its downloads and records; and a services.json, which a
            // player may have written.
            var played = Child.Monkey(options, lived, new MonkeyPlan(6000, SaveKind.Rich));
            if (!played.Succeeded)
                throw new PlaytestFailure($"The monkey failed on the way to a lived-in save:\n{played.Errors}");
            File.WriteAllText(Path.Combine(lived, "services.json"), """{ "developer": false, "switches": {} }""");
            var progress = Progress.Of(lived);
            Console.WriteLine($"The lived-in save: {progress}");
            foreach (var ordeal in ordeals)
                switch (ordeal.Name)
                {
                    case Kills:
                        Playtest.Kills.Run(options, lived, kills, ordeal);
                        break;
                    case Files:
                        DamagedFiles.Run(options, lived, progress, ordeal);
                        break;
                    case Remote:
                        BadRemoteValues.Run(options, lived, frames, ordeal);
                        break;
                    case ReadOnly:
                        ReadOnlyFolder.Run(options, lived, progress, frames, ordeal);
                        break;
                }
        }
        finally
        {
            Directory.Delete(lived, recursive: true);
        }
        foreach (var ordeal in ordeals)
            Console.WriteLine(ordeal);
        if (ordeals.SelectMany(ordeal => ordeal.Faults).ToList() is [_, ..] faults)
            throw new PlaytestFailure($"{faults.Count} trials failed:\n{string.Join('\n', faults)}");
    }
}
