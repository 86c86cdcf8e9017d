using Skolvar.Engine.UI;
using Skolvar.Scenes.Town;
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
        Assets.Register(nameof(LevelIntroData), LessonSigns);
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

    /// <summary>
    /// The picture on each lesson's loading screen and in its list: the first sign that the lesson puts up, with the
    /// number that it shows, but for the town's own limits that it judges on the way; for a lesson without signs, the first picture of its introduction; or else the parking
    /// sign of the bay that every lesson ends in.
    /// </summary>
    static LevelIntroData LessonSigns()
    {
        var pictures = LevelChapter.Lessons.Plans.Select(PictureOf).ToArray();
        return new()
        {
            skolvarIntroImages = pictures,
            skolvarIntroData =
            [
                .. pictures.Select(picture => new LevelIntroData.LevelIntroDataClass { image = picture }),
            ],
        };
    }

    static Sprite PictureOf(LevelPlan plan) =>
        FirstSignOf(plan)?.Picture
        ?? (
            plan.Intro.FirstOrDefault(page => page.Picture is not null)?.Picture is { } picture
                ? Sprite.Load(picture)
                : SignFace.Parking.Picture
        );

    static SignFace? FirstSignOf(LevelPlan plan)
    {
        foreach (var situation in plan.Situations.Where(situation => !KeepsTheRoadsLimit(situation)))
            if (Situations.Find(situation.Kind)?.SignsOf(situation) is [var sign, ..])
                return FaceOf(sign, situation, plan);
        return null;
    }

    /// <summary>
    /// A limit with no number of its own judges the one that the town posts on the way: the lesson is about what it
    /// signs besides.
    /// </summary>
    static bool KeepsTheRoadsLimit(SituationPlan situation) =>
        situation.Kind == "speed-limit" && !situation.Values.ContainsKey("limit");

    /// <summary>
    /// The sign as the situation puts it up: a speed limit shows its own number, which the level file gives it or the
    /// road where the situation stands.
    /// </summary>
    static SignFace FaceOf(Roadsigns sign, SituationPlan situation, LevelPlan plan) =>
        sign == Roadsigns.SpeedLimitSingle && Situations.Find(situation.Kind)?.Limit is { } limit
            ? SignFace.SpeedLimit(limit(situation, LevelRoutes.Of(plan).Place(situation.At).Lane))
            : SignFace.Of(sign);

    /// <summary>Each sign as it first stands in the level, where that is not its usual face.</summary>
    static Dictionary<Roadsigns, Sprite> PicturesOf(LevelPlan plan)
    {
        var (seen, pictures) = (new HashSet<Roadsigns>(), new Dictionary<Roadsigns, Sprite>());
        foreach (var situation in plan.Situations)
        foreach (var sign in Situations.Find(situation.Kind)?.SignsOf(situation) ?? [])
            if (seen.Add(sign) && FaceOf(sign, situation, plan) is var face && face != SignFace.Of(sign))
                pictures[sign] = face.Picture;
        return pictures;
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
                    .. plan
                        .Situations.SelectMany(situation => Situations.Find(situation.Kind)?.SignsOf(situation) ?? [])
                        .Distinct(),
                ],
                roadSignPictures = PicturesOf(plan),
            };
}
