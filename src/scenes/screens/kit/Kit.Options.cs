using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

public static partial class Kit
{
    /// <summary>
    /// One of a few ways to choose, as a card: a picture, a title and, under them, a pill that says whether it is
    /// chosen. The chosen card is ringed in yellow and its pill turns yellow; <paramref name="isChosen"/> says which.
    /// With a <paramref name="chosenState"/>, the pill says that instead of <paramref name="state"/> once chosen.
    /// </summary>
    public static (Button Card, Image Picture, Label State, Label? Chosen) Option(
        string? picture,
        Caption title,
        Caption state,
        Func<bool> isChosen,
        Caption? chosenState = null,
        float width = 168,
        float height = 176
    )
    {
        var node = new UiNode("Option").Sized(width, height);
        node.Add(
            new Panel
            {
                Colour = Palette.Raised.Shaded(1.08f),
                FootColour = Palette.Raised,
                Radius = Corner,
                Shadow = 8,
            }
        );
        var image = new UiNode("Picture")
            .Fill(16, 72, 16, 12)
            .Add(picture is null ? new Image() : new Image(Sprite.Load(picture)));
        var name = FittedText(title, TextSize.Small).Node.At(Anchor.Bottom, y: 40).Sized(width - 16, 24);
        var label = FittedText(state, TextSize.Small);
        var pill = new UiNode("State").At(Anchor.Bottom, y: 10).Sized(width - 48, 26).With(label.Node.Fill(8, 0, 8, 0));
        var pillFace = Pill(pill, Palette.Sunken);
        var chosen = chosenState is { } caption ? FittedText(caption, TextSize.Small) : null;
        if (chosen is not null)
            pill.With(chosen.Node.Fill(8, 0, 8, 0));

        var ring = new UiNode("Ring").Fill(-3).With(Icon("check", 28).Node.At(Anchor.TopRight, -8, -8));
        ring.Add(
            new Panel
            {
                Colour = Colour.Clear,
                Radius = Corner + 3,
                BorderWidth = 3,
                BorderColour = Palette.Yellow,
            }
        );
        node.With(image.Node, name, pill, ring);
        var card = node.Add<Button>();
        node.Add(
            new ToggleLook(
                card,
                isChosen,
                share =>
                {
                    ring.Alpha = share;
                    pillFace.Colour = Palette.Sunken.LerpTo(Palette.Yellow, share);
                    label.Colour = Palette.Muted.LerpTo(Palette.Asphalt, share);
                    if (chosen is null)
                        return;
                    chosen.Colour = Palette.Asphalt;
                    (label.Node.Alpha, chosen.Node.Alpha) = (1 - share, share);
                }
            )
        );
        return (card, image, label, chosen);
    }

    /// <summary>A caption on the left of a panel's row, and its control on the right.</summary>
    public static UiNode SettingRow(Caption caption, UiNode control, float width = 400, float height = 48)
    {
        var label = FittedText(caption, bold: false);
        label.Align = Anchor.Left;
        label.Node.Fill(0, 0, control.Size.X + 16, 0);
        return new UiNode("Setting").Sized(width, height).With(label.Node, control.At(Anchor.Right));
    }
}
