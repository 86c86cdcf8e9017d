using Skolvar.Engine.UI;
using Skolvar.Scenes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class LessonCardTests
{
    // A lesson's loading card tells what it teaches, beside its first sign or, without one, its first picture.
    [Theory]
    [InlineData(1, "BELT AND ENGINE", "tutorials/seat-belt")]
    [InlineData(5, "STOP SIGN", "signs/stop")]
    [InlineData(6, "SPEED LIMIT", "signs/speed-limit-30")]
    // The town's own limits that it judges on the way are not what it teaches.
    [InlineData(4, "PARKING", "tutorials/parking-bay")]
    [InlineData(34, "SPEED BUMP", "signs/bump-traffic")]
    public void ALessonsLoadingCardShowsItsTitleTextAndPicture(int lesson, string title, string picture) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            curMode = ChapterMode.SKOLVAR;
            Stored.SetBool(KEY_ISLEVELUNLOCKED + $"Level_1_{lesson}", true);
            Stage.Load(sceneNameLevelSelectSkolvar);
            sim.Frames(2);

            Stage.Find<LevelSelect>()!.StartLevel($"Level_1_{lesson}");
            sim.Frames(3);

            var card = Stage.Find<LoadingTips>()!;
            var texts = card.skolvarLoadingScreenGO.GetAllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.True(card.skolvarLoadingScreenGO.Active);
            Assert.Equal(title, texts[0]);
            Assert.Equal(GlobalLocalisation.GetText($"Skolvar.Description.L{lesson}"), texts[1]);
            Assert.Equal(Sprite.Load(picture), card.skolvarSignImage.Sprite);
            Assert.Equal($"LESSON {lesson}", card.levelNumberTextForNormal.Text);
        });

    // A Night level's card shows each sign as it stands by the road: its first limit with its own number.
    [Fact]
    public void ANightLevelsCardShowsItsLimitWithItsNumber() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            curMode = ChapterMode.NIGHT;
            Stored.SetBool(KEY_ISLEVELUNLOCKED + "Night_1_51", true);
            Stage.Load(sceneNameLevelSelectSkolvar);
            sim.Frames(2);

            Stage.Find<LevelSelect>()!.StartLevel("Night_1_51");
            sim.Frames(3);

            var tiles = Stage.FindAll<roadsignForIntro>().Select(tile => tile.roadsignImage.Sprite).ToList();
            Assert.Equal(
                [Sprite.Load("signs/speed-limit-20"), Sprite.Load("signs/stop"), Sprite.Load("signs/yield")],
                tiles
            );
            Assert.Equal("NIGHT DRIVE 51", Stage.Find<LoadingTips>()!.levelNumberTextForChapters.Text);
        });

    // The bar under the card says what is loading, in the words of the card's title.
    [Theory]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_5", 5, "LESSON 5", "LOADING LESSON")]
    [InlineData(ChapterMode.CHALLENGES, "Mission_1_12", 12, "CHALLENGE 12", "LOADING CHALLENGE")]
    [InlineData(ChapterMode.NIGHT, "Night_1_3", 3, "NIGHT DRIVE 3", "LOADING NIGHT DRIVE")]
    [InlineData(ChapterMode.FREE, "day", 0, "FREE DRIVE", "LOADING FREE DRIVE")]
    public void TheLoadingBarNamesWhatIsLoading(
        ChapterMode chapter,
        string level,
        int number,
        string title,
        string caption
    ) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            (curMode, levelNo, thisLevelNoForLoadingText) = (chapter, level, number);

            Stage.Load(LoadingMultipleScenes.SceneLoaderName);
            sim.Frames(2);

            var shown = Stage.Find<LoadingTips>()!.Node.GetAllInChildren<Label>().Where(label => label.Node.IsLive);
            Assert.Contains(title, shown.Select(label => label.Text));
            Assert.Equal(caption, Stage.Find<LoadingVisualiser>()!.m_loadingText.Text);
        });

    // The town behind the card is drawn in the light of the town that is loading: by night for a drive by night.
    [Theory]
    [InlineData(ChapterMode.FREE, "day", false)]
    [InlineData(ChapterMode.FREE, "dusk", false)]
    [InlineData(ChapterMode.FREE, "night", true)]
    [InlineData(ChapterMode.NIGHT, "Night_1_51", true)]
    [InlineData(ChapterMode.SKOLVAR, "Level_1_5", false)]
    public void TheTownBehindTheCardIsInTheLightOfTheDrive(ChapterMode chapter, string level, bool isNight) =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            (curMode, levelNo) = (chapter, level);
            LoadingMultipleScenes.LoadScenes(LevelDataManager.GetScenesToLoad());
            sim.Frames(3);

            var card = Stage.Find<LoadingTips>()!;
            Assert.Equal(isNight, card.town.Colour == card.nightLight);
            Assert.NotEqual(Colour.White, card.nightLight);
        });
}
