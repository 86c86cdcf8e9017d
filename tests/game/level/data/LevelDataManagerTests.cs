/*
 * Checks how a level name such as "Level_1_4" is turned into scenes to load, a record and a
 * picture, and how levels are unlocked in storage. The loading and card tests first register a
 * chapter's records in Assets and set the static curMode, then ask LevelDataManager.
 * GetScenesToLoadForLevel returns the town scene first and leaves the record it chose in the
 * static levelData, so that field is read only after the call.
 */
using Skolvar.Engine.UI;
using static Skolvar.LevelDataDayNightEnum;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LevelDataManagerTests
{
    [Theory]
    [InlineData(RandomDayDusk, "roadsigns roadsigns_dusk")]
    [InlineData(LevelDataDayNightEnum.Random, "roadsigns roadsigns_dusk roadsigns_night")]
    [InlineData(Night, "roadsigns_night")]
    public void ARandomTownIsDrawnAgainOnEveryStart(LevelDataDayNightEnum period, string towns) =>
        Isolated.Run(_ =>
        {
            // 149 nameless records put the one under test in place 150, the number at the end of
            // "Mission_1_150".
            var records = Enumerable.Range(1, 149).Select(level => new LevelData.LevelDataStoreHelperClass());
            Assets.Register(
                "LevelData/CHALLENGES/mission",
                () => new ChapterData { data = [.. records, new() { name = "last", timePeriod = period }] }
            );
            curMode = ChapterMode.CHALLENGES;

            // Select is lazy: the 60 draws happen while the next assertion joins the names, and
            // only then is levelData filled. Swapping the two assertions would read it too early.
            // With 60 draws, a town that can come up is very unlikely to be missed.
            var drawn = Enumerable.Range(0, 60).Select(_ => LevelDataManager.GetScenesToLoadForLevel("Mission_1_150"));

            Assert.Equal(towns, string.Join(' ', drawn.Select(scenes => scenes[0]).Distinct().Order()));
            Assert.Equal("last", LevelDataManager.levelData!.data.name);
        });

    [Fact]
    public void ALevelPastAGapInItsChapterLoadsWithItsOwnTown() =>
        Isolated.Run(_ =>
        {
            // Lessons 1 and 2 are written, 3 is not yet, and 4 is driven at night.
            Assets.Register(
                "LevelData/SKOLVAR/skolvar",
                () =>
                    new ChapterData
                    {
                        data =
                        [
                            new() { name = "Level_1_1", timePeriod = Day },
                            new() { name = "Level_1_2", timePeriod = Day },
                            new() { name = "Level_1_4", timePeriod = Night },
                        ],
                    }
            );
            curMode = ChapterMode.SKOLVAR;

            // Level_1_4 is third in the list, so taking the record by position would miss it; its
            // name has to decide.
            Assert.Equal(["roadsigns_night", "Level_1_4"], LevelDataManager.GetScenesToLoadForLevel("Level_1_4"));
            Assert.Equal("Level_1_4", LevelDataManager.levelData!.data.name);
        });

    [Fact]
    public void ALevelCardShowsTheLightOfItsDrive() =>
        Isolated.Run(_ =>
        {
            // A drive past the last one written is driven in its chapter's light.
            Assets.Register(
                "LevelData/NIGHT/night",
                () =>
                    new ChapterData
                    {
                        data =
                        [
                            new() { name = "Night_1_1", timePeriod = Night },
                            new() { name = "Night_1_2", timePeriod = Dusk },
                            new() { name = "Night_1_3", timePeriod = Day },
                        ],
                    }
            );
            curMode = ChapterMode.NIGHT;
            var (day, dusk, night) = (Sprite.Load("icons/day"), Sprite.Load("icons/dusk"), Sprite.Load("icons/night"));
            var levels = new LevelDataManager
            {
                dayImage = day,
                duskImage = dusk,
                nightImage = night,
            };

            // Numbers count from one: 1, 2 and 3 take the records' night, dusk and day. 9 has no
            // record and gives night, not the day of the last one.
            Assert.Equal([night, dusk, day, night], [.. new[] { 1, 2, 3, 9 }.Select(levels.GetDayNightImageAccordingToPara)]);
        });

    [Fact]
    public void TheUnlockingAidStopsOneShortOfItsLevel() =>
        Isolated.Run(_ =>
        {
            LevelDataManager.UnlockLevels(ChapterMode.NIGHT, 3);

            Assert.True(NightUnlocked);
            // Levels 0, 1 and 2 read as unlocked and 3, the number passed in, does not.
            Assert.Equal(
                [true, true, true, false],
                Enumerable.Range(0, 4).Select(level => Stored.GetBool(KEY_ISLEVELUNLOCKED + "Night_1_" + level))
            );
        });
}
