/*
 * Builds a dimmed overlay with a card of tutorial pages and returns it hidden, for the caller to
 * show. Tutorials turns the pages through the two arrow buttons, and WhenShown calls the given
 * action when the overlay appears. The done button asks the UIManager to close the tutorial and
 * falls back to hiding the overlay itself.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// The first drive's how-to-play: the keys, a page at a time, over the road. The first press of the accelerator
/// closes it, as does its own button.
/// </summary>
public static class HowToPlay
{
    const float Width = 640;

    static readonly (string Picture, string Text)[] Pages =
    [
        ("tutorials/keys-driving", "Tutorial.Keys.Driving"),
        ("tutorials/keys-controls", "Tutorial.Keys.Controls"),
        ("tutorials/seat-belt", "Tutorial.SeatBelt"),
        ("tutorials/engine-start", "Tutorial.EngineStart"),
    ];

    /// <param name="opened">Told each time that it shows.</param>
    public static UiNode Build(UiNode canvas, Action opened)
    {
        var overlay = new UiNode("How to play") { Active = false, BlocksPointer = true }.Fill();
        overlay.Add(
            new Panel { Colour = Palette.Sunken.WithAlpha(0.35f), FootColour = Palette.Sunken.WithAlpha(0.75f) }
        );
        overlay.Add(Entrance.Fade());
        overlay.Add(new WhenShown(opened));
        canvas.AddChild(overlay);

        UiNode[] pages = [.. Pages.Select(Page)];
        // Pages are built hidden, so the first is shown by hand; the previous button is disabled
        // below to match.
        pages[0].Active = true;
        var (previous, next) = (Kit.IconButton("back", size: 48), Kit.IconButton("back", size: 48));
        previous.Node.At(Anchor.BottomLeft, 24, 24);
        previous.Interactable = false;
        next.Node.At(Anchor.BottomRight, -24, 24);
        // Both arrows use the "back" picture; a scale of -1 across mirrors this one to point
        // forward.
        next.Node.GetInChildren<Image>()!.Node.LocalScale = new(-1, 1, 1);
        var done = Kit.PrimaryButton(
            "Tutorial.Done.Button",
            () =>
            {
                // Covers two cases: with no manager the result is null, and a manager may answer
                // false. Either way the overlay is hidden here; only true leaves the closing to
                // the manager.
                if (UIManager.ui?.CloseTutorial() is not true)
                    overlay.Active = false;
            }
        );
        done.Node.At(Anchor.Bottom, y: 24).Sized(200, 48);

        var card = Kit.Panel("Card")
            .At(Anchor.Centre, y: 16)
            .Sized(Width, 464)
            .With(Title(), new UiNode("Pages").Fill(0, 88, 0, 72).With(pages))
            .With(previous, next, done);
        card.Add(Entrance.Slide(new(0, -32)));
        overlay.AddChild(card);

        var flipper = card.Add(
            new Tutorials
            {
                tutorialPages = [.. pages],
                prevButton = previous,
                nextButton = next,
            }
        );
        previous.Clicked += flipper.ShowPrevTutorial;
        next.Clicked += flipper.ShowNextTutorial;
        return overlay;
    }

    static UiNode Title()
    {
        var title = Kit.FittedText("Tutorial.Title.Text", TextSize.Heading);
        title.Node.At(Anchor.Top, y: -24).Sized(Width - 64, 40);
        return title;
    }

    /// <summary>
    /// The card leaves 464 - 88 - 72 = 304 for a page, and the picture and text take 252 + 48 =
    /// 300, so a taller one needs a taller card.
    /// </summary>
    static UiNode Page((string Picture, string Text) page)
    {
        var picture = Kit.Picture(page.Picture, 448, 252);
        picture.Node.At(Anchor.Top);
        var text = Kit.FittedText(page.Text, bold: false).Tinted(Palette.Muted);
        text.Node.At(Anchor.Bottom).Sized(Width - 64, 48);
        return new UiNode(page.Text) { Active = false }
            .Fill(32, 0, 32, 0)
            .With(picture, text);
    }
}
