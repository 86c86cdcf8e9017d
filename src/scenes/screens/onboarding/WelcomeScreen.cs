/*
 * Builds the welcome from the Pages table: one node for each entry, all stacked in the same card
 * with only the first showing. Tutorials gets the pages and the two arrows to flip through them,
 * and OnboardingTutorial gets that flipper with the next and start buttons. Clicks go to
 * OnboardingTutorial and not to the flipper directly; Start and Skip both end in TutorialClosed.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Levels;

namespace Skolvar.Scenes.Screens;

/// <summary>A new player's welcome, over the town: the instructor, the keys a page at a time, then lesson 1.</summary>
public static class WelcomeScreen
{
    const float Width = 640;
    const float PictureWidth = 448;
    const float PictureHeight = 252;

    // The same pictures as the first lesson's how-to-play, so that the player meets them again there.
    static readonly (string? Picture, string Title, string Text)[] Pages =
    [
        (null, "Welcome.Instructor.Title", "Welcome.Instructor.Text"),
        ("tutorials/keys-driving", "Welcome.Driving.Title", "Welcome.Driving.Text"),
        ("tutorials/seat-belt", "Welcome.SeatBelt.Title", "Welcome.SeatBelt.Text"),
        ("tutorials/engine-start", "Welcome.Engine.Title", "Welcome.Engine.Text"),
        ("tutorials/keys-controls", "Welcome.Controls.Title", "Welcome.Controls.Text"),
    ];

    public static void Register() => Stage.Register("Welcome", Build);

    static void Build(Scene scene)
    {
        var shade = new UiNode("Shade")
            .Fill()
            .Add(new Panel { Colour = Palette.Asphalt.WithAlpha(0.2f), FootColour = Palette.Asphalt.WithAlpha(0.8f) });
        var root = Kit.Screen(scene, "Welcome").With(Kit.Town(), shade);

        UiNode[] pages = [.. Pages.Select((page, index) => Page(page, index))];
        // Page builds its node hidden, so the first is shown by hand. The table must hold at least
        // one entry, or this throws. The back button is disabled below to match.
        pages[0].Active = true;
        var back = Kit.IconButton("back", size: 56);
        back.Node.At(Anchor.BottomLeft, 32, 32);
        back.Interactable = false;
        var (next, start) = (Kit.PrimaryButton("Welcome.Next.Button"), Kit.PrimaryButton("Welcome.Start.Button"));
        next.Node.At(Anchor.BottomRight, -32, 32).Sized(200, 56);
        // Start takes the same corner as Next and begins hidden, so the two must not be shown
        // together.
        start.Node.At(Anchor.BottomRight, -32, 32).Sized(240, 56);
        start.Node.Active = false;

        // The pages stop 112 above the card's foot. The buttons reach 32 + 56 = 88, and the 24
        // left over holds the dots.
        var card = Kit.Panel("Card")
            .At(Anchor.Centre)
            .Sized(Width, 528)
            .With(new UiNode("Pages").Fill(0, 112, 0, 0).With(pages))
            .With(back, next, start);
        card.Add(Entrance.Slide(new(0, -32)));
        var skip = Kit.Button("Welcome.Skip.Button");
        skip.Node.At(Anchor.TopRight, -24, -24).Sized(160, 48);
        root.With(card, skip);

        var flipper = card.Add(
            new Tutorials
            {
                tutorialPages = [.. pages],
                prevButton = back,
                nextButton = next,
            }
        );
        var tutorial = root.Add(
            new OnboardingTutorial
            {
                pages = flipper,
                nextButton = next,
                startButton = start,
            }
        );
        back.Clicked += tutorial.PreviousPage;
        next.Clicked += tutorial.NextPage;
        start.Clicked += tutorial.TutorialClosed;
        skip.Clicked += tutorial.TutorialClosed;
        Kit.PopupCanvas(scene);
    }

    /// <summary>
    /// A page is 528 - 112 = 416 high. Measured from its top, the title takes 24 to 64, the picture
    /// 80 to 332 and the text 344 to 408, so a taller picture would run into the text. An entry
    /// without a picture gets the instructor's figure in a frame of the same size.
    /// </summary>
    static UiNode Page((string? Picture, string Title, string Text) page, int index)
    {
        var title = Kit.FittedText(page.Title, TextSize.Heading);
        title.Node.At(Anchor.Top, y: -24).Sized(Width - 64, 40);
        var picture = page.Picture is { } name
            ? Kit.Picture(name, PictureWidth, PictureHeight)
            : new UiNode("Instructor").Sized(PictureWidth, PictureHeight).Add(new Image(Instructors.Figure()));
        picture.Node.At(Anchor.Top, y: -80);
        var text = Kit.FittedText(page.Text, bold: false).Tinted(Palette.Muted);
        text.Node.At(Anchor.Bottom, y: 8).Sized(Width - 64, 64);
        return new UiNode(page.Title) { Active = false }
            .Fill()
            .With(title, picture, text.Node, Dots(index));
    }

    // Where the player is among the pages, over the buttons.
    static UiNode Dots(int shown)
    {
        // Each page has its own row with its own dot lit, so nothing needs updating on a flip.
        // With five pages a row is 4 × 12 + 32 + 4 × 12 = 128 wide whichever dot is long, and does
        // not shift between pages.
        var dots = Kit.Row(
            12,
            [
                .. Pages.Select(
                    (_, index) =>
                        new UiNode("Dot")
                            .Sized(index == shown ? 32 : 12, 12)
                            .Add(new Panel { Colour = index == shown ? Palette.Yellow : Palette.Raised, Radius = 6 })
                            .Node
                ),
            ]
        );
        return dots.At(Anchor.Bottom, y: -12);
    }
}
