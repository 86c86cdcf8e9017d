using Skolvar.Playtest;

namespace Skolvar.Tests;

public sealed class MonkeyTests
{
    // The rest of the game the monkey plays in test.sh.
    [Fact]
    public void TheMonkeyFindsNoFaultInTheKit()
    {
        using var data = new TemporaryFolder();

        var report = JourneyTests.Play("monkey", "--frames", "3000", "--scene", "KitSheet", "--data", data.Path);

        Assert.Contains("3000 frames without a fault", report);
        Assert.Contains("Kit sheet: reached 1, left 0", report);
    }

    [Fact]
    public void ASeedAndAPlanGiveTheSameStepsAgain()
    {
        string[] command = ["monkey", "--frames", "1500", "--seed", "5", "--save", "rich", "--failing", "--verbose"];

        var steps = StepsOf(command);

        Assert.Contains("service ", steps);
        Assert.Contains("click \"", steps);
        Assert.Equal(steps, StepsOf(command));
    }

    // The test drive's scene has no way out, as no screen of the game may.
    [Fact]
    public void AScreenThatCannotBeLeftFailsTheRunWithTheWayToPlayItAgain()
    {
        using var data = new TemporaryFolder();

        var outcome = OtherProcess.Run(
            "monkey",
            "--frames",
            "6000",
            "--seed",
            "3",
            "--scene",
            "TestDrive",
            "--data",
            data.Path
        );

        Assert.False(outcome.Succeeded);
        Assert.Contains("Nothing has changed screens for 120 s, although Esc was pressed", outcome.Errors);
        Assert.Contains("scenes: TestDrive", outcome.Errors);
        Assert.Contains("-- monkey --seed 3 --frames 6000 --save fresh --scene TestDrive --verbose", outcome.Errors);
    }

    // Every line but the last, which says how long the run took.
    static string StepsOf(string[] command)
    {
        using var data = new TemporaryFolder();
        return string.Join('\n', JourneyTests.Play([.. command, "--data", data.Path]).Split('\n').SkipLast(2));
    }
}
