using Skolvar.Scenes;
using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>
/// Drafts levels from the situations that other levels already prove, on routes of its own through the town:
/// <c>draft challenges 1 150 [--seed N]</c> writes the files and their texts, which are then read, edited and driven;
/// <c>reword</c> writes a chapter's comments and texts anew from what its files hold; <c>check</c> lists the routes
/// that two levels share; <c>rules</c> lists how many rules each level counts, for a careless drive to break.
/// </summary>
static class Program
{
    const string Usage = "draft FOLDER FIRST LAST [--seed N] | reword FOLDER | check | rules";

    static int Main(string[] args)
    {
        var repository = Repository.Find();
        using var world = new World(
            new HostSetup
            {
                DataFolder = Directory.CreateTempSubdirectory("skolvar-levels").FullName,
                ShippedFolder = Path.Combine(repository, "data"),
                Clock = TimeProvider.System,
                Seed = 0,
                Log = entry => Console.Error.WriteLine(entry),
            }
        );
        Startup.RegisterContent();
        switch (args)
        {
            case ["draft", var folder, var first, var last, .. var rest]:
                var chapter = LevelChapter.All.Single(each => each.Folder == folder);
                var seed = rest is ["--seed", var number] ? Numbers.IntOrZero(number) : folder.Length;
                var drafted = new Drafter(chapter, seed).Draft(Numbers.IntOrZero(first), Numbers.IntOrZero(last));
                LevelFiles.Write(repository, chapter, drafted);
                foreach (var draft in drafted)
                    Console.WriteLine(
                        $"{chapter.SceneOf(draft.Plan)}: about {draft.Seconds} s along {string.Join(" ", draft.Plan.Route)}"
                    );
                Console.WriteLine($"{drafted.Count} levels drafted in data/levels/{folder}");
                return 0;
            case ["reword", var folder]:
                // After a change to the wording, every file of the chapter says it the same way again.
                var plans = LevelChapter.All.Single(each => each.Folder == folder).Plans;
                LevelFiles.Write(
                    repository,
                    LevelChapter.All.Single(each => each.Folder == folder),
                    plans.Select(plan => new Draft(plan, 0))
                );
                Console.WriteLine($"{plans.Count} levels reworded in data/levels/{folder}");
                return 0;
            case ["check"]:
                var shared = Repository.SharedRoutes();
                foreach (var line in shared)
                    Console.WriteLine(line);
                return shared.Count == 0 ? 0 : 1;
            case ["rules"]:
                foreach (var each in LevelChapter.All)
                foreach (var plan in each.Plans)
                    Console.WriteLine(
                        $"{each.SceneOf(plan)} {plan.Situations.Sum(situation => Situations.Find(situation.Kind)?.RulesOf(situation) ?? 0)}"
                    );
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
