/*
 * Builds the two dialogs under the root that it is given, and returns each one hidden, together
 * with its buttons. Nothing is wired here: TitleScreens.BuildIntro subscribes the Intro component
 * to the buttons and hands it the dialog nodes to show and hide. The small helpers at the end size
 * a button and return it, so that it can be made and sized in one expression.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>The title screen's two questions: the privacy terms, once, and whether to quit.</summary>
static class IntroDialogs
{
    /// <summary>
    /// Two halves and the row's gap of 16 make 416, which is the kit's dialog width of 480 less its
    /// padding of 32 on either side.
    /// </summary>
    const float HalfWidth = 200;
    /// <summary>
    /// Fits the row of buttons exactly: 168 + 16 + 168 + 16 + 208 = 576, and the padding adds 64.
    /// </summary>
    const float PrivacyWidth = 640;

    public static (UiNode Dialog, (Button Accept, Button Terms, Button Policy) Buttons) Privacy(UiNode root)
    {
        var accept = Sized(Kit.PrimaryButton("Privacy.Accept.Button"), 208);
        var (terms, policy) = (Link("Privacy.Terms.Button"), Link("Privacy.Policy.Button"));
        var title = Kit.Row(
            16,
            Kit.Picture("screens/privacy", 56, 56).Node,
            Kit.Text("Privacy.Title.Text", TextSize.Heading, bold: true).Node
        );
        var dialog = Kit.Dialog(
            root,
            [
                title,
                Kit.Paragraph("Privacy.Message.Text").Tinted(Palette.Muted).Node,
                Kit.Row(16, terms.Node, policy.Node, accept.Node),
            ]
        );
        // Hiding comes before the panel is moved: disabling an entrance completes its slide, which
        // writes back the offset that the slide began from.
        dialog.Active = false;

        // Wide and low, under the logo, so that the title stays in sight while the player reads.
        var panel = (UiNode)dialog.Children[0];
        // Relies on Kit.Dialog adding the panel as the shade's first child. The height of 0 is
        // only a start, as the panel fits its height to its contents.
        panel.At(Anchor.Bottom, y: 24).Size = new(PrivacyWidth, 0);
        return (dialog, (accept, terms, policy));
    }

    public static (UiNode Dialog, (Button Quit, Button Stay, Button MoreGames) Buttons) Exit(UiNode root)
    {
        // Quit is the primary button, so Enter quits.
        var (quit, stay) = (Half(Kit.PrimaryButton("Exit.Quit.Button")), Half(Kit.Button("Exit.Stay.Button")));
        var moreGames = Wide(Kit.Button("Exit.MoreGames.Button"));
        var dialog = Kit.Dialog(
            root,
            [
                Kit.Picture("screens/car", 208, 88).Node,
                Kit.Heading("Exit.Title.Text").Node,
                Kit.Paragraph("Exit.Message.Text").Tinted(Palette.Muted).Node,
                Kit.Row(16, stay.Node, quit.Node),
                moreGames.Node,
            ]
        );
        dialog.Active = false;
        return (dialog, (quit, stay, moreGames));
    }

    static Button Link(Caption caption) => Sized(Kit.Button(caption), 168);

    static Button Sized(Button button, float width)
    {
        button.Node.Sized(width, 56);
        return button;
    }

    static Button Half(Button button)
    {
        button.Node.Sized(HalfWidth, 56);
        return button;
    }

    static Button Wide(Button button)
    {
        button.Node.Sized(2 * HalfWidth + 16, 56);
        return button;
    }
}
