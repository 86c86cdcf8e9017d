/*
 * Builds the instructor's panel over the Challenges list and connects its button to
 * ChallengesTutorial, which is given the panel, the figure and the list's play button. Register
 * names a loader for each instructor's full picture; the figure itself is built without one.
 */
using Skolvar.Engine.UI;
using Instructors = Skolvar.Scenes.Levels.Driver.Instructors;

namespace Skolvar.Scenes.Screens;

/// <summary>
/// The instructor's word on a first visit to the Challenges, as in a lesson's introduction: standing at the left,
/// beside a card that says how they differ from the lessons. The list waits behind, dimmed, without its button.
/// </summary>
public static class ChallengesTutorialPanel
{
    const float CardWidth = 560;
    const float FigureHeight = 480;

    public static void Register()
    {
        // Each loader keeps the name from its own turn of the loop, so no two names share a
        // picture path by accident.
        foreach (var name in Instructors.Names)
            Assets.Register($"Char/{name}_full_image", () => Sprite.Load(Instructors.Picture(name, "full")));
    }

    public static ChallengesTutorial AddTo(UiNode screen, UiNode playButton)
    {
        var figure = new UiNode("Instructor")
            .At(Anchor.BottomLeft, 16, -24)
            .Sized(FigureHeight / 2, FigureHeight)
            .Add(new Image { Shape = ImageShape.Contain });
        figure.Node.Add(Entrance.Slide(new(-160, 0)));

        var title = Kit.Heading("ChallengesTutorial.Title.Text").Tinted(Palette.Yellow);
        var text = Kit.Paragraph("ChallengesTutorial.Text", TextSize.Body).Tinted(Palette.Muted);
        var close = Kit.PrimaryButton("ChallengesTutorial.Close.Button");
        close.Node.Sized(CardWidth - 64, 56);
        var card = Kit.Panel("Card").Sized(CardWidth, 0).With(title.Node, text.Node, close.Node);
        (card.Layout, card.Fits) = (new Column { Spacing = 16, Padding = new(32) }, Fit.Height);
        // The height of 0 is only a start, since the card fits its content. It stands 480 / 4 + 24
        // = 144 right of the centre, half the figure's width and a gap, to leave room for the
        // figure.
        card.At(Anchor.Centre, FigureHeight / 4 + 24, 0).Add(Entrance.Slide(new(0, -32)));

        var panel = new UiNode("Challenges tutorial") { Active = false, BlocksPointer = true }
            .Fill()
            .With(figure.Node, card);
        // The component sits on the holder, which stays active, and not on the panel, which starts
        // hidden and is what it is given to show.
        var tutorial = screen
            .AddChild(new UiNode("Challenges tutorial holder").Fill().With(panel))
            .Add(
                new ChallengesTutorial
                {
                    TutorialPanelGO = panel,
                    CharacterImage = figure,
                    OtherButtonsPanelGO = playButton,
                }
            );
        close.Clicked += tutorial.TutorialClosed;
        return tutorial;
    }
}
