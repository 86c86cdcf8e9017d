using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>The notice that a connection is needed: its OK asks again, its cross lets the player go on without.</summary>
public static class NoInternetPanel
{
    /// <summary>Adds the notice, hidden, on a canvas of its own over the scene's screens.</summary>
    public static NoInternetPopup AddTo(Scene scene)
    {
        var canvas = Kit.Screen(scene, "No internet", CanvasOrder.Popup);
        var ok = Kit.PrimaryButton("Button.Ok");
        ok.Node.Sized(416, 56);
        var close = Kit.IconButton("close", size: 48);
        close.Node.At(Anchor.TopRight, -16, -16).Floats = true;
        var dialog = Kit.Dialog(
            canvas,
            [
                Kit.Icon("warning", 72).Node,
                Kit.Heading("NoInternet.Text").Node,
                Kit.Paragraph("NoInternet.SwitchOn.Text").Tinted(Palette.Muted).Node,
                ok.Node,
            ]
        );
        ((UiNode)dialog.Children[0]).With(close.Node);
        dialog.Active = false;
        var popup = dialog.Add<NoInternetPopup>();
        ok.Clicked += popup.OkButtonPressed;
        close.Clicked += popup.Close;
        return popup;
    }
}
