/*
 * Gathers every fault in the level files of all chapters as readable lines and fails once with the
 * whole list, so one run names everything to mend. The work is done by FaultsOf, for one level,
 * and NumberingOf, for the order and file names of a chapter; the first test runs both over the
 * shipped files and also compares routes between levels. The other tests hand FaultsOf small plans
 * written in JSON, to prove that it reports what it should and stays silent otherwise. Each test
 * registers the content first, inside Isolated.Run.
 */
using System.Text.RegularExpressions;
using Skolvar.Scenes;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>What every chapter's files must hold, read without building a scene.</summary>
public sealed partial class LevelContentFileTests
{
    // From this lesson on each has a picture of its own on its first page; the first ten show the school's.
    const int OwnPictureFrom = 11;

    /// <summary>
    /// Routes are compared across all chapters, not only within one, so the dictionary lives
    /// outside both loops.
    /// </summary>
    [Fact]
    public void EveryLevelHasItsTextsAndPicturesAndARouteOfItsOwn() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            List<string> faults = [];
            Dictionary<string, string> routes = [];
            foreach (var chapter in LevelChapter.All)
            {
                faults.AddRange(NumberingOf(chapter));
                foreach (var plan in chapter.Plans)
                {
                    var name = chapter.SceneOf(plan);
                    faults.AddRange(FaultsOf(chapter, plan).Select(fault => $"{name}: {fault}"));
                    var route = RouteOf(plan);
                    // TryAdd keeps the first level that drives a route, so a later one is reported
                    // against that first one.
                    if (!routes.TryAdd(route, name))
                        faults.Add($"{name} drives the route of {routes[route]}: {route}");
                }
            }
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });

    /// <summary>
    /// The expected list is compared in order, so it also fixes the order in which FaultsOf
    /// reports: texts, pictures, the lesson's own picture, then the roads.
    /// </summary>
    [Fact]
    public void TheCheckFindsAMissingTextAPictureThatIsNotThereALessonWithoutItsOwnAndRoadsThatDoNotMeet() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            // Every language but English has the first page's text of this lesson.
            GlobalLocalisation.Load();
            // The English cell is empty while the Swedish one is filled, so the key exists and
            // only a check that asks for English itself finds the gap.
            GlobalLocalisation.LocalisationData.Merge(
                LocalisationData.FromCsv("KEY,English,Swedish\nLesson.L987.Intro.1,,Spegeln först\n")!
            );
            // Level 987 lies past OwnPictureFrom, so its first page must show lessons/987. The
            // second page is a bare string, a text without a picture, and borrows a text that has
            // English, so it adds no fault.
            var plan = Json.Read<LevelPlan>(
                """
                { "level": 987, "route": ["elm-1", "oak-6"], "startup": "Lesson.L987.Startup",
                  "intro": [{ "text": "Lesson.L987.Intro.1", "picture": "lessons/nowhere" }, "Lesson.L1.Intro.1"] }
                """
            );

            Assert.Equal(
                [
                    "Skolvar.Title.L987 has no English text",
                    "Skolvar.Description.L987 has no English text",
                    "Lesson.L987.Startup has no English text",
                    "Lesson.L987.Intro.1 has no English text",
                    "shows the picture lessons/nowhere, which is not there",
                    "has no picture lessons/987 on its first page",
                    "is driven along roads that do not meet: There is no way along elm-1, oak-6.",
                ],
                FaultsOf(LevelChapter.Lessons, plan)
            );
            // Outside the lessons neither a title, a description nor a picture of its own is asked
            // for, and a missing startup text is no fault, so the same level number passes here.
            Assert.Empty(
                FaultsOf(
                    LevelChapter.Night,
                    plan with
                    {
                        Route = ["elm-1", "elm-2"],
                        Startup = null,
                        Intro = [new("Lesson.L1.Intro.1")],
                    }
                )
            );
        });

    // Texts that list what a drive judges name its stop, in the words of the English text that the others follow. A
    // stop on red, at a checkpoint, for a train or a barrier is another thing; a level that says nothing as it starts
    // has nothing to name it in.
    [Theory]
    [InlineData(
        "Keep to the limit and stop at the line, then park in the bay.",
        """{ "kind": "stop", "at": "elm-1:end" }""",
        null
    )]
    [InlineData(
        "Stop on red and keep to the limit, then park in the bay.",
        """{ "kind": "stop", "at": "elm-1:end" }""",
        UnnamedStop
    )]
    [InlineData(
        "Wait for the train and stop at the checkpoint.",
        """{ "kind": "stop", "at": "elm-1:end" }""",
        UnnamedStop
    )]
    [InlineData("Keep to the limit, then park in the bay.", """{ "kind": "give-way", "at": "elm-1:end" }""", null)]
    [InlineData(
        "Keep to the limit, then park in the bay.",
        """{ "kind": "stop", "at": "elm-1:end", "managed": true }""",
        null
    )]
    [InlineData(null, """{ "kind": "stop", "at": "elm-1:end" }""", null)]
    public void TheCheckFindsAStopThatTheStartTextsDoNotName(string? startup, string situation, string? fault) =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            GlobalLocalisation.Load();
            // The text stands in quotes in the CSV because it holds commas, which would otherwise
            // split it into further columns.
            if (startup is not null)
                GlobalLocalisation.LocalisationData.Merge(
                    LocalisationData.FromCsv($"KEY,English\nNight.L989.Startup,\"{startup}\"\n")!
                );
            // With no startup the property is left out altogether, so the plan has neither a
            // startup nor an intro text and the stop check does not apply.
            var plan = Json.Read<LevelPlan>(
                $$"""
                { "level": 989, "route": ["elm-1", "elm-2"], "situations": [{{situation}}]
                  {{(startup is null ? "" : ", \"startup\": \"Night.L989.Startup\"")}} }
                """
            );
            Assert.Equal(fault is null ? [] : [fault], FaultsOf(LevelChapter.Night, plan));
        });

    const string UnnamedStop = "judges a stop that its start texts do not name";

    /// <summary>The roads in order, from where it starts: two levels on one such route are one level twice.</summary>
    static string RouteOf(LevelPlan plan) => $"{string.Join(", ", plan.Route)} from {plan.From ?? "the start"}";

    /// <summary>
    /// A chapter's records are read by position, record i for level i + 1, so its files must number its levels from 1
    /// to its last without a gap, each file named after the level that it holds.
    /// </summary>
    static IEnumerable<string> NumberingOf(LevelChapter chapter)
    {
        // The expected count comes from the score records, not from the files, so a level missing
        // at the end is noticed too.
        var count = ScoreManager.LevelCount(chapter.Mode);
        var numbers = chapter.Plans.Select(plan => plan.Level).ToList();
        // The comparison is by position, so a gap, a duplicate and a wrong order all fail it.
        if (!numbers.SequenceEqual(Enumerable.Range(1, count)))
            yield return $"{chapter.Folder} holds levels {Ranges(numbers)}, not 1 to {count}";
        // The files are read again here so that each name is paired with the level read from that
        // very file. Level 7 must be in a file named 007.
        foreach (var (file, plan) in chapter.Files.Zip(chapter.Files.Select(Shipped.ReadJson<LevelPlan>)))
            if (Path.GetFileNameWithoutExtension(file) != FormattableString.Invariant($"{plan.Level:000}"))
                yield return $"{file} holds level {plan.Level}";
    }

    /// <summary>
    /// Within a run of consecutive numbers, the number less its index stays the same, which makes
    /// it the key to group by. For 1, 2, 3, 5, 6 the keys are 1, 1, 1, 2, 2, giving "1 to 3, 5 to
    /// 6".
    /// </summary>
    static string Ranges(List<int> numbers) =>
        string.Join(
            ", ",
            numbers
                .Select((number, i) => (number, run: number - i))
                .GroupBy(each => each.run, each => each.number)
                .Select(run => run.First() == run.Last() ? $"{run.First()}" : $"{run.First()} to {run.Last()}")
        );

    /// <summary>
    /// Runs lazily, yielding each fault as it is found; the texts are looked up only as the caller
    /// reads on, so the localisation must still hold them then.
    /// </summary>
    static IEnumerable<string> FaultsOf(LevelChapter chapter, LevelPlan plan)
    {
        // OfType drops a startup that is null. Each Prepend puts its key in front, so the title
        // ends up first, then the description, the startup and the pages.
        var keys = plan.Intro.Select(page => page.Text).Prepend(plan.Startup).OfType<string>();
        if (chapter == LevelChapter.Lessons)
            keys = keys.Prepend($"Skolvar.Description.L{plan.Level}").Prepend($"Skolvar.Title.L{plan.Level}");
        // A text shown on two pages is reported once.
        foreach (var key in keys.Distinct())
            if (string.IsNullOrWhiteSpace(GlobalLocalisation.GetText(key, GlobalLocalisation.English)))
                yield return $"{key} has no English text";
        foreach (var picture in plan.Intro.Select(page => page.Picture).OfType<string>())
            if (!Shipped.Exists($"pictures/{picture}.svg"))
                yield return $"shows the picture {picture}, which is not there";
        var own = FormattableString.Invariant($"lessons/{plan.Level:000}");
        // A lesson with no intro pages at all fails here as well, since its missing first page
        // gives null, which differs from the expected picture.
        if (
            chapter == LevelChapter.Lessons
            && plan.Level >= OwnPictureFrom
            && plan.Intro.FirstOrDefault()?.Picture != own
        )
            yield return $"has no picture {own} on its first page";
        // C# allows no yield return inside a try that has a catch, so the message is kept here and
        // yielded afterwards.
        string? broken = null;
        try
        {
            // Called only for the exception that it throws when the roads do not meet; the route
            // itself is not needed.
            LevelRoutes.Of(plan);
        }
        catch (InvalidDataException fault)
        {
            broken = fault.Message;
        }
        if (broken is not null)
            yield return $"is driven along roads that do not meet: {broken}";
        var starts = plan.Intro.Select(page => page.Text).Prepend(plan.Startup).OfType<string>().ToList();
        var stop = Situations.Find("stop")!;
        // One text that names the stop is enough, be it the startup or any page. A stop that
        // counts no rule, such as the managed one in the test above, needs no naming.
        if (
            starts.Count > 0
            && plan.Situations.Any(situation => situation.Kind == stop.Name && stop.RulesOf(situation) > 0)
            && !starts.Any(key => NamesAStop(GlobalLocalisation.GetText(key, GlobalLocalisation.English) ?? ""))
        )
            yield return UnnamedStop;
    }

    /// <summary>
    /// Each part is judged alone, so that another kind of stop does not hide a real one: "Stop on
    /// red, then stop at the line" fails on its first part and passes on "stop at the line".
    /// </summary>
    static bool NamesAStop(string text) =>
        ListedPart().Split(text).Any(part => Stop().IsMatch(part) && !OtherStop().IsMatch(part));

    /// <summary>
    /// The word boundaries keep words such as "sand" whole. Case counts here, so only a lower-case
    /// "and" or "then" divides.
    /// </summary>
    [GeneratedRegex(@"[,.;:]|\band\b|\bthen\b")]
    private static partial Regex ListedPart();

    /// <summary>
    /// Matches "stop" and "stops" but not "stopped" or "stopping".
    /// </summary>
    [GeneratedRegex(@"\bstops?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Stop();

    /// <summary>
    /// "red" needs its boundaries, or "reduce" would match; the others also match inside longer
    /// words, such as "lights" and "trains".
    /// </summary>
    [GeneratedRegex(@"\bred\b|light|barrier|booth|paddle|train|checkpoint|bus stop|stop for", RegexOptions.IgnoreCase)]
    private static partial Regex OtherStop();
}
