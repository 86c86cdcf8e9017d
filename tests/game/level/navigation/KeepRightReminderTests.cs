namespace Skolvar.Tests;

/// <summary>Out of a corner into birch-1, driven by a real car: the instructor speaks of the wrong side only to a car
/// that came out of the turn in the oncoming lane, or that went over into it and stayed, and only while it is there.</summary>
public sealed class KeepRightReminderTests
{
    const string WrongSide = "Notification.WrongSide.Text";

    // "@-3.7" is the oncoming lane, beside the car's own.
    [Theory]
    [InlineData("kept right", new[] { "elm-2:60", "elm-2:end", "birch-1:0", "birch-1:10", "birch-1:60" }, false)]
    [InlineData(
        "into the oncoming lane",
        new[] { "elm-2:60", "elm-2:end", "birch-1:0@-3.7", "birch-1:10@-3.7", "birch-1:60@-3.7" },
        true
    )]
    [InlineData(
        "out to pass after keeping right",
        new[] { "elm-2:60", "elm-2:end", "birch-1:0", "birch-1:15", "birch-1:35@-3.7", "birch-1:70@-3.7" },
        false
    )]
    [InlineData(
        "drifted over after keeping right, and stayed there",
        new[] { "elm-2:60", "elm-2:end", "birch-1:0", "birch-1:15", "birch-1:45@-3.7", "birch-1:end-5@-3.7" },
        true,
        10
    )]
    public void TheLearnerIsToldOnlyOfATurnThatEndsOnTheWrongSideOrOfStayingThere(
        string name,
        string[] through,
        bool told,
        float speed = 15
    ) =>
        Isolated.Run(sim =>
        {
            var row = new RuleCase(
                name,
                "\"kind\": \"speed-limit\", \"at\": \"birch-1:end\", \"limit\": 40",
                ["elm-2", "birch-1"],
                new(speed) { Through = through },
                new(0, 0)
            );
            var ground = new RuleGround(sim, row);
            ground.Drive();
            AssertTold(told, ground);
        });

    /// <summary>
    /// Left out of maple-2 into birch-1, which the car drives against the road's own direction, with the blinker on: the
    /// praise for the signal comes as the car leaves the junction, and after a fine's mark it holds the panels a while
    /// after they have gone. A corner cut over the line while it holds is forgiven once the car is back in its lane, and
    /// a car still over the line when the instructor is free is told.
    /// </summary>
    [Theory]
    [InlineData("cut the corner and came back", new[] { "-birch-1:11@-3.6", "-birch-1:24", "-birch-1:end-5" }, false)]
    [InlineData("cut the corner and stayed over", new[] { "-birch-1:11@-3.6", "-birch-1:end-5@-3.6" }, true)]
    public void ACornerCutWhileTheInstructorSpeaksIsToldOnlyIfTheCarIsStillOverTheLine(
        string name,
        string[] after,
        bool told
    ) =>
        Isolated.Run(sim =>
        {
            var row = new RuleCase(
                name,
                "\"kind\": \"signalled-turn\", \"at\": \"maple-2:end\"",
                ["maple-2", "birch-1"],
                new(15) { Through = ["maple-2:40", "maple-2:end", "-birch-1:0@-3.6", .. after], Blinker = -1 },
                new(0, 0)
            );
            var ground = new RuleGround(sim, row);
            RuleGround.Level!.notificationTime = 5;
            ground.Drive();
            AssertTold(told, ground);
        });

    static void AssertTold(bool told, RuleGround ground)
    {
        var words = GlobalLocalisation.GetText(WrongSide)!.ToUpper(System.Globalization.CultureInfo.CurrentCulture);
        Assert.True(told == ground.Shown.Contains(words), string.Join(" | ", ground.Shown));
    }
}
