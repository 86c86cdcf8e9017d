/*
 * Turns levelNo into the list of scenes to load, with the town for the time of day ahead of the
 * level itself. The three Free Drive names share one path, and any other name is looked up in its
 * chapter's records. Building the list also updates chapterData, levelData and isNight, so a call
 * is not a mere query, and a level with a random period may get another town each time.
 */
using static Skolvar.LevelDataDayNightEnum;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

public sealed partial class LevelDataManager
{
    /// <summary>The level being played is driven at night; the banner follows the night switch on every scene load.</summary>
    public static bool isNight;

    public static string[] GetScenesToLoad() =>
        levelNo switch
        {
            "day" => GetScenesToLoadForDay(),
            "dusk" => GetScenesToLoadForDusk(),
            "night" => GetScenesToLoadForNight(),
            _ => GetScenesToLoadForLevel(levelNo ?? ""),
        };

    public static string[] GetScenesToLoadForLevel(string levelName)
    {
        LoadChapter(curMode == ChapterMode.FREE ? ChapterMode.SKOLVAR : curMode);
        // "Mission_1_12" asks for record 12; without a match, levelData keeps its earlier value.
        if (chapterData?.Of(NumberOf(levelName)) is { } record)
            levelData = new() { data = record };

        // The night chapter ignores the record's period, and with no levelData at all the level
        // loads without a town.
        string[] scenes =
            curMode == ChapterMode.NIGHT ? [TownAt(Night), levelName]
            : levelData is null ? [levelName]
            : [TownAt(Drawn(levelData.data.timePeriod)), levelName];
        // Read from the town already picked, because a second draw could disagree with it.
        isNight = scenes[0] == TownAt(Night);
        return scenes;
    }

    public static string[] GetScenesToLoadForDay() => FreeDriveScenes(Day, FreeDriveMode.DAY);

    public static string[] GetScenesToLoadForDusk() => FreeDriveScenes(Dusk, FreeDriveMode.DUSK);

    public static string[] GetScenesToLoadForNight() => FreeDriveScenes(Night, FreeDriveMode.NIGHT);

    static string[] FreeDriveScenes(LevelDataDayNightEnum period, FreeDriveMode mode)
    {
        // Outside Free Drive mode the chapter and levelData stay untouched.
        if (curMode == ChapterMode.FREE)
        {
            SetChapterData();
            if (chapterData?.data.FirstOrDefault(each => each.timePeriod == period) is { } record)
                levelData = new() { data = record };
        }
        CurFreeDriveMode = mode;
        // The HUD's lighting tray reads the mode by this name, whichever way Free Drive was entered.
        freeDriveModeString = period.ToString();
        isNight = period == Night;
        return [TownAt(period), "Level_free", "StarSpawn"];
    }

    /// <summary>
    /// A draw of 0.5 gives Day for RandomDayDusk but Dusk for Random; fixed periods pass through.
    /// </summary>
    static LevelDataDayNightEnum Drawn(LevelDataDayNightEnum period) =>
        period switch
        {
            RandomDayDusk => Rng.Shared.Value() < 0.8f ? Day : Dusk,
            LevelDataDayNightEnum.Random => Rng.Shared.Value() switch
            {
                <= 0.33f => Day,
                <= 0.66f => Dusk,
                _ => Night,
            },
            _ => period,
        };

    /// <summary>
    /// An undrawn random period would land on the day town, so Drawn has to come first.
    /// </summary>
    static string TownAt(LevelDataDayNightEnum period) =>
        period switch
        {
            Night => "roadsigns_night",
            Dusk => "roadsigns_dusk",
            _ => "roadsigns",
        };
}
