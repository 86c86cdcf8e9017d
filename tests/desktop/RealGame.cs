/*
 * Starts the game as a child process, works its window with xdotool and collects its exit code and
 * error output. Run, WaitFor and Ending give up after the same patience, so a hanging game fails
 * the test. Disposing kills a game that is still running.
 */
using System.Diagnostics;

namespace Skolvar.Tests;

/// <summary>The game's own executable, on a data folder of the test's, worked through the window system.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    public RealGame(string home, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skolvar"))
        {
            RedirectStandardError = true,
        };
        // The folder comes last and so wins over a value given by the test. A null value leaves
        // the variable out of the game's environment.
        foreach (var (name, value) in environment.Append(("XDG_DATA_HOME", home)))
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool IsRunning => !process.HasExited;

    /// <summary>Waits for the window to show.</summary>
    public string Window => Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{process.Id}").Trim();

    public static string Run(string program, params string[] arguments)
    {
        // The timeout program ends a tool that hangs and returns a code other than 0, which fails
        // the assertion below.
        using var tool = Process.Start(
            new ProcessStartInfo("timeout", [$"{Patience.TotalSeconds}", program, .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed.");
        return output;
    }

    public static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>
    /// A signal the game can handle, unlike the kill in Dispose.
    /// </summary>
    public void AskToStop() => Run("bash", "-c", $"kill -TERM {process.Id}");

    public (int Code, string Errors) Ending()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        // The process must be gone before the test deletes its folder.
        process.WaitForExit();
        process.Dispose();
    }
}
