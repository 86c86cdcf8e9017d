using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

/// <summary>
/// Every rule, driven through by a real car, once obeyed and once broken: the rows of <see cref="RuleCases"/>, a
/// class of tests for each topic so that the topics run side by side.
/// </summary>
public static class RuleTable
{
    public static void Check(RuleCase row) =>
        Isolated.Run(sim =>
        {
            var ground = new RuleGround(sim, row);
            ground.Drive();
            var expected = row.Outcome;
            Assert.Equal(
                (expected.Coins, expected.Broken, expected.Lost),
                (ground.Coins, Z5RGameConstants.noOfRulesNotFollowed, IsLost)
            );
            // A reward's text comes with a line for its coins. A car that a rule's breaking has carried onto the
            // wrong side of the road may be told so afterwards, which is no other rule's word.
            if (expected.Shown is { } key)
            {
                var wrongSide = Text("Notification.WrongSide.Text");
                var told = Text(key);
                Assert.StartsWith(
                    told,
                    ground.Shown.LastOrDefault(text =>
                        told == wrongSide || !text.StartsWith(wrongSide, StringComparison.Ordinal)
                    ) ?? "(nothing)"
                );
            }
        });

    static string Text(string key) =>
        (GlobalLocalisation.GetText(key) ?? key).ToUpper(System.Globalization.CultureInfo.CurrentCulture);
}

public sealed class SpeedRuleTests
{
    public static TheoryData<RuleCase> Rows => [.. RuleCases.Speeds];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ASpeedRuleFollowsFromHowItIsDriven(RuleCase row) => RuleTable.Check(row);
}

public sealed class JunctionRuleTests
{
    public static TheoryData<RuleCase> Rows => [.. RuleCases.Junctions];

    [Theory]
    [MemberData(nameof(Rows))]
    public void AJunctionRuleFollowsFromHowItIsDriven(RuleCase row) => RuleTable.Check(row);
}

public sealed class DirectionRuleTests
{
    public static TheoryData<RuleCase> Rows => [.. RuleCases.Directions];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ADirectionRuleFollowsFromHowItIsDriven(RuleCase row) => RuleTable.Check(row);
}

public sealed class LaneRuleTests
{
    public static TheoryData<RuleCase> Rows => [.. RuleCases.Lanes];

    [Theory]
    [MemberData(nameof(Rows))]
    public void ALaneRuleFollowsFromHowItIsDriven(RuleCase row) => RuleTable.Check(row);
}
