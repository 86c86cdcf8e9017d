using Skolvar.Scenes;
using Skolvar.Scenes.Levels;

namespace Skolvar.Tests;

/// <summary>What every chapter's files must hold, read without building a scene.</summary>
public sealed class LevelContentFileTests
{
    // From this lesson on each has a picture of its own on its first page; the first ten show the school's.
    const int OwnPictureFrom = 11;

    [Fact]
    public void EveryLevelHasItsTextsAndPicturesAndARouteOfItsOwn() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            List<string> faults = [];
            Dictionary<string, string> routes = [];
            foreach (var chapter in LevelChapter.All)
            foreach (var plan in chapter.Plans)
            {
                var name = chapter.SceneOf(plan);
                faults.AddRange(FaultsOf(chapter, plan).Select(fault => $"{name}: {fault}"));
                var route = RouteOf(plan);
                if (!routes.TryAdd(route, name))
                    faults.Add($"{name} drives the route of {routes[route]}: {route}");
            }
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });

    [Fact]
    public void TheCheckFindsAMissingTitleAPictureThatIsNotThereAndALessonWithoutItsOwn() =>
        Isolated.Run(_ =>
        {
            Startup.RegisterContent();
            var plan = Json.Read<LevelPlan>(
                """
                { "level": 987, "route": ["elm-1", "elm-2"],
                  "intro": [{ "text": "Lesson.L1.Intro.1", "picture": "lessons/nowhere" }] }
                """
            );

            Assert.Equal(
                [
                    "Skolvar.Title.L987 has no English text",
                    "Skolvar.Description.L987 has no English text",
                    "shows the picture lessons/nowhere, which is not there",
                    "has no picture lessons/987 on its first page",
                ],
                FaultsOf(LevelChapter.Lessons, plan)
            );
            Assert.Empty(FaultsOf(LevelChapter.Night, plan with { Intro = [new("Lesson.L1.Intro.1")] }));
        });

    /// <summary>The roads in order, from where it starts: two levels on one such route are one level twice.</summary>
    static string RouteOf(LevelPlan plan) => $"{string.Join(", ", plan.Route)} from {plan.From ?? "the start"}";

    static IEnumerable<string> FaultsOf(LevelChapter chapter, LevelPlan plan)
    {
        if (chapter == LevelChapter.Lessons)
            foreach (var key in (string[])[$"Skolvar.Title.L{plan.Level}", $"Skolvar.Description.L{plan.Level}"])
                if (!GlobalLocalisation.Exists(key))
                    yield return $"{key} has no English text";
        foreach (var picture in plan.Intro.Select(page => page.Picture).OfType<string>())
            if (!Shipped.Exists($"pictures/{picture}.svg"))
                yield return $"shows the picture {picture}, which is not there";
        var own = FormattableString.Invariant($"lessons/{plan.Level:000}");
        if (
            chapter == LevelChapter.Lessons
            && plan.Level >= OwnPictureFrom
            && plan.Intro.FirstOrDefault()?.Picture != own
        )
            yield return $"has no picture {own} on its first page";
    }
}
