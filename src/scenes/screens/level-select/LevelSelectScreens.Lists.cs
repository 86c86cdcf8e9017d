/*
 * Builds the level list of one chapter. BuildList gets the screen, its LevelSelect and the body
 * from Frame, fills a strip with one LevelTile per level, then adds a play button and the
 * ComingSoon card, of which the level count decides which is active. PicturesOf, CaptionOf and
 * TitleOf turn the chapter into what the tiles and the title show. Each tile ends by handing its
 * parts to a LevelStatus, so a part added to the look of a tile may have to be passed on there
 * too.
 */
using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Scenes.Screens;

// A chapter's levels, side by side in a strip that slides to the furthest one open, and a clear way to play it.
public static partial class LevelSelectScreens
{
    const float TileWidth = 176;
    const float TileHeight = 240;
    const float TileSpacing = 24;
    /// <summary>
    /// Leaves 12 units of the tile free on either side: 176 - 2 * 12 = 152, the same width as the
    /// caption's.
    /// </summary>
    const float PictureWidth = 152;
    const float PictureHeight = 112;

    /// <summary>
    /// The season changes only the title and the half of the picture on the ComingSoon card; the
    /// level count, pictures and captions follow from the chapter alone.
    /// </summary>
    static void BuildList(Scene scene, ChapterMode chapter, SeasonsMode? season = null)
    {
        var (screen, select, body) = Frame(
            scene,
            TitleOf(chapter, season),
            Back(chapter),
            chapter == ChapterMode.NIGHT
        );
        var strip = Kit.Strip();
        // The tiles' 240 and the row's padding of 24 above and below make 288, so the strip is
        // exactly as high as its content.
        strip.Node.At(Anchor.Centre, y: 24).Sized(0, TileHeight + 48).FillWidth();
        strip.Content.Layout = new Row { Spacing = TileSpacing, Padding = new(32, 24) };
        var count = ScoreManager.LevelCount(chapter);
        // Fetched before the loop, so that the chapter's own data is looked up once and not again
        // for each tile.
        var pictures = PicturesOf(chapter);
        for (var level = 1; level <= count; level++)
            strip.Content.AddChild(LevelTile(chapter, level, pictures(level)));
        // The pitch runs from the start of one tile to the start of the next, 176 + 24 = 200, and
        // must change with the row's spacing.
        strip.Node.Add(
            new LevelSelectContainerPosition
            {
                levelSelectContainerRectTransform = strip,
                layoutPitch = TileWidth + TileSpacing,
            }
        );

        var play = Kit.PrimaryButton(Caption.Blank, select.StartFurthestLevel);
        play.Node.At(Anchor.Bottom, y: 32).Sized(320, 56);
        play.Node.Add(Entrance.Pop(delay: 0.2f));
        select.playButtonText = play.Node.GetInChildren<Label>()!;
        var none = ComingSoon(season == SeasonsMode.SNOW ? Anchor.Right : Anchor.Left);
        (play.Node.Active, none.Active) = (count > 0, count == 0);
        body.With(strip.Node, play.Node, none);
        if (Progress(chapter) is { } progress && count > 0)
            body.AddChild(progress);
        if (chapter == ChapterMode.CHALLENGES)
            ChallengesTutorialPanel.AddTo(screen, play.Node);
    }

    /// <summary>A lesson's own picture; for another level, the first sign that its record lists.</summary>
    static Func<int, Sprite?> PicturesOf(ChapterMode chapter)
    {
        // Levels count from 1 and the lists from 0. A level past the end of its list gives null,
        // and its tile then shows a large number instead.
        if (chapter == ChapterMode.SKOLVAR)
        {
            var lessons = Assets.Load<LevelIntroData>(nameof(LevelIntroData))?.skolvarIntroImages ?? [];
            return level => lessons.ElementAtOrDefault(level - 1);
        }
        var records = LevelDataManager.DataOf(chapter)?.data ?? [];
        // A record must list at least one sign to match. The record's own picture of that sign
        // comes first, and the sign's asset is loaded only when there is none.
        return level =>
            records.ElementAtOrDefault(level - 1) is { roadSignsToDisplay: [var sign, ..] } record
                ? record.roadSignPictures.GetValueOrDefault(sign)
                    ?? Assets.Load<RoadSignData>(RoadSignData.PathOf(sign))?.image
                : null;
    }

    // A chapter whose levels are still to come shows how it will look.
    static UiNode ComingSoon(Vector2 side)
    {
        // Twice as wide as the window that masks it, so that aligning it to one side shows that
        // half alone: fog on the left, snow on the right.
        var picture = new UiNode("Picture").At(side).Sized(2 * 384, 216);
        picture.Add(new Image(Sprite.Load("chapters/seasons")) { Shape = ImageShape.Cover });
        var window = new UiNode("Window").At(Anchor.Top, y: -16).Sized(384, 216).With(picture);
        window.Masks = true;
        var text = Kit.FittedText("LevelSelect.NoLevels.Text", TextSize.Heading).Tinted(Palette.Muted);
        text.Node.At(Anchor.Bottom, y: 16).Sized(384, 48);
        var card = Kit.Panel("Coming soon").At(Anchor.Centre).Sized(416, 312).With(window, text.Node);
        card.Add(Entrance.Slide(new(0, -40)));
        return card;
    }

