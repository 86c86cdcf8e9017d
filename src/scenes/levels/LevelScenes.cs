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
                Stage.Register(chapter.SceneOf(plan), scene => LevelScene.Build(scene, chapter, plan));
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
}
