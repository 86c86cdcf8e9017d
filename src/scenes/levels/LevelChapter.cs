/*
 * Finds a chapter's level files in the shipped data and reads them into plans. Files lists the
 * paths, Plans reads them on first use and keeps the result, so files changed later are not seen,
 * and SceneOf turns a plan's own number, not its file name, into a scene name.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Levels;

/// <summary>A chapter of levels, each in its own file: data/levels/lessons/007.json is "Level_1_7".</summary>
public sealed record LevelChapter(string Folder, ChapterMode Mode, string Asset)
{
    public static readonly LevelChapter Lessons = new("lessons", ChapterMode.SKOLVAR, "LevelData/SKOLVAR/skolvar");
    public static readonly LevelChapter Challenges = new(
        "challenges",
        ChapterMode.CHALLENGES,
        "LevelData/CHALLENGES/mission"
    );
    public static readonly LevelChapter Night = new("night", ChapterMode.NIGHT, "LevelData/NIGHT/night");

    /// <summary>
    /// Must stay below the three chapters: static initialisers run in the order written, and above
    /// them this would hold nulls.
    /// </summary>
    public static IReadOnlyList<LevelChapter> All { get; } = [Lessons, Challenges, Night];

    /// <summary>In the order of their numbers.</summary>
    public IReadOnlyList<LevelPlan> Plans =>
        field ??= [.. Files.Select(Shipped.ReadJson<LevelPlan>).OrderBy(plan => plan.Level)];

    /// <summary>Its files, by their paths in the shipped data.</summary>
    public IEnumerable<string> Files
    {
        get
        {
            // A chapter without a folder counts as empty and does not throw.
            var folder = Shipped.PathOf($"levels/{Folder}");
            return Directory.Exists(folder)
                ? Directory
                    .EnumerateFiles(folder, "*.json")
                    .Order(StringComparer.Ordinal)
                    .Select(file => $"levels/{Folder}/{Path.GetFileName(file)}")
                : [];
        }
    }

    public string SceneOf(LevelPlan plan) => ScoreManager.LevelName(Mode, plan.Level);
}
