/*
 * Builds the alert dialog in code and registers it under the alert's resource path, as a template
 * that is handed Build rather than a finished node tree.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static class AlertDialog
{
    public static void Register() => Assets.Register(Alert.ResourcePath, () => new Template<Alert>(Build));

    static Alert Build()
    {
        var root = new UiNode("Alert").Add(new Canvas { Order = CanvasOrder.Alert }).Node;
        var (title, message) = (Kit.Heading(Caption.Blank), Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted));
        // This one array is both laid out under the message and handed to the Alert, so index 0 is
        // the primary button in both.
        Button[] buttons = [Kit.PrimaryButton(Caption.Blank), Kit.Button(Caption.Blank), Kit.Button(Caption.Blank)];
        Kit.Dialog(root, [Kit.Icon("warning", 72), title, message, .. buttons]);
        return root.Add(
            new Alert
            {
                title = title,
                message = message,
                buttons = buttons,
            }
        );
    }
}
