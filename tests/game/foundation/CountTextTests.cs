using System.Text.RegularExpressions;

namespace Skolvar.Tests;

public sealed partial class CountTextTests
{
    [Theory]
    [InlineData(1, "+1 coin")]
    [InlineData(0, "+0 coins")]
    [InlineData(2, "+2 coins")]
    [InlineData(1500, "+1,500 coins")]
    public void OneTakesTheSingularAndEveryOtherCountThePlural(long count, string text) =>
        Isolated.Run(_ => Assert.Equal(text, Z5RGameConstants.CountText("Addition.Text", count)));

    [Fact]
    public void ANamedSingularAndValuesOfTheirOwnAreUsedAndAMissingSingularFallsBackToThePlural() =>
        Isolated.Run(_ =>
        {
            Assert.Equal("1 VIDEO", Z5RGameConstants.CountText("Text.Videos", "Text.Video", 1));
            Assert.Equal("1 of 1 video watched", Z5RGameConstants.CountText("Store.VideosWatched.Text", 1, 1, 1));
            Assert.Equal("0 of 3 videos watched", Z5RGameConstants.CountText("Store.VideosWatched.Text", 3, 0, 3));
            Assert.Equal(
                "Win 1 lessons to open Challenges",
                Z5RGameConstants.CountText("ChapterLocked.Challenges.Text", 1)
            );
        });

    [Fact]
    public void EverySingularHasAPluralThatFillsInTheSameValues() =>
        Isolated.Run(_ =>
        {
            var data = Shipped.ReadText("texts/English/counts.csv");
            foreach (var key in data.Split('\n').Skip(1).Where(line => line != "").Select(line => line.Split(',')[0]))
            {
                Assert.EndsWith(".One", key);
                var plural = GlobalLocalisation.GetText(key[..^".One".Length], "English");
                Assert.True(plural is not null, $"{key} has no plural.");
                Assert.Equal(Values(plural), Values(GlobalLocalisation.GetText(key, "English")!));
            }
        });

    static string[] Values(string text) => [.. Value().Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Value();
}
