/*
 * Builds the scene in which a player writes feedback. Register hands Build to the stage under
 * FeedbackScript.SceneName, and Build lays out a message field, two dropdowns and two buttons in
 * one wide dialog. The widgets get no handlers here: the same instances go to a FeedbackScript on
 * the scene's "Form" node.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Content;

/// <summary>The feedback form: a message, who is writing, and send or later.</summary>
public static class FeedbackForm
{
    /// <summary>
    /// The message field is 64 narrower than this, 560 - 64 = 496, and the row of buttons has to
    /// fit the same space: 224 + 16 + 224 = 464.
    /// </summary>
    const float Width = 560;

    public static void Register() => Stage.Register(FeedbackScript.SceneName, Build);

    static void Build(Scene scene)
    {
        var screen = Kit.Screen(scene, "Feedback", CanvasOrder.Overlay + 20);
        var intro = Kit.Paragraph("FeedbackScreen.Intro.Text").Tinted(Palette.Muted);
        var message = Kit.TextField("FeedbackScreen.Hint.Text", lines: 5);
        message.Node.Sized(Width - 64, message.Node.Size.Y);
        var (age, gender) = (Kit.Dropdown(), Kit.Dropdown());
        var choices = Kit.Row(
            16,
            Choice("FeedbackScreen.AgeGroup.Text", age),
            Choice("FeedbackScreen.IAmA.Text", gender)
        );
        var later = Kit.Button("FeedbackScreen.Later.Button");
        var submit = Kit.PrimaryButton("FeedbackScreen.Submit.Button");
        var buttons = Kit.Row(16, later.Node.Sized(224, 56), submit.Node.Sized(224, 56));
        Kit.WideDialog(
            screen,
            Width,
            Kit.Heading("FeedbackScreen.Title.Text").Node,
            intro.Node,
            message.Node,
            choices,
            buttons
        );
        // The "!" makes no check at run time, so this relies on the primary button having a Label
        // below its node.
        scene
            .Add("Form")
            .Add(
                new FeedbackScript
                {
                    feedbackText = message,
                    submitButton = submit,
                    SubmitButtonText = submit.Node.GetInChildren<Label>()!,
                    age = age,
                    gender = gender,
                    laterButton = later,
                }
            );
    }

    /// <summary>
    /// Stacks a small caption over its dropdown. The width of 224 matches the buttons, so the two
    /// columns line up with the row below.
    /// </summary>
    static UiNode Choice(Caption caption, Dropdown choice)
    {
        choice.Node.Sized(224, 48);
        var label = Kit.Text(caption, TextSize.Small, bold: true).Tinted(Palette.Muted);
        return Kit.Column(8, label.Node, choice.Node);
    }
}
