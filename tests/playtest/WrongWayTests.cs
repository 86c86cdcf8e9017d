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
    [Theory]
    [InlineData("Night_1_95")]
    [InlineData("Night_1_50")]
    public void ItGetsBackToItsRouteAndTheLevelEnds(string level)
    {
        var line = JourneyTests.Play("drive", level, "--careless").Trim();

        var seconds = int.Parse(line.Split(" seconds=")[1].Split(' ')[0], CultureInfo.InvariantCulture);
        Assert.True(seconds < LevelDriving.GiveUpAfter, line);
        Assert.True(LevelDriving.IsCaughtByItsOwn(line), line);
    }
}
