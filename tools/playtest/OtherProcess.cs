using System.Diagnostics;

namespace Skolvar.Playtest;

/// <summary>Runs this tool again. The game's state is static, so a fresh game needs a fresh process.</summary>
static class OtherProcess
{
    public static Outcome Run(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skolvar.Playtest"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new(process.ExitCode == 0, output, errors.Result);
    }

    public sealed record Outcome(bool Succeeded, string Output, string Errors);
}
