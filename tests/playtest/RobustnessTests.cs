namespace Skolvar.Tests;

public sealed class RobustnessTests
{
    // Damaging every file and remote value takes minutes, so only the command itself, run by hand, tries them all.
    [Fact]
    public void AKilledGameStartsWithItsProgressAndAReadOnlyFolderIsSaidToBeOne()
    {
        var report = JourneyTests.Play(
            "robust",
            "--kills",
            "3",
            "--frames",
            "150",
            "--only",
            "kills",
            "--only",
            "read-only"
        );

        Assert.Contains("kills: 3 of 3 passed", report);
        Assert.Contains("read-only: 1 of 1 passed", report);
    }
}
