using System.Globalization;
using Skolvar.Playtest;

namespace Skolvar.Tests;

/// <summary>
/// A careless learner that turns the wrong way into a one-way street, across the traffic of a busy junction, stops for
/// whoever it meets there rather than pressing on them, backs out and gets back to its route: the level ends, and
/// catches it by a rule of its own, before the drive is given up.
/// </summary>
public class WrongWayTests
{
    // What a car that drives into a one-way street the wrong way is told.
    const string NoEntry = "NoEntry.Text";

    /// <param name="isStreetFree">
    /// Whether the street has room for it. Where the cars leaving it queue at its end all the while, it gives up
    /// waiting, turns in, meets them at the mouth and backs out from there: had it pressed on, it would have been
    /// caught inside the ban over the street's end.
    /// </param>
    [Theory]
    [InlineData("Night_1_50", true)]
    [InlineData("Night_1_95", false)]
    public void ItGetsBackToItsRouteAndTheLevelEnds(string level, bool isStreetFree)
    {
        var line = JourneyTests.Play("drive", level, "--careless").Trim();

        var seconds = int.Parse(line.Split(" seconds=")[1].Split(' ')[0], CultureInfo.InvariantCulture);
        Assert.True(seconds < LevelDriving.GiveUpAfter, line);
        Assert.Contains(" wrong-way=backed-out ", line);
        Assert.True(LevelDriving.IsCaughtByItsOwn(line), line);
        var caught = line.Split(" caught=")[1].Split(',');
        if (isStreetFree)
            Assert.Contains(NoEntry, caught);
        else
            Assert.DoesNotContain(NoEntry, caught);
    }
}
