/*
 * Builds the scene shown while others load. Build lays the town, a shade and a card on the screen,
 * then Tips fills the card and Progress puts the bar over the town's road. Tips prepares three
 * pages, all hidden, and hands them with their labels and pictures to LoadingTips; Progress does
 * the same for LoadingVisualiser with the bar, its captions and the car. This class only builds
 * and connects: choosing a page and moving the bar are left to those two components.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>A card about what is loading, over the town, and a car that drives along the progress bar.</summary>
public static class LoadingScreen
{
    const float Width = 752;

    // The bar lies along this line of the town's picture, which would otherwise strike through its captions.
    static readonly Vector2 RoadsCentreLine = new(0.5f, 0.11f);

    // The day's picture of the town under a night sky: its blue deepened, its walls and road gone dusky.
    static readonly Colour NightLight = Colour.Hex(0x3C4C86);

    public static void Register() => Stage.Register(LoadingMultipleScenes.SceneLoaderName, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Loading", CanvasOrder.Loading);
        var shade = new UiNode("Shade") { BlocksPointer = true }
            .Fill()
            .Add(
                new Panel { Colour = Palette.Asphalt.WithAlpha(0.25f), FootColour = Palette.Asphalt.WithAlpha(0.85f) }
            );
        var card = Kit.Panel("Card").At(Anchor.Centre, y: 48).Sized(Width, 352);
        var town = Kit.Town();
        // The shade goes between the town and the card, so that it dims the picture and not the
        // text.
        screen.With(town, shade, card);
        // Kit.Town must carry an Image on its own node: the null check is waived here, and
        // LoadingTips is given that image together with the night colour.
        screen.Add(Tips(card, town.Get<Image>()!));
        screen.Add(Progress(screen));
    }

    static LoadingTips Tips(UiNode card, Image town)
    {
        // Both numbers hang from the card and not from a page, so switching pages does not hide
        // them. They stand in the same place and would overlap if both had text.
        var (lessonNumber, levelNumber) = (LevelNumber(), LevelNumber());
        var (header, anySign) = (
            Kit.Text("Loading.WatchForSigns.Text").Tinted(Palette.Muted),
            Kit.Picture("signs/test", 176, 176)
        );
        // The first row is for signs in a single line, the other two for signs in two lines. Those
        // are 36 - (-68) = 104 apart, which leaves 8 between tiles 96 high.
        var (row, upperRow, lowerRow) = (TileRow(8, 0), TileRow(0, 36), TileRow(0, -68));
        var normal = Page("Signs").With(anySign, row, upperRow, lowerRow, header.Node.At(Anchor.Bottom, y: 16));

        var lessonSign = new UiNode("Lesson sign").At(Anchor.Left, 48).Sized(208, 208).Add(new Image());
        // The second Fill replaces the one from Page and keeps 48 free at the top, where the
        // number stands.
        var lesson = Page("Lesson").With(lessonSign, LessonTexts()).Fill(0, 0, 0, 48);

        var car = Kit.Picture("screens/car", 400, 168);
        var freeDrive = Page("Free Drive")
            .With(
                Kit.Column(
                    8,
                    Kit.Text("Loading.FreeDrive.Title", TextSize.Display, bold: true).Tinted(Palette.Yellow),
                    car,
                    Kit.Text("Loading.FreeDrive.Text").Tinted(Palette.Muted)
                )
            );

        card.With(normal, lesson, freeDrive, lessonNumber, levelNumber);
        return new()
        {
            signImage = anySign,
            carImage = car,
            header = header,
            normalLoadingScreenGO = normal,
            skolvarLoadingScreenGO = lesson,
            freeDriveLoadingScreenGO = freeDrive,
            skolvarSignImage = lessonSign,
            tileTemplate = new Template<roadsignForIntro>(Tile),
            LinearArrangementTransform = row,
            DiamondArrangement1Transform = upperRow,
            DiamondArrangement2Transform = lowerRow,
            levelNumberTextForNormal = lessonNumber,
            levelNumberTextForChapters = levelNumber,
            town = town,
            nightLight = NightLight,
        };
    }

    static UiNode Page(string name) => new UiNode(name) { Active = false }.Fill();

    static Label LevelNumber()
    {
        var label = Kit.Text(Caption.Blank, TextSize.Display, bold: true).Tinted(Palette.Yellow);
        label.Node.At(Anchor.Top, y: -16);
        return label;
    }

    static UiNode LessonTexts()
    {
        var (title, description) = (
            Kit.FittedText(Caption.Blank, TextSize.Heading),
            Kit.FittedText(Caption.Blank, bold: false).Tinted(Palette.Muted)
        );
        (title.Align, description.Align) = (Anchor.BottomLeft, Anchor.TopLeft);
        // The left inset of 296 clears the sign, which ends at 48 + 208 = 256. On a page 352 - 48
        // = 304 high the title ends 192 above the foot and the description begins at 304 - 120 =
        // 184, so 8 lies between them. isTitle is what tells the two otherwise equal scripts
        // apart.
        title.Node.Fill(296, 192, 40, 40).Add(new LevelIntroLocalisationScript { isTitle = true });
        description.Node.Fill(296, 24, 40, 120).Add<LevelIntroLocalisationScript>();
        return new UiNode("Texts").Fill().With(title, description);
    }

    // Four signs or fewer stand in one row, and are shown larger.
    static UiNode TileRow(float spacing, float y)
    {
        var row = Kit.Row(spacing).At(Anchor.Centre, y: y);
        // The height also picks the scale, so moving the single row off 0 would shrink it. At
        // 1.25, four tiles take (4 × 112 + 3 × 8) × 1.25 = 590 of the card's 752.
        row.LocalScale = new(y == 0 ? 1.25f : 1);
        return row;
    }

    /// <summary>
    /// Handed to the template as a method, not as a finished node: each call makes a new tile with
    /// its own picture and entrance.
    /// </summary>
    static roadsignForIntro Tile()
    {
        var picture = new UiNode("Sign").Sized(96, 96).Add(new Image());
        picture.Node.Add(Entrance.Pop());
        return new UiNode("Tile").Sized(112, 96).With(picture).Add(new roadsignForIntro { roadsignImage = picture });
    }

    static LoadingVisualiser Progress(UiNode screen)
    {
        var (track, bar) = Kit.ProgressBar(Palette.Yellow);
        var car = Kit.Picture("screens/car", 96, 40).Node;
        car.Offset = new(0, 30);
        var (caption, percent) = (Kit.Text(Caption.Blank, bold: true), Kit.Text(Caption.Blank, bold: true));
        track
            .At(RoadsCentreLine, y: -10)
            .Sized(Width, 24)
            .With(car, caption.Node.At(Anchor.BottomLeft, 8, -32), percent.Node.At(Anchor.BottomRight, -8, -32));
        // The track carries a Slider that only shows progress, so the pointer must not be able to
        // drag it.
        track.IgnoresPointer = true;
        // The car drives the way that lines read, so it faces leftwards where they read from right to left.
        car.FacesReading = true;
        screen.With(track);
        return new()
        {
            m_loadingText = caption,
            m_ProgressText = percent,
            m_ProgressSlider = track.Add(new Slider { Bar = bar, Handle = car }),
        };
    }
}
