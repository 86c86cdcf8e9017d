using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The instructor's introduction to a level, over the opening shot: the instructor stands at the left and speaks
/// from a card, a page at a time; the last page's button, or the skip in the corner, starts the drive. In a language
/// read from right to left, the whole scene is mirrored, and the pages run leftwards.
/// </summary>
public static class LevelIntro
{
    const float CardWidth = 576;
    const float CardHeight = 304;
    const float FigureHeight = 560;

    /// <summary>Adds the introduction to a level's scene. Without pages, a lesson is introduced by its description.</summary>
    public static InGameHUD Build(Scene scene, IReadOnlyList<IntroPage> pages)
    {
        var screen = Kit.Screen(scene, "Introduction", CanvasOrder.Overlay);
        var shade = new UiNode("Shade") { BlocksPointer = true }.Fill();
        shade.Add(
            new Panel { Colour = Palette.Asphalt.WithAlpha(0.1f), FootColour = Palette.Asphalt.WithAlpha(0.75f) }
        );

        var figure = new UiNode("Instructor")
            .At(Anchor.BottomLeft, 8, -24)
            .Sized(FigureHeight / 2, FigureHeight)
            .Add(new Image(Instructors.Figure()) { Shape = ImageShape.Contain });
        figure.Node.Add(Entrance.Slide(new(-160, 0)));

        var intro = new InGameHUD();
        UiNode[] built =
            pages.Count > 0
                ? [.. pages.Select((page, index) => Page(page, index, pages.Count, intro))]
                : [Page(null, 0, 1, intro)];
        var (card, number) = Card(built);

        var skip = Kit.Button("Intro.Skip.Button", intro.StartGame);
        skip.Node.At(Anchor.BottomRight).Sized(176, 48);
        skip.Node.Active = built.Length > 1;
        var choice = ControlSide.Build(intro);
        choice.KeepsSides = true;
        screen.With(shade, figure, card, skip, choice);

        intro.allPages = [.. built];
        intro.introLevelNumberText = number;
        intro.driveButton = skip;
        intro.selectControlPanel = choice;
        intro.noInternetPopup = NoInternetPanel.AddTo(scene);
        return screen.Add(intro);
    }

    static (UiNode Card, Label Number) Card(UiNode[] pages)
    {
        var number = Kit.FittedText(Caption.Blank, TextSize.Small).Tinted(Palette.Asphalt);
        var chip = new UiNode("Level").At(Anchor.TopLeft, 32, -28).Sized(112, 28).With(number.Node.Fill(8, 0, 8, 0));
        chip.Add(new Panel { Colour = Palette.Yellow, Radius = 14 });

        var title = Kit.FittedText(Caption.Blank, TextSize.Heading);
        title.Align = Anchor.Left;
        title
            .Node.At(Anchor.TopLeft, 32, -64)
            .Sized(CardWidth - 64, 40)
            .Add(new LevelIntroLocalisationScript { isTitle = true });

        var card = Kit.Panel("Card")
            .At(Anchor.TopLeft, FigureHeight / 2 + 16, -56)
            .Sized(CardWidth, CardHeight)
            .With(chip, title, new UiNode("Pages").Fill(32, 24, 32, 112).With(pages));
        card.Add(Entrance.Slide(new(0, -32), delay: 0.15f));
        return (card, number);
    }

    /// <param name="page">Null for the lesson's own description, which the loading screen's text component fills.</param>
    static UiNode Page(IntroPage? page, int index, int count, InGameHUD intro)
    {
        var isLast = index == count - 1;
        var text = Kit.FittedText(page is null ? Caption.Blank : page.Text, bold: false).Tinted(Palette.Muted);
        text.Align = Anchor.TopLeft;
        var words = page?.Picture is null ? CardWidth - 64 : CardWidth - 64 - 216;
        text.Node.At(Anchor.TopLeft).Sized(words, 120);
        if (page is null)
            text.Node.Add<LevelIntroLocalisationScript>();

        var button = Kit.PrimaryButton(isLast ? "Intro.Drive.Button" : "Intro.Next.Button", intro.NextPage);
        button.Node.At(Anchor.BottomRight).Sized(176, 56);

        var node = new UiNode($"Page {index + 1}") { Active = false }
            .Fill()
            .With(text, button, Dots(index, count));
        if (page?.Picture is { } picture)
        {
            var drawing = Kit.Picture(picture, 176, 99);
            drawing.Node.At(Anchor.TopRight);
            node.With(drawing);
        }
        node.Add(Entrance.Fade());
        return node;
    }

    // Where the page is among the others; a lone page needs none.
    static UiNode Dots(int index, int count)
    {
        var dots = Kit.Row(8, [.. Enumerable.Range(0, count).Select(Dot)]);
        dots.At(Anchor.BottomLeft, 0, 20);
        dots.Active = count > 1;
        return dots;

        UiNode Dot(int place)
        {
            var dot = new UiNode("Dot").Sized(place == index ? 24 : 10, 10);
            dot.Add(new Panel { Colour = place == index ? Palette.Yellow : Palette.Raised, Radius = 5 });
            return dot;
        }
    }
}
