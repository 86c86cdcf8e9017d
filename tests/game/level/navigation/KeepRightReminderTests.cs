namespace Skolvar.Tests;

/// <summary>Out of the corner from elm-2 into birch-1, driven by a real car: the instructor speaks of the wrong side only
/// to a car that came out of the turn in the oncoming lane, or that went over into it and stayed.</summary>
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
            var words = GlobalLocalisation.GetText(WrongSide)!.ToUpper(System.Globalization.CultureInfo.CurrentCulture);
            Assert.True(told == ground.Shown.Contains(words), string.Join(" | ", ground.Shown));
        });
}
