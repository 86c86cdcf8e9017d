using static Skolvar.LevelData;

namespace Skolvar.Scenes.Levels;

/// <summary>Names a scene for every level file, and the chapter records that the level flow reads.</summary>
public static class LevelScenes
{
    public const string FreeDriveAsset = "LevelData/FREE/free";

    public static void Register()
    {
        foreach (var chapter in LevelChapter.All)
        {
            foreach (var plan in chapter.Plans)
                Stage.Register(chapter.SceneOf(plan), scene => Build(scene, plan));
            Assets.Register(
                chapter.Asset,
                () => new ChapterData { data = [.. chapter.Plans.Select(RecordOf(chapter))] }
            );
        }
        Assets.Register(
            FreeDriveAsset,
            () =>
                new ChapterData
                {
                    data =
                    [
                        new() { name = "day", timePeriod = LevelDataDayNightEnum.Day },
                        new() { name = "dusk", timePeriod = LevelDataDayNightEnum.Dusk },
                        new() { name = "night", timePeriod = LevelDataDayNightEnum.Night },
                    ],
                }
        );
    }

    /// <summary>The signs that its loading screen shows are those that its situations put up.</summary>
    static Func<LevelPlan, LevelDataStoreHelperClass> RecordOf(LevelChapter chapter) =>
        plan =>
            new()
            {
                name = chapter.SceneOf(plan),
                timePeriod = plan.Time,
                roadSignsToDisplay =
                [
                    .. plan.Situations.SelectMany(situation => Situations.Find(situation.Kind)?.Signs ?? []).Distinct(),
                ],
            };

    static void Build(Scene scene, LevelPlan plan)
    {
        var work = new LevelWork(scene, plan);
        var level = scene.Add("Level");
        Place(work, level.AddChild("Situations"), plan.Situations);
        Place(work, level.AddChild("Goals"), [.. plan.Goals.Select(goal => goal.AsSituation())]);
        work.PaintMarkings(level);
    }

    /// <summary>A situation that cannot be built is left out, and the others are built all the same.</summary>
    static void Place(LevelWork work, Node parent, IEnumerable<SituationPlan> situations)
    {
        foreach (var situation in situations)
        {
            var root = parent.AddChild($"{situation.Kind} at {situation.At}");
            try
            {
                var kind =
                    Situations.Find(situation.Kind)
                    ?? throw new InvalidDataException($"There is no kind of situation called '{situation.Kind}'.");
                kind.Build(new Site(work, situation, root));
            }
            catch (InvalidDataException fault)
            {
                Log.Fault(fault, $"Level {work.Plan.Level}, {situation.Kind} at {situation.At}");
            }
        }
    }
}
