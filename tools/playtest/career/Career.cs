using System.Text.RegularExpressions;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// The <c>career</c> command: a new player plays the hundred lessons in a row from the first launch, by clicks and
/// keys alone, and goes on through whatever comes up between them the way a player keen to drive on would.
/// </summary>
static partial class Career
{
    const int Lessons = 100;

    // What a player keen to drive on clicks, first what closes a popup, then what leads on.
    static readonly string[] Onward =
    [
        "ACCEPT",
        "Later",
        "No thanks",
        "NO THANKS",
        "Not now",
        "Close",
        "CLOSE",
        "close",
        "NEXT",
        "Next",
        "Next level",
        "START LESSON 1",
        "DRIVE",
        "Continue",
        "CONTINUE",
        "OK",
        "Let's go",
        "COLLECT",
    ];

    public static void Run(RunOptions options)
    {
        using var game = new Playthrough(options);
        game.Launch();
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        int? challengesAt = null;
        var won = 0;
        while (won < Lessons)
        {
            if (LevelDriving.IsStarting())
            {
                var outcome = LevelDriving.Finish(game);
                Console.WriteLine(outcome);
                if (!outcome.StartsWith($"Level_1_{won + 1} won ", StringComparison.Ordinal))
                    throw new PlaytestFailure($"Lesson {won + 1} was not won next: {outcome}\n{Sight.Describe()}");
                won++;
                continue;
            }
            if (challengesAt is null && IsChallengesOpen())
                challengesAt = won;
            game.Until(() => WayOn() is not null, "a way on", seconds: 20);
            var choice = WayOn()!;
            // Where it was clicked, with any lesson's name left out, so that each kind of place is listed once.
            seen.Add($"{LessonName().Replace(Sight.Scenes, "a lesson")}: {choice}");
            game.Click(choice);
            game.Seconds(0.5f);
        }
        Console.WriteLine($"{won} of {Lessons} lessons won in a row; Challenges opened after lesson {challengesAt}");
        Console.WriteLine("On the way: " + string.Join("; ", seen));
        if (challengesAt is null)
            throw new PlaytestFailure("Challenges never opened on the way.");
    }

    [GeneratedRegex(@"Level_\d+_\d+")]
    private static partial Regex LessonName();

    static bool IsChallengesOpen() => ChapterCard.IsOpen(ChapterMode.CHALLENGES);

    /// <summary>The name of the first control within reach whose text begins as one of the ways on does.</summary>
    static string? WayOn()
    {
        var names = Ui.ReachableControls.Select(Sight.NameOf).ToList();
        return Onward
            .Select(way => names.LastOrDefault(name => name.StartsWith(way, StringComparison.Ordinal)))
            .FirstOrDefault(name => name is not null);
    }
}
