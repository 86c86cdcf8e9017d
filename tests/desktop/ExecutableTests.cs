/*
 * Runs the built game as a separate process and judges it by its window, exit code, error output
 * and settings file. A new temporary folder is made for each test case, so two games started in
 * one test share their data.
 */
namespace Skolvar.Tests;

public sealed class ExecutableTests : IDisposable
{
    readonly TemporaryFolder home = new();

    string Settings => Path.Combine(home.Path, "Skolvar", "settings.json");

    [Fact]
    public void ItRunsInAWindowSurvivesEscRefusesASecondCopyAndSavesOnTheWayOut()
    {
        using var game = new RealGame(home.Path);
        var window = game.Window;
        RealGame.Run("xdotool", "windowfocus", "--sync", window, "key", "Escape", "windowsize", window, "900", "700");

        // Started on the same folder while the first copy still runs, so it has to end by itself.
        using var second = new RealGame(home.Path);
        var (code, complaint) = second.Ending();
        Assert.Equal(1, code);
        Assert.StartsWith("Skolvar is already running", complaint);

        // Polled, because the game writes the file in its own time.
        RealGame.WaitFor(() => File.Exists(Settings) && File.ReadAllText(Settings).Contains("YouAreOld"));
        Assert.True(game.IsRunning);
        game.AskToStop();
        // Nothing may have been written to the error stream during the whole run.
        Assert.Equal((0, ""), game.Ending());
    }

    [Theory]
    [InlineData("DISPLAY", null, "Skolvar needs a display, and none could be opened.")]
    [InlineData(
        "MESA_GL_VERSION_OVERRIDE",
        "2.1",
        "Skolvar needs OpenGL 3.3, which this display's driver does not offer."
    )]
    public void WithoutAWindowItSaysWhyInOneLine(string variable, string? value, string line)
    {
        using var game = new RealGame(home.Path, (variable, value));
        Assert.Equal((1, line), game.Ending());
    }

    public void Dispose() => home.Dispose();
}