    /// <summary>
    /// The arms are tried in order, so challenges and night drives keep their titles whatever the
    /// season.
    /// </summary>
    static Caption TitleOf(ChapterMode chapter, SeasonsMode? season) =>
        (chapter, season) switch
        {
            (ChapterMode.CHALLENGES, _) => "LevelSelect.Challenges.Title",
            (ChapterMode.NIGHT, _) => "LevelSelect.Night.Title",
            (_, SeasonsMode.FOG) => "LevelSelect.Fog.Title",
            (_, SeasonsMode.SNOW) => "LevelSelect.Snow.Title",
            _ => "LevelSelect.Lessons.Title",
        };

    /// <summary>
    /// Takes the LevelSelect as an argument because Frame needs this action before it has returned
    /// one to BuildList.
    /// </summary>
    static Action<LevelSelect> Back(ChapterMode chapter) =>
        chapter == ChapterMode.SEASONS ? select => select.BackFromSeasons() : select => select.BackButton();

    /// <summary>
    /// A level: its number, what it is about (a lesson's sign and title), its stars, and whether it is driven by day
    /// or by night. A halo behind marks the level that is open and not yet played.
    /// </summary>
    static UiNode LevelTile(ChapterMode chapter, int level, Sprite? sign)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        // Reaches 6 units past the tile on every side; the radius of 22 is the tile's 16 plus
        // those 6, which keeps the rim even round the corners.
        var halo = new UiNode("Halo").Fill(-6).Add(new Panel { Colour = Palette.Yellow, Radius = 22 });
        // Pulse takes the halo's alpha from 1 down to 0.1 halfway and back to 1, so the loop joins
        // without a jump.
        var pulse = halo.Node.Add(new Animator(Pulse(halo.Node)) { Enabled = false, InRealTime = true });

        // Measured from the tile's top, the picture takes 20 to 132, the caption 138 to 182 and
        // the stars 188 to 224, so a change to one can make it overlap the next.
        var picture = new UiNode("Sign").At(Anchor.Top, y: -20).Sized(PictureWidth, PictureHeight).Add(new Image(sign));
        picture.Node.Active = sign is not null;
        var big = Kit.Text(Caption.Plain(number), TextSize.Display, bold: true).Tinted(Palette.Yellow);
        big.Node.At(Anchor.Top, y: -44);
        big.Node.Active = sign is null;

        // Challenge and night captions carry the number in their Arguments, so challenge 3 gets no
        // corner badge even with a picture.
        var named = CaptionOf(chapter, level);
        var caption = Kit.FittedText(named, TextSize.Small);
        // Two lines of the small size, for the longer names of some languages.
        caption.Node.At(Anchor.Top, y: -138).Sized(TileWidth - 24, 44);
        var small = Kit.Text(Caption.Plain(number), TextSize.Small, bold: true);
        // Over a picture, the number stands in a corner, unless the caption says it; without a picture, it stands large
        // in the picture's place.
        var badge = new UiNode("Number") { Active = sign is not null && named.Arguments is null }
            .At(Anchor.TopLeft, 10, -10)
            .Sized(36, 28)
            .With(small.Node);
        badge.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.8f), Radius = 14 });
        var time = Kit.Icon("day", 28);
        time.Node.At(Anchor.TopRight, -10, -10);

        var stars = Enumerable.Range(0, 3).Select(_ => Kit.Icon("star-empty", 36).Node).ToArray();
        var starRow = Kit.Row(4, stars).At(Anchor.Bottom, y: 16);
        // Shares the foot of the tile with the star row, so it starts hidden.
        var lockIcon = Kit.Icon("lock", 44).Node;
        lockIcon.Name = "lock";
        lockIcon.At(Anchor.Bottom, y: 12);
        lockIcon.Active = false;

        var tile = Kit.Tile(
            "Face",
            TileWidth,
            TileHeight,
            picture.Node,
            big.Node,
            caption.Node,
            badge,
            time.Node,
            starRow,
            lockIcon
        );
        tile.Node.At(Anchor.Centre);
        // StripFade sets the alpha of this root and the pulse that of the halo inside it, so
        // neither overwrites the other.
        var root = new UiNode("Level" + number).Sized(TileWidth, TileHeight).With(halo, tile.Node);
        root.Add(
            new LevelStatus
            {
                star = stars,
                StarON = Sprite.Load("icons/star"),
                StarOff = Sprite.Load("icons/star-empty"),
                ImagesNeedToDim = [picture, time],
                LevelNumberText = big,
                LevelNumberTextSmall = small,
                levelTimeImage = time,
                buttonImage = halo.Node.Require<Panel>(),
                button = tile,
                animator = pulse,
            }
        );
        return root;
    }

    /// <summary>
    /// A lesson's own title is used only if its key exists; otherwise the lesson falls back to the
    /// general caption.
    /// </summary>
    static Caption CaptionOf(ChapterMode chapter, int level) =>
        chapter switch
        {
            ChapterMode.SKOLVAR when GlobalLocalisation.Exists($"Skolvar.Title.L{level}") => $"Skolvar.Title.L{level}",
            ChapterMode.SKOLVAR => "LevelSelect.Lesson.Caption",
            ChapterMode.CHALLENGES => Caption.Format("LevelSelect.Challenge.Caption", level),
            ChapterMode.NIGHT => Caption.Format("LevelSelect.NightDrive.Caption", level),
            _ => "LevelSelect.Weather.Caption",
        };

    // The halo of the level to play next breathes, slowly.
    static Clip Pulse(UiNode halo) =>
        new("Pulse", 1.6f, share => halo.Alpha = 0.55f + 0.45f * MathF.Cos(share * MathF.Tau)) { Loops = true };
}
