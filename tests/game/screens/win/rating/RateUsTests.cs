using Skolvar.Z5RPlugin;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class RateUsTests
{
    // Three prompts in a version are taken as a no, and the count starts again; a newer version may ask again.
    [Fact]
    public void ThreePromptsAreANoUntilANewerVersion() =>
        Isolated.Run(_ =>
        {
            List<(int, int)> seen = [];
            for (var prompt = 0; prompt < 4; prompt++)
            {
                RateUs.ReviewPrompted();
                seen.Add((RateUs.Status, RateUs.ReviewPromptCount));
            }
            Assert.Equal([(0, 1), (0, 2), (1, 0), (1, 1)], seen);

            RateUs.Init();
            Assert.Equal(1, RateUs.Status);
            RateUs.ReviewVersion = ApplicationVersion - 0.1f;
            RateUs.Init();
            Assert.Equal(0, RateUs.Status);
        });

    // Never asked: exactly the third win. Asked before: a win and a day since. Answered: never.
    [Theory]
    [InlineData(0, null, 2, false)]
    [InlineData(0, null, 3, true)]
    [InlineData(0, null, 4, false)]
    [InlineData(0, 23, 1, false)]
    [InlineData(0, 24, 0, false)]
    [InlineData(0, 24, 1, true)]
    [InlineData(1, null, 3, false)]
    [InlineData(2, 48, 5, false)]
    public void TheRulesAskAfterEnoughWinsAndTime(int status, int? hoursSincePrompt, int wins, bool asks) =>
        Isolated.Run(sim =>
        {
            RateUs.Status = status;
            if (hoursSincePrompt is { } hours)
                RateUs.ReviewPromptTime = ServerTimeManager.NOW - (long)TimeSpan.FromHours(hours).TotalMilliseconds;
            RateUs.ReviewLevelWins = wins;
            Assert.Equal(asks, RateUs.CanReviewGame());
        });

    [Fact]
    public void RatedInAnOlderVersionIsDoneAndRatingLaterIsNot() =>
        Isolated.Run(_ =>
        {
            RateUs.ReviewCompleted();
            Assert.True(RateUs.IsDone);
            RateUs.ReviewVersion = ApplicationVersion + 1;
            Assert.False(RateUs.IsDone);
        });
}
