using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>The first player's choice of the side for the wheel, each side drawn as a little screen.</summary>
static class ControlSide
{
    const float CardWidth = 208;
    const float CardHeight = 176;

    public static UiNode Build(InGameHUD intro)
    {
        Toggle[] sides =
        [
            Side("Intro.Controls.Left", wheelOnLeft: true, isOn: true),
            Side("Intro.Controls.Right", false, false),
        ];
        // A stored side of 1 puts the wheel on the right, any other on the left.
        var choice = new SegmentedControl(sides);
        choice.Changed += side => intro.SelectControl(side == 0 ? 2 : 1);
        var row = Kit.Row(24, [.. sides.Select(side => side.Node)]);
        row.Add(choice);

        var go = Kit.PrimaryButton("Intro.Controls.Continue", intro.ContinuePressedSelectControlScreen);
        var card = Kit.Panel("Card").Sized(520, 0).With(Kit.Heading("Intro.Controls.Title"), row, go);
        card.Layout = new Column { Spacing = 24, Padding = new(32) };
        card.Fits = Fit.Height;
        card.Add(Entrance.Slide(new(0, -32)));

        var panel = new UiNode("Controls side") { Active = false, BlocksPointer = true }
            .Fill()
            .With(card);
        panel.Add(new Panel { Colour = Palette.Sunken.WithAlpha(0.72f) });
        panel.Add(Entrance.Fade());
        return panel;
    }

    static Toggle Side(Caption caption, bool wheelOnLeft, bool isOn)
    {
        var screen = Miniature(wheelOnLeft).At(Anchor.Top, y: -16);
        var label = Kit.FittedText(caption, TextSize.Small);
        label.Node.At(Anchor.Bottom, y: 8).Sized(CardWidth - 16, 32);
        var node = new UiNode("Side").Sized(CardWidth, CardHeight).With(screen, label);
        var face = node.Add(new Panel { Radius = 16, BorderWidth = 3 });
        var toggle = node.Add(new Toggle(isOn));
        node.Add(
            new ToggleLook(
                toggle,
                share =>
                {
                    face.Colour = Palette.Raised.LerpTo(Palette.Blue, share);
                    face.BorderColour = Palette.Yellow.WithAlpha(share);
                }
            )
        );
        return toggle;
    }

    // The screen of the drive, as the pause screen shows it: the wheel on one side, the pedals on the other.
    static UiNode Miniature(bool wheelOnLeft)
    {
        var screen = new UiNode("Screen").Sized(CardWidth - 32, 110);
        screen.Add(new Image(Sprite.Load(wheelOnLeft ? "settings/wheel-left" : "settings/wheel-right")));
        return screen;
    }
}
