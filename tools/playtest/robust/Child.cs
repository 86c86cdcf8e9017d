using System.Diagnostics;
using System.Text.Json;

namespace Skolvar.Playtest;

/// <summary>A run of the monkey in a process of its own, on a data folder that the ordeals have prepared.</summary>
static class Child
{
    /// <summary>Plays a whole monkey run, through its relaunches, and says how it went.</summary>
    /// <param name="asNobody">As a user who may not write where root may, for a folder that is read-only to the user.</param>
    public static OtherProcess.Outcome Monkey(RunOptions options, string folder, MonkeyPlan plan, bool asNobody = false)
    {
        string[] arguments = ["monkey", .. options.ToArguments(), "--data", folder, .. plan.ToArguments()];
        var start = asNobody
            ? new ProcessStartInfo(
                "setpriv",
                ["--reuid=65534", "--regid=65534", "--clear-groups", Executable, .. arguments]
            )
            {
                Environment = { ["HOME"] = Path.GetTempPath() },
            }
            : new ProcessStartInfo(Executable, arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new(process.ExitCode == 0, output, errors.Result);
    }

    /// <summary>One launch that plays on until it is killed at a moment of the caller's choosing.</summary>
    public static Process Launch(RunOptions options, string folder, MonkeyPlan plan, int launch, string report)
    {
        var start = new ProcessStartInfo(
            Executable,
            MonkeySession.Arguments(options, folder, plan, launch, fromFrame: 0, verbose: false, report)
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>One launch played to its end, which says how it went.</summary>
    public static MonkeySession.Outcome Play(
        RunOptions options,
        string folder,
        MonkeyPlan plan,
        int launch,
        string report
    )
    {
        File.Delete(report);
        using (var game = Launch(options, folder, plan, launch, report))
            game.WaitForExit();
        return Report(report) ?? new() { Fault = "The launch ended without a word of how it went." };
    }

    /// <summary>What a launch said of itself as it ended; null if it was killed first.</summary>
    public static MonkeySession.Outcome? Report(string report) =>
        File.Exists(report) ? JsonSerializer.Deserialize<MonkeySession.Outcome>(File.ReadAllText(report)) : null;

    /// <summary>What went wrong in a run that failed, without the warnings logged on the way.</summary>
    public static IReadOnlyList<string> Complaint(OtherProcess.Outcome run) =>
        run.Succeeded
            ? []
            :
            [
                string.Join(
                        "\n",
                        run.Errors.Split('\n')
                            .Where(line =>
                                !line.StartsWith("Warning:", StringComparison.Ordinal)
                                && !line.StartsWith("Error:", StringComparison.Ordinal)
                                && !line.StartsWith("The data folder is kept", StringComparison.Ordinal)
                            )
                            .TakeWhile(line => !line.StartsWith("The last steps", StringComparison.Ordinal))
                    )
                    .Trim(),
            ];

    static string Executable => Path.Combine(AppContext.BaseDirectory, "Skolvar.Playtest");

    /// <summary>A copy of a data folder, to be damaged without harm to the original.</summary>
    public static string Copy(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("skolvar-robust-").FullName;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return copy;
    }
}
