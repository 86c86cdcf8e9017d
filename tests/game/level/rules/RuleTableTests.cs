using static Skolvar.Tests.RuleGround;

namespace Skolvar.Tests;

/// <summary>Every rule, driven through by a real car, once obeyed and once broken: the rows of <see cref="RuleCases"/>.</summary>
public sealed class RuleTableTests
{
    public static TheoryData<RuleCase> Cases => [.. RuleCases.All];

    [Theory]
    [MemberData(nameof(Cases))]
    public void ARuleFollowsFromHowItIsDriven(RuleCase row) =>
        Isolated.Run(sim =>
        {
            var ground = new RuleGround(sim, row);
            ground.Drive();
            var expected = row.Outcome;
            var lost = Level!.currentGameState == GameManager.AllGameStates.GAMELOSE;
            Assert.Equal(
                (expected.Coins, expected.Broken, expected.Lost),
                (ground.Coins, Z5RGameConstants.noOfRulesNotFollowed, lost)
            );
            if (expected.Shown is { } key)
                Assert.Equal(Text(key), ground.Shown.LastOrDefault());
        });

    static string Text(string key) =>
        (GlobalLocalisation.GetText(key) ?? key).ToUpper(System.Globalization.CultureInfo.CurrentCulture);
}
