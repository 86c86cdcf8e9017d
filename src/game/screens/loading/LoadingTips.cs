/*
 * Picks one of three panels by curMode as the loading screen is created, and fills it. A lesson
 * gets one picture from LevelIntroData, a challenge or night level gets a tile for each road sign
 * in its record, and Free Drive gets the car picture. The work is done once, in Created, from
 * shared state, so curMode, levelNo, thisLevelNoForLoadingText and the scene list have to be set
 * before the loading scene is.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Dresses the loading screen for what is loading: a lesson's sign, a level's signs, or Free Drive.</summary>
public sealed class LoadingTips : UiComponent
{
    const int MostInOneRow = 4;
    const float RowShift = 28;

    public required Image signImage;
    public required Image carImage;
    public required Label header;
    public required UiNode normalLoadingScreenGO;
    public required UiNode skolvarLoadingScreenGO;
    public required UiNode freeDriveLoadingScreenGO;
    public required Image skolvarSignImage;
    public required ITemplate<roadsignForIntro> tileTemplate;
    public required UiNode LinearArrangementTransform;
    public required UiNode DiamondArrangement1Transform;
    public required UiNode DiamondArrangement2Transform;
    public required Label levelNumberTextForNormal;
    public required Label levelNumberTextForChapters;

    /// <summary>The town behind the card, and the light that it is drawn in while the town by night is loading.</summary>
    public required Image town;

    public required Colour nightLight;

    protected override void Created()
    {
        if (LoadingMultipleScenes.IsLoadingNight)
            town.Colour = nightLight;
        // A mode with no case here, such as SEASONS, leaves the panels as the scene has them.
        switch (curMode)
        {
            case ChapterMode.SKOLVAR:
                DressForLesson(thisLevelNoForLoadingText);
                break;
            case ChapterMode.CHALLENGES or ChapterMode.NIGHT:
                DressForLevel(LevelDataManager.NumberOf(levelNo));
                break;
            case ChapterMode.FREE:
                ShowOnly(freeDriveLoadingScreenGO);
                carImage.Node.Active = true;
                signImage.Node.Active = false;
                break;
        }
    }

    void DressForLesson(int level)
    {
        // The asset is looked up by the name of the class, so renaming the class changes which
        // asset is asked for.
        var intro = Assets.Load<LevelIntroData>(nameof(LevelIntroData));
        if (intro is null)
            Logger.LogError("Error, Hey Programmer LevelIntroData null ");

        header.Node.Active = false;
        // Without intro data the comparison with null is false, which leads to the plain panel.
        // The level has to lie within skolvarIntroImages and also have an entry in
        // skolvarIntroData, though only the entry is shown. Level 0 asks for index -1, which
        // yields null, and so takes the plain panel too.
        if (
            level <= intro?.skolvarIntroImages.Length
            && intro.skolvarIntroData.ElementAtOrDefault(level - 1) is { } entry
        )
        {
            ShowOnly(skolvarLoadingScreenGO);
            skolvarSignImage.Sprite = entry.image;
            skolvarSignImage.Node.Offset = skolvarSignImage.Node.Offset with { Y = entry.yDiff };
        }
        else
        {
            Logger.LogError($"Error, Hey Programmer  Skolvar level : {level} don't have proper intro roadsign image");
            ShowOnly(normalLoadingScreenGO);
        }
        ShowNumber(levelNumberTextForNormal, level);
    }

    void DressForLevel(int level)
    {
        ShowOnly(normalLoadingScreenGO);
        LevelDataManager.SetChapterData();
        // With no chapter data, or no record for the level, the list is empty: no tile is spawned
        // and signImage is shown instead.
        var record = LevelDataManager.chapterData?.Of(level);
        var signs = record?.roadSignsToDisplay ?? [];
        foreach (var (index, sign) in signs.Index())
        {
            // Up to four signs share the single row. Five are dealt out in turn: 0, 2 and 4 to the
            // first row, 1 and 3 to the second.
            var row =
                signs.Length <= MostInOneRow ? LinearArrangementTransform
                : index % 2 == 0 ? DiamondArrangement1Transform
                : DiamondArrangement2Transform;
            // A sign whose data does not load is skipped, but still counts towards the layout. A
            // picture that the record gives for the sign goes into a copy made by "with", so the
            // loaded data keeps its own.
            if (Assets.Load<RoadSignData>(RoadSignData.PathOf(sign)) is { } picture)
                tileTemplate
                    .Spawn(row)
                    .Init(
                        record!.roadSignPictures.TryGetValue(sign, out var shown)
                            ? picture with
                            {
                                image = shown,
                            }
                            : picture
                    );
        }

        // Two rows of the same length would stand in columns instead of interlocking.
        if (signs.Length > MostInOneRow && signs.Length % 2 == 0)
        {
            // Six signs make three and three, moved 28 each way and so 56 apart; five make three
            // and two, and stay put.
            DiamondArrangement1Transform.Offset -= new Vector2(RowShift, 0);
            DiamondArrangement2Transform.Offset += new Vector2(RowShift, 0);
        }
        signImage.Node.Active = signs.Length == 0;
        ShowNumber(levelNumberTextForChapters, level);
    }

    void ShowOnly(UiNode shown)
    {
        foreach (var panel in (UiNode[])[normalLoadingScreenGO, skolvarLoadingScreenGO, freeDriveLoadingScreenGO])
            panel.Active = panel == shown;
    }

    static void ShowNumber(Label label, int level) => label.Show(NumberText(level));

    /// <summary>The level's number, as the chapter calls its levels: a lesson, a Challenge, a night drive.</summary>
    public static string? NumberText(int level) =>
        GlobalLocalisation.FormatText(
            curMode switch
            {
                ChapterMode.SKOLVAR => "Loading.Lesson.Text",
                ChapterMode.CHALLENGES => "Loading.Challenge.Text",
                ChapterMode.NIGHT => "Loading.NightDrive.Text",
                _ => "Loading.LevelNumber.Text",
            },
            level
        );
}
