using Skolvar.Scenes.Levels;

namespace Skolvar.Levels;

/// <summary>The working copy that the tool drafts into, and what its levels already hold.</summary>
static class Repository
{
    /// <summary>The folder above the current one that holds the solution.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Skolvar.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("Run this inside the repository.");
    }

    /// <summary>Every level of every chapter, with the scene name it goes by.</summary>
    public static IEnumerable<(string Scene, LevelPlan Plan)> Levels =>
        LevelChapter.All.SelectMany(chapter => chapter.Plans.Select(plan => (chapter.SceneOf(plan), plan)));

    public static string RouteKey(IEnumerable<string> roads) => string.Join(" ", roads);

    public static List<string> SharedRoutes() =>
        [
            .. Levels
                .GroupBy(level => RouteKey(level.Plan.Route))
                .Where(group => group.Count() > 1)
                .Select(group => $"{string.Join(", ", group.Select(level => level.Scene))} share {group.Key}"),
        ];
}
